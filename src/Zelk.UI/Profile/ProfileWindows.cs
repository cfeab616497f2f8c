/*
 * Puts the account and the avatar choice behind two tabs and shows one of them at a time. A tab
 * carries the name of its section as text, which OnTabSelected parses back, stores in Section and
 * displays. Closing only deactivates the window, so Section survives and OnEnable shows it again.
 */
namespace Zelk.UI.Profile;

/// <summary>
/// INFO comes first and is therefore the initial value of Section, which agrees with the Account
/// tab starting as on.
/// </summary>
public enum ProfileSection
{
    INFO,
    AVATAR,
}

public sealed class ProfileTab : BaseTab<string>
{
    public required ProfileSection TabTitle { get; init; }

    protected override void OnStart() => TabObject = TabTitle.ToString();
}

/// <summary>The player's own window: the account, and the choice of avatar. It reopens on the section last shown.</summary>
public sealed class ProfileWindows : Component
{
    public static readonly Template<ProfileWindows> Template = Ui.Template<ProfileWindows>("AccountForm", window =>
        new Window("Profile", Glyphs.Profile, window.CloseWindow)
        {
            FrameWidth = 760, FrameHeight = 648,
            Header =
            [
                new TabBar
                {
                    Children =
                    [
                        new Tab("Account") { IsOn = true }.With(window.AllTabes[0]),
                        new Tab("Avatar").With(window.AllTabes[1]),
                    ],
                },
            ],
            Children = [window.Info = AccountInfoForm.Build(), window.Avatar = AvatarWindow.Build()],
        });

    /// <summary>
    /// The template picks these by index, so their order must match the captions: 0 is Account and
    /// 1 is Avatar.
    /// </summary>
    public ProfileTab[] AllTabes { get; } = [new() { TabTitle = ProfileSection.INFO }, new() { TabTitle = ProfileSection.AVATAR }];

    public Element Info { get; private set; } = null!;

    public Element Avatar { get; private set; } = null!;

    public ProfileSection Section { get; private set; }

    public void CloseWindow() => SceneObject.SetActive(false);

    protected override void OnCreate() => Array.ForEach(AllTabes, tab => tab.SetSelectAction(OnTabSelected));

    protected override void OnEnable() => DisplayView(Section);

    private void OnTabSelected(string name) => DisplayView(Section = Enum.Parse<ProfileSection>(name, ignoreCase: true));

    private void DisplayView(ProfileSection section)
    {
        Info.Visible = section == ProfileSection.INFO;
        Avatar.Visible = section == ProfileSection.AVATAR;
    }
}
