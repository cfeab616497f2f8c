/*
 * Holds the lists of the friends window: all friends, those online, and incoming requests.
 * Display, defined by each kind of list, sends its query with the callback from Loading, and an
 * accepted reply goes to OnFriendsGet, which spawns the rows. Clean cancels the pending load and
 * hides the rows, while Hide switches off the whole section. Build has to run first, since it
 * creates the scroller that the rest use.
 */
namespace Zelk.UI.Friends;

/// <summary>One list of the friends window. It asks the backend every time it is shown.</summary>
public abstract class FriendsSection : Component
{
    private readonly LatestRequest load = new();

    public FriendsListScroller Scroller { get; private set; } = null!;
    public Action<string>? SelectChatAction { get; private set; }

    public abstract FriendsTabTitle TabTitle { get; }

    protected static FriendsPrefabs Prefabs => ZelkScriptable.Get<FriendsPrefabs>();

    protected IFriends Friends { get; } = ZelkModule.Get<ZelkFriendsModule>();

    /// <summary>
    /// The scroller is the section's own element and starts hidden; the window activates the
    /// section when its tab is chosen.
    /// </summary>
    public Element Build(string emptyText) =>
        Scroller = new FriendsListScroller { Height = Length.Fill, EmptyText = emptyText, Visible = false }.With(this);

    public abstract void Display();

    public virtual void Clean()
    {
        // Paired with hiding the rows, so that a reply still on its way does not fill the list
        // again.
        load.Cancel();
        Scroller.HideAll();
    }

    public void Hide() => SceneObject.SetActive(false);

    public void SetChatAction(Action<string>? action) => SelectChatAction = action;

    /// <summary>The callback of a load. A failed load leaves the list as it is.</summary>
    protected Action<ZelkGetFriendsResult> Loading() => load.Begin<ZelkGetFriendsResult>(result =>
    {
        // OnFriendsGet runs only when Loaded accepts the result, so the overrides need no check
        // for failure.
        if (Scroller.Loaded(result, reportsFailure: false))
            OnFriendsGet(result);
    });

    protected abstract void OnFriendsGet(ZelkGetFriendsResult result);
}

public class FriendsView : FriendsSection
{
    public override FriendsTabTitle TabTitle => FriendsTabTitle.FRIENDS;

    public override void Display() => Friends.GetFriends(null, Loading());

    /// <summary>
    /// Subscribed from creation to destruction and not only while shown, so the event also starts a
    /// load when the section is hidden.
    /// </summary>
    protected override void OnCreate() => Friends.OnFriendDeclined += OnFriendRemoved;

    protected override void OnDestroy() => Friends.OnFriendDeclined -= OnFriendRemoved;

    protected override void OnFriendsGet(ZelkGetFriendsResult result) => Scroller.Spawn(Prefabs.FriendUI, result.Friends);

    /// <summary>
    /// The ID is ignored: the whole list is requested again instead of one row being taken out.
    /// </summary>
    private void OnFriendRemoved(string profileId) => Display();
}

/// <summary>
/// Inherits the query and the event subscription from FriendsView, so it fetches the full friend
/// list and filters it here. Of five friends with two online, two rows are spawned.
/// </summary>
public sealed class OnlineFriendsView : FriendsView
{
    public override FriendsTabTitle TabTitle => FriendsTabTitle.ONLINE;

    protected override void OnFriendsGet(ZelkGetFriendsResult result) =>
        Scroller.Spawn(Prefabs.FriendUI, result.Friends.Where(friend => friend.IsOnline()));
}

public sealed class RequestedView : FriendsSection
{
    public override FriendsTabTitle TabTitle => FriendsTabTitle.REQUESTED;

    public override void Display() => Friends.GetRequestedFriends(null, Loading());

    protected override void OnCreate()
    {
        // Either answer takes a request off the list, so both events lead to the same reload.
        Friends.OnFriendDeclined += OnRequestAnswered;
        Friends.OnFriendAccepted += OnRequestAnswered;
    }

    protected override void OnDestroy()
    {
        Friends.OnFriendDeclined -= OnRequestAnswered;
        Friends.OnFriendAccepted -= OnRequestAnswered;
    }

    protected override void OnFriendsGet(ZelkGetFriendsResult result) => Scroller.Spawn(Prefabs.RequestedFriendUI, result.Friends);

    private void OnRequestAnswered(string profileId) => Display();
}
