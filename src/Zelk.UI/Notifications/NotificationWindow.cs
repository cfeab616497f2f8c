/*
 * Runs the inbox window: a list on the left for the chosen tab and one of three panes beside it.
 * DisplayTab empties everything and requests notifications or conversations, and the answer fills
 * the matching scroller. Selecting a row swaps the pane through ShowPane and then fills it.
 * Changes and removals reported by the drawer are carried into ActiveNotifications, which feeds
 * both the rows and the badge, so these have to be kept in step.
 */
using Zelk.UI.Badges;
using Zelk.UI.Chat;

namespace Zelk.UI.Notifications;

/// <summary>The inbox: notifications on one tab, private conversations on the other.</summary>
public sealed class NotificationWindow : Component
{
    private const float ListWidth = 320;

    public static readonly Template<NotificationWindow> Template = Ui.Template<NotificationWindow>("NotificationWindow", window =>
        new Window("Notifications", Glyphs.Bell)
        {
            Header = [window.TabListener.Build(window.MessageBadge, new UnreadMessageBadge())],
            Children =
            [
                new Row
                {
                    Height = Length.Fill, Spacing = Theme.Gap,
                    Children =
                    [
                        window.NotificationScroller = new NotificationTitleScroller
                        {
                            Width = ListWidth, Height = Length.Fill, EmptyText = "Your inbox is empty",
                        },
                        window.DialogScroller = new MessageDialogScroller
                        {
                            Width = ListWidth, Height = Length.Fill, EmptyText = "No conversations yet. Start one from a player's card.",
                        }.With(window.DialogGroup),
                        window.NotificationDrawer.Build(),
                        window.ChatView.Build(),
                        window.Placeholder = new Panel
                        {
                            Width = Length.Fill, Height = Length.Fill,
                            Children = [new EmptyNote("Choose a message to read it", Glyphs.Mail)],
                        },
                    ],
                },
            ],
        });

    private readonly LatestRequest load = new();
    /// <summary>
    /// Read by the IsSelected function of every conversation row, so changing it alters what rows
    /// answer without a new Spawn.
    /// </summary>
    private ChatDialogEntry? activeDialog;

    public NotificationTabListener TabListener { get; } = new();
    public NotificationTitleScroller NotificationScroller { get; private set; } = null!;
    public MessageDialogScroller DialogScroller { get; private set; } = null!;
    public NotificationDrawer NotificationDrawer { get; } = new();
    public ManualUpdateBadge MessageBadge { get; } = new();
    public ChatView ChatView { get; } = new() { DisplayMode = ChatDisplayMode.BUBBLE_MODE };
    public ToggleGroup DialogGroup { get; } = new();
    public string? SpecificCategory { get; init; }
    public NotificationRequest Query { get; init; }
    public List<ZelkNotification> ActiveNotifications { get; private set; } = [];

    private static IZelkChat ZelkChat => ZelkModule.Get<ZelkChatModule>();

    /// <summary>The row that shows the selected notification just now: rows are recycled as the list scrolls.</summary>
    private NotificationSlot? ActiveSlot =>
        NotificationScroller.Views<NotificationSlot>().FirstOrDefault(row => row.IsActiveAndEnabled && row.SelectView.Visible);

    private Element Placeholder { get; set; } = null!;

    public void DisplayTab(NotificationMenu tab)
    {
        // Clears before the request, so the rows and pane of the tab just left do not stay while
        // the new list loads.
        ClearContent();
        NotificationScroller.Visible = tab == NotificationMenu.MESSAGES;
        DialogScroller.Visible = tab == NotificationMenu.PRIVATE;
        if (tab == NotificationMenu.MESSAGES)
        {
            // Both tabs begin their request on the same load, so OnDisable has only one thing to
            // cancel.
            ZelkModule.Get<ZelkNotificationModule>().GetNotificationList(
                new() { Request = Query, SpecificCategory = SpecificCategory },
                load.Begin<ZelkGetNotificationsResult>(OnGetNotificationList));
        }
        else
        {
            ZelkChat.GetProfileDialogList(load.Begin<ZelkGetDialogListResult>(OnGetDialogList));
        }
    }

    protected override void OnCreate()
    {
        // TabListener raises this only on a change of tab; the first display comes from OnEnable.
        TabListener.OnTabSelected += DisplayTab;
        NotificationDrawer.OnModifyNotification = OnModifyNotification;
        NotificationDrawer.OnRemoveNotification = OnRemoveNotification;
    }

    protected override void OnEnable()
    {
        DisplayTab(TabListener.ActiveTab);
        // Starts from zero; the real count is set when the notification list is drawn.
        MessageBadge.UpdateManual(0);
    }

    protected override void OnDisable()
    {
        load.Cancel();
        // An answer the drawer gets after closing then finds no entry here, and
        // OnModifyNotification stops at once.
        ActiveNotifications = [];
    }

