/*
 * Builds the friends window from three tabs and three sections, and shows one section at a time. A
 * selected tab reports its title as text, which OnTabSelected parses, stores in CurrentTab and
 * passes to DisplayView. DisplayView cleans and hides every section before it activates the
 * matching one and makes it load. CurrentTab outlives a closing of the window, and OnEnable uses
 * it to reopen the same section.
 */
using Zelk.UI.Badges;

namespace Zelk.UI.Friends;

/// <summary>
/// The order of the values is also the order of the tabs, and the window's template picks tabs by
/// index: 1 is REQUESTED and gets the badge. A new or moved value means changing the template and
/// AllView too.
/// </summary>
public enum FriendsTabTitle
{
    FRIENDS,
    REQUESTED,
    ONLINE,
}

public sealed class BaseFriendsTab : BaseTab<string>
{
    public required FriendsTabTitle TabTitle { get; init; }

    public FriendsTabTitle GetTitle() => TabTitle;

    public Element Build(Element? badge = null)
    {
        // FRIENDS starts switched on, which agrees with CurrentTab, whose default is the enum's
        // first value.
        var tab = new Tab { IsOn = TabTitle == FriendsTabTitle.FRIENDS, Children = [badge] };
        Title = tab.Caption;
        return tab.With(this);
    }

    /// <summary>
    /// The name has to be one that Enum.Parse accepts in OnTabSelected, for example "ONLINE" for
    /// ONLINE.
    /// </summary>
    protected override void OnStart() => TabObject = TabTitle.ToString();
}

/// <summary>Friends, requests and who is online, a tab each. It reopens on the tab last shown.</summary>
public sealed class FriendsWindow : Component
{
    public static readonly Template<FriendsWindow> Template = Ui.Template<FriendsWindow>("FriendsWindow", window =>
        new Window("Friends", Glyphs.Friends)
        {
            FrameWidth = 720,
            Header =
            [
                new TabBar
                {
                    Children =
                    [
                        window.AllTabes[0].Build(),
                        window.AllTabes[1].Build(new FriendsBadge()),
                        window.AllTabes[2].Build(),
                    ],
                },
            ],
            Children =
            [
                window.AllView[0].Build("No friends yet. Search for a player or click their picture to send a request."),
                window.AllView[1].Build("Nobody is waiting for your answer"),
                window.AllView[2].Build("None of your friends is online"),
            ],
        });

    public BaseFriendsTab[] AllTabes { get; } =
    [
        .. Enum.GetValues<FriendsTabTitle>().Select(title => new BaseFriendsTab { TabTitle = title }),
    ];
    /// <summary>
    /// Listed in the order of the enum, because the template gives each index its own empty text.
    /// DisplayView searches by TabTitle instead and does not depend on the order.
    /// </summary>
    public FriendsSection[] AllView { get; } = [new FriendsView(), new RequestedView(), new OnlineFriendsView()];
    public FriendsTabTitle CurrentTab { get; private set; }

    public void DisplayView(FriendsTabTitle title)
    {
        HideSections();
        // If no section has the title, the window is left with all of them hidden.
        if (Array.Find(AllView, view => view.TabTitle == title) is { } section)
        {
            section.SetChatAction(OnChatSelected);
            section.SceneObject.SetActive(true);
            section.Display();
        }
    }

    protected override void OnCreate()
    {
        foreach (var tab in AllTabes)
        {
            tab.SetSelectAction(OnTabSelected);
            // Only the ONLINE tab depends on the setting; the other two are always active.
            tab.SceneObject.SetActive(
                tab.GetTitle() != FriendsTabTitle.ONLINE || ZelkScriptable.Get<ProfileConfigData>().EnableOnlineStatus);
        }
    }

    protected override void OnEnable() => DisplayView(CurrentTab);

    private void OnTabSelected(string name)
    {
        CurrentTab = Enum.Parse<FriendsTabTitle>(name, ignoreCase: true);
        DisplayView(CurrentTab);
    }

    private void OnChatSelected(string profileId) => HideSections();

    private void HideSections()
    {
        foreach (var section in AllView)
        {
            section.Clean();
            section.Hide();
        }
    }
}
