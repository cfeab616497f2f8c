/*
 * Builds the template of a task row and, while the element tree is created, stores the parts that
 * change in the row component, whose own code can then fill and show them. Emblem makes the
 * picture with its lock and level, State the two chips that stand in for a button. Every button
 * and chip is created side by side and none is hidden here, so choosing among them is left to the
 * row. The extra action is built after the texts and the progress bar are assigned but before the
 * reward, point and state parts, so its function must not read those from the row.
 */
namespace Zelk.UI.Lists;

/// <summary>The look that every kind of task row shares.</summary>
public static class TaskRow
{
    /// <param name="extraAction">A further button of this kind of row.</param>
    public static Template<TRow> Template<TRow, T>(string name, Func<TRow, Element>? extraAction = null)
        where TRow : BaseTaskUI<T>, new()
        where T : ZelkTask =>
        Ui.Template<TRow>(name, row => new ListRow
        {
            Height = 88,
            Children =
            [
                Emblem(row),
                new Column
                {
                    Width = Length.Fill, Spacing = 2,
                    Children =
                    [
                        row.Title = new Strong { FontSize = 16 },
                        row.Description = new Caption(),
                        new Row
                        {
                            Height = 20, Spacing = 12,
                            Children =
                            [
                                row.NotifyLabel = new Caption(),
                                row.StepsSlider = new ProgressBar { Width = Length.Fill, MaxWidth = 280 },
                                row.StepsLabel = new Caption { Color = Theme.Text },
                            ],
                        },
                    ],
                },
                new Row
                {
                    Spacing = Theme.GapSmall,
                    Children =
                    [
                        extraAction?.Invoke(row),
                        new IconButton(Glyphs.Gift, row.ShowRewards),
                        row.RewardBt = new PrimaryButton("Collect", row.GetRewards) { Width = 124 },
                        row.AddPointBt = new SecondaryButton("Add point", row.OnAddPoint) { Width = 124, Padding = 0, Icon = Glyphs.Plus },
                        row.CompleteBtn = State("Done", Theme.Success, Glyphs.Check),
                        row.LockBtn = State("Locked", Theme.TextMuted, Glyphs.Lock),
                    ],
                },
            ],
        });

    /// <summary>
    /// Assigns the row's icon, lock and level parts as a side effect of building, so a row has them
    /// only once its tree has been made.
    /// </summary>
    private static Element Emblem<T>(BaseTaskUI<T> row) where T : ZelkTask => new()
    {
        // The 56 picture leaves 8 of the 64 square over, so the well shows around it; the lock is
        // listed after the picture and the level after both.
        Size = 64, Fill = Theme.Well, Radius = Theme.Radius,
        Children =
        [
            row.IconImage = new Image { Size = 56 },
            row.IconLock = new Image(Glyphs.Lock) { Padding = 20, Fill = Theme.Scrim, Radius = Theme.Radius },
            row.LevelIcon = new Row
            {
                Anchor = Anchor.BottomRight, Margin = -4, Size = 22, Radius = Theme.Round, Fill = Theme.Gold, Justify = Align.Center,
                Children = [row.LevelTitle = new Caption { Color = Theme.OnAccent, Weight = FontWeight.Bold }],
            },
        ],
    };

    /// <summary>
    /// The width of 124 matches the Collect and Add point buttons, so swapping a button for a chip
    /// keeps the column's width; change them together.
    /// </summary>
    private static Chip State(string text, Color tint, Sprite glyph) =>
        new(text, tint, glyph) { Width = 124, Height = Theme.ControlHeight, Radius = Theme.RadiusSmall, Justify = Align.Center };
}