    private void ClearContent()
    {
        NotificationScroller.HideAll();
        DialogScroller.HideAll();
        activeDialog = null;
        ShowPane(Placeholder);
    }

    /// <summary>
    /// Empties the drawer and the chat before it activates the wanted pane and hides the others.
    /// Callers must therefore fill a pane after this call: Draw or Init done before it would be
    /// wiped.
    /// </summary>
    private void ShowPane(Component pane)
    {
        NotificationDrawer.Clear();
        ChatView.Dispose();
        foreach (var candidate in (Component[])[Placeholder, NotificationDrawer, ChatView])
            candidate.SceneObject.SetActive(candidate == pane);
    }

    private void OnGetNotificationList(ZelkGetNotificationsResult result)
    {
        if (NotificationScroller.Loaded(result))
        {
            ActiveNotifications = result.Notifications;
            DrawNotificationList();
        }
    }

    private void DrawNotificationList()
    {
        // Rows are spawned in the order of ActiveNotifications, so an index means the same entry
        // in both; OnModifyNotification depends on that. The lambda reads the drawer when a row is
        // drawn, not now.
        NotificationScroller.Spawn(
            ZelkScriptable.Get<NotificationPrefabs>().NotificationTitle,
            ActiveNotifications.Select(entry =>
                new NotificationSlotRequest(entry, () => NotificationDrawer.Notification, OnSelectNotification)));
        UpdateMessagesBadge();
    }

    /// <summary>
    /// Counts what still needs attention: of five entries with two read and rewarded, the badge
    /// shows 3.
    /// </summary>
    private void UpdateMessagesBadge() => MessageBadge.UpdateManual(ActiveNotifications.Count(entry => !entry.ReadAndRewarded()));

    private void OnSelectNotification(NotificationSlot slot)
    {
        // ActiveSlot finds the old row by its visible border, so this must come before Select,
        // when two rows could have one. It is null if no row on view is selected. A click on the
        // selected row takes the border off and puts it back.
        ActiveSlot?.DeSelect();
        slot.Select();
        ShowPane(NotificationDrawer);
        NotificationDrawer.Draw(slot.Notification);
    }

    private void OnModifyNotification(ZelkNotification newer)
    {
        // Gives -1 if the entry has been removed or the list emptied since the request was sent.
        var index = ActiveNotifications.FindIndex(entry => entry.InstanceID == newer.InstanceID);
        if (index < 0)
            return;

        ActiveNotifications[index] = newer;
        UpdateMessagesBadge();
        // The scroller may hold no row at this index; then only the stored entry and the badge
        // change.
        if (NotificationScroller.List.ElementAtOrDefault(index) is { } row)
        {
            var replace = NotificationScroller.Replacer(row);
            // The copy keeps the row's Active and SelectAction and swaps just the notification.
            replace(row with { Notification = newer });
        }
    }

    private void OnRemoveNotification(ZelkNotification removed)
    {
        // Done before the list is redrawn: ShowPane sets the drawer's notification to null, so no
        // new row takes the removed one for selected. If another notification is open by now, it
        // stays.
        if (NotificationDrawer.Notification?.InstanceID == removed.InstanceID)
            ShowPane(Placeholder);

        // RemoveAll returns how many entries went, so an unknown notification causes no redraw.
        if (ActiveNotifications.RemoveAll(entry => entry.InstanceID == removed.InstanceID) > 0)
            DrawNotificationList();
    }

    private void OnGetDialogList(ZelkGetDialogListResult result)
    {
        if (DialogScroller.Loaded(result))
            DrawDialogList(result.DialogList);
    }

    /// <summary>
    /// IsSelected compares with the activeDialog field at the time it is asked, so a row drawn
    /// after a click sees the new choice.
    /// </summary>
    private void DrawDialogList(List<ChatDialogEntry> dialogs) => DialogScroller.Spawn(
        ZelkScriptable.Get<ChatPrefabs>().DialogSlot,
        dialogs.Select(dialog =>
            new DialogSlotRequest(dialog, DialogGroup, OnSelectDialog) { IsSelected = shown => shown == activeDialog }));

    private void OnSelectDialog(ChatDialogEntry dialog)
    {
        var partnerId = dialog.InterlocutorProfile?.ProfileID ?? "";
        activeDialog = dialog;
        ShowPane(ChatView);
        // Comes after ShowPane, which disposes the chat view's earlier content.
        ChatView.Init(ZelkChat.GetOrCreatePrivateChatWithProfile(partnerId));
        // On success the entry takes the count from the answer, or 0 if that has no updated entry;
        // on failure it keeps its old count.
        ZelkChat.ClearDialogBadgeWithProfile(
            partnerId,
            this.OnSuccess<ZelkClearDialogBadgeResult>(result => dialog.BadgeCount = result.UpdatedDialogEntry?.BadgeCount ?? 0));
    }
}
