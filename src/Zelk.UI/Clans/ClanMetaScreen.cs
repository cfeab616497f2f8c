/*
 * Shows the player's clan and lets its name, description, emblem and visibility be edited. Load
 * hides both panels and asks for the record; a successful answer goes to Display, which keeps it
 * in ClanInfo and draws it. Each edit sends its new value with a callback from Saved, which writes
 * the value into ClanInfo on success and then draws that record again. InfoPanel and
 * EditAvatarPanel take turns: one is hidden when the other is shown. Build creates the controls,
 * so it has to run before Load or any handler.
 */
using Zelk.UI.Clans.Emblems;

namespace Zelk.UI.Clans;

/// <summary>The player's own clan in full. An edit shows only once the backend has accepted it.</summary>
public sealed class ClanMetaScreen : ClanSubScreen
{
    public Element InfoPanel { get; private set; } = null!;
    public Element EditAvatarPanel { get; private set; } = null!;
    public Label DisplayName { get; private set; } = null!;
    public Label Members { get; private set; } = null!;
    public Label Description { get; private set; } = null!;
    public Label Level { get; private set; } = null!;
    public Label Expirience { get; private set; } = null!;
    public Slider ExpSlider { get; private set; } = null!;
    public ClanAvatarDrawer Avatar { get; } = new(240) { IgnoresPointer = true };
    public Toggle IsOpen { get; private set; } = null!;
    public ClanAvatarSelector AvatarSelector { get; } = new();
    /// <summary>
    /// The record on display. Edits take their starting values from it and accepted values are
    /// written back to it; before the first answer it is a blank record, not null.
    /// </summary>
    public ClanFullInfo ClanInfo { get; private set; } = new();

    public override Element Build() => Frame("Your clan", new Element
    {
        Height = Length.Fill,
        Children =
        [
            InfoPanel = new Row { Spacing = Theme.GapLarge, Children = [BuildEmblem(), BuildDetails()] },
            EditAvatarPanel = new Row
            {
                Spacing = Theme.GapLarge, Justify = Align.Center, Align = Align.End,
                Children =
                [
                    AvatarSelector.Build(),
                    new Column
                    {
                        Width = 160, Spacing = Theme.GapSmall,
                        Children = [new PrimaryButton("Save", SaveAvatarHandler), new SecondaryButton("Cancel", CancelAvatarHandler)],
                    },
                ],
            },
        ],
    });

    /// <summary>
    /// The last argument runs when the answer arrives, and writes to the record that ClanInfo holds
    /// at that moment.
    /// </summary>
    public void EditDisplayNameHandler() =>
        EditText(ClanTXTHandler.EditNameTitle, ClanInfo.DisplayName, Clan.UpdateClanDisplayName, text => ClanInfo.DisplayName = text);

    public void EditDescriptionHandler() =>
        EditText(
            ClanTXTHandler.EditDescriptionTitle, ClanInfo.Description, Clan.UpdateClanDescription, text => ClanInfo.Description = text);

    public void EditAvatarHandler()
    {
        InfoPanel.Visible = false;
        EditAvatarPanel.Visible = true;

        // The editor changes the record it is given, and the save may be refused.
        AvatarSelector.Load(JsonPlugin.Copy<ClanAvatarInfo>(ClanInfo.AvatarInfo ?? new ClanAvatarInfo()));
    }

    public void SaveAvatarHandler()
    {
        var avatar = AvatarSelector.GetAvatarInfo();
        // The info panel returns at once and still shows the old emblem; the new one appears when
        // Saved draws the record after the answer.
        CancelAvatarHandler();
        Clan.UpdateClanAvatar(avatar, Saved(() => ClanInfo.AvatarInfo = avatar));
    }

    /// <summary>
    /// Swapping the panels is enough to cancel, because the editor worked on a copy and ClanInfo
    /// was not touched. Saving uses the same swap.
    /// </summary>
    public void CancelAvatarHandler()
    {
        InfoPanel.Visible = true;
        EditAvatarPanel.Visible = false;
    }

    protected override void Load()
    {
        // Both panels stay hidden until a record arrives, so a failed load leaves just the heading
        // and the back button.
        InfoPanel.Visible = EditAvatarPanel.Visible = false;
        Clan.GetClanFullInformation(Profile.ClanID, Loading.Begin<ZelkGetClanFullInfoResult>(result =>
        {
            // An answer that succeeds but has no Info also leaves the panels hidden.
            if (PopupViewer.Succeeded(result) && result.Info is { } info)
            {
                InfoPanel.Visible = true;
                Display(info);
            }
        }));
    }

