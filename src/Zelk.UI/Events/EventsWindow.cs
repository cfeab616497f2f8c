/*
 * Lists events in a scroller and swaps the list for a detail drawer when one is chosen. Each
 * enabling returns to the list and requests the events; the reply passes through Loaded, and
 * DisplayEvents spawns the slots and connects their clicks to OnViewEvent. The list and the drawer
 * take turns: one method shows the drawer and hides the list, the other does the reverse.
 * Disabling cancels the pending request.
 */
namespace Zelk.UI.Events;

public sealed class EventsScroller : PreloadScroller<ZelkEvent>
{
    public override float DeltaToPreload => 0.7f;
}

/// <summary>The running and the coming events; choosing one swaps the list for its details.</summary>
public sealed class EventsWindow : Component
{
    public static readonly Template<EventsWindow> Template =
        Ui.Template<EventsWindow>("EventWindow", window => new Window("Events", Glyphs.Events)
        {
            Children =
            [
                window.Scroller = new EventsScroller
                {
                    Columns = 2, Spacing = Theme.Gap, PoolCount = 16, EmptyText = "No events are planned",
                },
                Ui.Part(window.EventDrawer, EventDetailDrawer.Tree),
            ],
        });

    private readonly LatestRequest request = new();

    public EventsScroller Scroller { get; private set; } = null!;

    public EventDetailDrawer EventDrawer { get; } = new();

    public bool ActiveOnly { get; set; }

    /// <summary>Empty for every category.</summary>
    public string ByCategory { get; set; } = "";

    protected override void OnEnable()
    {
        // The window may have been closed while the details were open, so the list is brought back
        // before loading.
        OnBackFromDetail();
        GetEventsList();
    }

    protected override void OnDisable() => request.Cancel();

    private void GetEventsList()
    {
        // The filter is read here, so a change to ActiveOnly or ByCategory takes effect at the
        // next enabling.
        var filter = new ZelkGetEventsRequest { ActiveOnly = ActiveOnly, ByCategory = ByCategory };
        ZelkModule.Get<ZelkEventsModule>().GetEvents(filter, request.Begin<ZelkGetEventsResult>(OnGetEvents));
    }

    private void OnGetEvents(ZelkGetEventsResult result)
    {
        if (Scroller.Loaded(result))
            DisplayEvents(result.Events);
    }

    private void DisplayEvents(List<ZelkEvent> events)
    {
        Scroller.Spawn(ZelkScriptable.Get<EventsPrefabs>().EventSlot, events);
        // Has to follow Spawn, which supplies the views that are walked here.
        foreach (var slot in Scroller.Views<EventSlot>())
            slot.SetSelectAction(OnViewEvent);
    }

    private void OnViewEvent(ZelkEvent chosen)
    {
        Scroller.Visible = false;
        EventDrawer.GetElement().Visible = true;
        EventDrawer.Draw(chosen, OnBackFromDetail);
    }

    /// <summary>
    /// Only flips visibility, so Back returns to the list already loaded without a new request.
    /// </summary>
    private void OnBackFromDetail()
    {
        Scroller.Visible = true;
        EventDrawer.GetElement().Visible = false;
    }
}
