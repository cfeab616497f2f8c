/*
 * Shows whom the next message addresses and keeps that player's profile ID for whoever builds the
 * request. DrawTag activates the chip and fills it, and deactivating its object clears the ID.
 */
namespace Zelk.UI.Chat;

/// <summary>The chip that addresses the next message to one player. Hiding it forgets them.</summary>
public sealed class ChatTagDrawer : Component
{
    public Label DisplayNameLabel { get; private set; } = null!;
    public string? TagProfileID { get; private set; }

    public Element Build(Action onRemove) => new Button(onRemove)
    {
        Height = Theme.ControlHeight, Padding = (12, 0), Spacing = 6, Radius = Theme.RadiusSmall, Visible = false,
        Fill = Theme.Soft(Theme.Info),
        Children =
        [
            DisplayNameLabel = new Strong { Color = Theme.Info, MaxWidth = 140 },
            new Image(Glyphs.Close, 14) { Color = Theme.Info },
        ],
    }.With(this);

    public void DrawTag(ChatMember member)
    {
        SceneObject.SetActive(true);
        TagProfileID = member.ProfileID;
        DisplayNameLabel.Text = member.DisplayName;
    }

    /// <summary>
    /// Read TagProfileID before hiding the chip, since it is null afterwards.
    /// </summary>
    protected override void OnDisable() => TagProfileID = null;
}