    private Panel BuildEmblem() => new()
    {
        Width = 340, Height = Length.Fill, Align = Align.Center, Justify = Align.Center, Spacing = Theme.GapLarge,
        Children = [Avatar, new SecondaryButton("Edit emblem", EditAvatarHandler) { Icon = Glyphs.Edit }],
    };

    private Column BuildDetails() => new()
    {
        Width = Length.Fill, Height = Length.Fill, Spacing = Theme.Gap,
        Children =
        [
            new Row
            {
                Children =
                [
                    DisplayName = new Headline { Width = Length.Fill, FontSize = 32 },
                    new SecondaryButton("Rename", EditDisplayNameHandler) { IsCompact = true, Icon = Glyphs.Edit },
                ],
            },
            new Row
            {
                Spacing = Theme.GapSmall,
                Children =
                [
                    new StatTile("Members", Members = new Heading()),
                    new StatTile("Level", Level = new Heading()),
                    new StatTile("Experience", Expirience = new Heading()),
                ],
            },
            ExpSlider = new ProgressBar(),
            new Panel
            {
                Height = Length.Fill,
                Children =
                [
                    new Row
                    {
                        Children = [new Overline("Description") { Width = Length.Fill }, new LinkButton("Edit", EditDescriptionHandler)],
                    },
                    Description = new Body { MaxLines = 6 },
                ],
            },
            IsOpen = new Switch("Open to everyone") { AlignSelf = Align.Start, OnChanged = OnVisibilityChange },
        ],
    };

    private void Display(ClanFullInfo info)
    {
        // After an edit, Saved passes ClanInfo itself, so this assignment changes nothing then and
        // the rest serves as a plain redraw.
        ClanInfo = info;
        DisplayName.Text = info.DisplayName;
        Description.Text = info.Description;
        Members.Text = $"{info.MembersCount}";
        // Set silently, because drawing the record must not run OnVisibilityChange and send an
        // update of its own.
        IsOpen.SetIsOnSilently(info.Visibility == ClanVisibility.OPEN);
        DisplayLevel(info.LevelInfo ?? new LevelInfo());
        Avatar.Load(info.ClanID, info.AvatarInfo);
    }

    private void DisplayLevel(LevelInfo level)
    {
        // The experience that the current level spans. With PrevLevelExp 100 and NextLevelExp 300
        // it is 200.
        var span = level.NextLevelExp - level.PrevLevelExp;
        Level.Text = $"{level.CurrentLevel}";
        // The text shows totals while the bar shows progress within the level: at 150 experience
        // between 100 and 300 the text is "150/300" but the bar stands at a quarter.
        Expirience.Text = $"{level.CurrentExp}/{level.NextLevelExp}";
        // The cast comes before the division to keep the fraction: (150 - 100) / 200 gives 0.25. A
        // span of zero or less would divide by zero or turn the bar negative, so the bar is drawn
        // full instead.
        ExpSlider.Value = span > 0 ? (float)(level.CurrentExp - level.PrevLevelExp) / span : 1;
    }

    /// <summary>
    /// The switch has already moved when this runs. If the update is refused, ClanInfo still has
    /// the old visibility, and the redraw in Saved moves the switch back.
    /// </summary>
    private void OnVisibilityChange(bool isOn)
    {
        var visibility = isOn ? ClanVisibility.OPEN : ClanVisibility.BY_REQUEST;
        Clan.UpdateClanVisibility(visibility, Saved(() => ClanInfo.Visibility = visibility));
    }

    /// <summary>
    /// The same text goes to both delegates: save sends it to the backend, and keep stores it in
    /// the record once Saved sees success.
    /// </summary>
    private void EditText(string title, string? current, Action<string, Action<ZelkBaseResult>> save, Action<string> keep) =>
        PopupViewer.ShowEditTextPopup(
            new() { Title = title, InitialInput = current, SaveAction = text => save(text, Saved(() => keep(text))) });

    /// <summary>Keeps an accepted edit in the record, and either way shows the record again.</summary>
    private Action<ZelkBaseResult> Saved(Action keep) => result =>
    {
        // Edits do not go through Loading, so leaving the screen does not cancel them and an
        // answer may find the screen gone. Then neither a popup nor a redraw follows.
        if (!this.Exists())
            return;

        if (PopupViewer.Succeeded(result))
            keep();

        Display(ClanInfo);
    };
}
