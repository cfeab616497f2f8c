/*
 * Shows the player's avatar, name, level and experience on a button that opens the account window.
 * OnStart subscribes to the profile module, draws what it already holds and then asks for newer
 * data. Events and answers all end in DisplayName, DisplayLevelData or DrawAvatar. These read the
 * module and not the result passed in, so they rely on the module having stored the new values
 * before it calls back.
 */
using Zelk.UI.Lobby;

namespace Zelk.UI.Profile;

/// <summary>The player's avatar, name and level in the lobby's corner. A click opens the account.</summary>
public sealed class ProfileIcon : Component
{
    public static readonly Template<ProfileIcon> Template = Ui.Template<ProfileIcon>("ProfileIcon", icon => new Button(icon.ShowAccountInfo)
    {
        Name = "Profile", Anchor = Anchor.TopLeft, Margin = Theme.Gap, Width = IconsPanel.ColumnWidth, Height = 76,
        Padding = (10, 10, Theme.Gap, 10), Spacing = 12, Fill = Theme.Glass, Border = Theme.Line, Radius = Theme.RadiusLarge,
        Children =
        [
            icon.Avatar = new AvatarDrawer(56),
            new Column
            {
                Width = Length.Fill, Spacing = 3,
                Children =
                [
                    icon.NickNameLabel = new Heading(),
                    new Row
                    {
                        Spacing = Theme.GapTiny,
                        Children =
                        [
                            new Caption("Level") { Color = Theme.AccentLight },
                            icon.LevelLabel = new Caption { Color = Theme.AccentLight, Weight = FontWeight.Bold, Width = Length.Fill },
                            icon.ExpLabel = new Caption(),
                        ],
                    },
                    icon.ExpSlider = new ProgressBar { Height = 6 },
                ],
            },
        ],
    });

    public Label NickNameLabel { get; private set; } = null!;

    public Label LevelLabel { get; private set; } = null!;

    public Label ExpLabel { get; private set; } = null!;

    public Slider ExpSlider { get; private set; } = null!;

    public AvatarDrawer Avatar { get; private set; } = null!;

    private static IProfile ZelkProfile => ZelkModule.Get<ZelkProfileModule>();

    public void ShowAccountInfo() => UIView.ShowWindow(ZelkScriptable.Get<ProfilePrefabs>().AccountForm);

    protected override void OnStart()
    {
        ZelkProfile.OnDisplayNameUpdated += OnDisplayNameUpdated;
        ZelkProfile.OnPlayerExperienceUpdated += OnPlayerExperienceUpdated;
        ZelkProfile.OnAvatarUpdated += OnAvatarImageUpdated;
        DisplayName();
        DisplayLevelData();
        DrawAvatar();
        ZelkProfile.GetAccountInfo(OnAccountInfoGetted);
        // With PreloadLevelData set, no request is made here, and the cached level drawn above
        // stands until an experience event arrives.
        if (!ZelkScriptable.Get<AuthData>().PreloadLevelData)
            ZelkProfile.GetProfileLevelDetail(OnGetLevelData);
    }

    /// <summary>
    /// Ends the three subscriptions made in OnStart. Left in place, they would have the module call
    /// an icon that is gone.
    /// </summary>
    protected override void OnDestroy()
    {
        ZelkProfile.OnDisplayNameUpdated -= OnDisplayNameUpdated;
        ZelkProfile.OnPlayerExperienceUpdated -= OnPlayerExperienceUpdated;
        ZelkProfile.OnAvatarUpdated -= OnAvatarImageUpdated;
    }

    private void DisplayName() => NickNameLabel.Text = ZelkProfile.DisplayName;

    private void DisplayLevelData()
    {
        var level = ZelkProfile.CachedLevelInfo;
        // The bar measures progress within the level, while the label shows the totals. With a
        // previous bound of 100, a next bound of 300 and 150 points, the span is 200, the bar
        // stands at 50 / 200 = 0.25 and the label reads 150/300.
        var span = level.NextLevelExp - level.PrevLevelExp;
        LevelLabel.Text = $"{level.CurrentLevel}";
        ExpLabel.Text = $"{level.CurrentExp}/{level.NextLevelExp}";
        // Used when the bounds leave no span to divide by: the bar is full at the highest level
        // and empty otherwise.
        var withoutSpan = level.ReachMaxLevel ? 1 : 0;
        ExpSlider.Value = span > 0 ? (float)(level.CurrentExp - level.PrevLevelExp) / span : withoutSpan;
    }

    private void DrawAvatar() => Avatar.LoadProfileAvatar(ZelkProfile.ProfileID, ZelkProfile.Avatar);

    private void OnDisplayNameUpdated(ZelkUpdateDisplayNameResult result) => DisplayName();

    private void OnAccountInfoGetted(ZelkGetAccountInfoResult result) => DisplayName();

    private void OnPlayerExperienceUpdated(ZelkLevelDataResult result) => DisplayLevelData();

    private void OnGetLevelData(ZelkLevelDataResult result) => DisplayLevelData();

    private void OnAvatarImageUpdated(AvatarInfo avatar) => DrawAvatar();
}
