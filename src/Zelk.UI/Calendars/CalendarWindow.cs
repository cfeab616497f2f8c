/*
 * Lets the player choose a calendar and a day, collect that day's reward or buy a locked calendar.
 * OnEnable clears the window and loads the list; the answer switches on the first title, whose
 * event draws its calendar, and that in turn switches on the active day, whose event decides
 * whether Collect is shown. The Current fields hold the selection between these steps. Answers to
 * collecting and buying look up their entry by calendar ID, since the selection may have changed
 * by then.
 */
using Zelk.UI.Currencies;

namespace Zelk.UI.Calendars;

public sealed class CalendarScroller : PreloadScroller<CalendarPosition>
{
    public override float DeltaToPreload => 0.7f;
}

public sealed class CalendarTitleScroller : PreloadScroller<CalendarInstance>
{
    public override float DeltaToPreload => 0.7f;
}

/// <summary>
/// The daily bonus: the player's calendars, and the days of the chosen one. Both lists are short and get a view for every entry,
/// so a toggle always stands for the same calendar or day.
/// </summary>
public sealed class CalendarWindow : Component
{
    public static readonly Template<CalendarWindow> Template = Ui.Template<CalendarWindow>("CalendarWindow", window =>
        new Window("Daily bonus", Glyphs.Calendar)
        {
            FrameWidth = 1120,
            Header = [CurrencyPanel.ForHeader()],
            Content = { Axis = Axis.Horizontal },
            Children =
            [
                window.TitleScroller = new CalendarTitleScroller { Width = 296, EmptyText = "No calendars" }.With(window.TitleGroup),
                new Panel
                {
                    Size = Length.Fill, Spacing = Theme.Gap,
                    Children =
                    [
                        new Row
                        {
                            Spacing = Theme.Gap,
                            Children =
                            [
                                window.Icon = new Image(null, 64),
                                new Column
                                {
                                    Width = Length.Fill,
                                    Children =
                                    [
                                        window.DisplayName = new Headline(),
                                        window.Description = new Body { Color = Theme.TextMuted, MaxLines = 2 },
                                    ],
                                },
                                window.CollectBtn = new PrimaryButton("Collect", window.OnCollectClick)
                                {
                                    Icon = Glyphs.Gift, Width = 144, Height = 48,
                                },
                                Ui.Part(window.PurchaseBtn, PurchaseButton.Tree),
                            ],
                        },
                        window.PositionScroller = new CalendarScroller { Columns = 7, EmptyText = "" }.With(window.PositionGroup),
                    ],
                },
            ],
        });

    private readonly LatestRequest request = new();
    private CalendarInstance? CurrentCalendar;
    private CalendarPosition? CurrentPosition;
    private CalendarTitle? CurrentTitle;

    public Label DisplayName { get; private set; } = null!;

    public Label Description { get; private set; } = null!;

    public Image Icon { get; private set; } = null!;

    public Button CollectBtn { get; private set; } = null!;

    public PurchaseButton PurchaseBtn { get; } = new();

    public CalendarScroller PositionScroller { get; private set; } = null!;

    public CalendarTitleScroller TitleScroller { get; private set; } = null!;

    public ToggleGroup TitleGroup { get; } = new();

    public ToggleGroup PositionGroup { get; } = new();

    private static ICalendar Calendar => ZelkModule.Get<ZelkCalendarModule>();

    private static CalendarPrefabs Prefabs => ZelkScriptable.Get<CalendarPrefabs>();

    public void OnCollectClick()
    {
        if (CurrentCalendar is { } calendar && CurrentPosition is not null)
        {
            // Stays off until the answer comes, so a second press cannot send the same pickup
            // again.
            CollectBtn.Interactable = false;
            // The ID is captured now, because CurrentCalendar may be a different one when the
            // answer arrives.
            Calendar.PickupReward(calendar.ID, CurrentPosition.Position, result => OnRewardCollected(calendar.ID, result));
        }
    }

    protected override void OnEnable()
    {
        // A reopened window starts without a selection, and with CurrentCalendar null both
        // collecting and buying do nothing.
        CurrentTitle = null;
        CurrentCalendar = null;
        CurrentPosition = null;
        DisplayName.Text = Description.Text = "";
        Icon.Visible = CollectBtn.Visible = PurchaseBtn.Button.Visible = false;
        PositionScroller.HideAll();
        TitleScroller.HideAll();
        LoadAllCalendars();
    }

    protected override void OnDisable() => request.Cancel();

    /// <summary>The fewer the days, the larger their cards, so that any calendar fills the panel.</summary>
    private static (int Columns, float Height) DayCards(int days) => days switch
    {
        <= 8 => (4, 184),
        <= 15 => (5, 120),
        _ => (7, 108),
    };

    private void LoadAllCalendars() => Calendar.GetAllAvailableCalendars(request.Begin<ZelkGetAllCalendarsResult>(OnGetCalendar));

    private void OnGetCalendar(ZelkGetAllCalendarsResult result)
    {
        if (TitleScroller.Loaded(result))
            DrawTitles(result.Instances);
    }

    private void DrawTitles(List<CalendarInstance> calendars)
    {
        // Set before Spawn, so that the pool is as large as the list and no view has to serve two
        // calendars.
        TitleScroller.PoolCount = calendars.Count;
        TitleScroller.Spawn(Prefabs.CalendarTitle, calendars);
        foreach (var title in ShownTitles())
            title.SetSelectionAction(OnSelectTitle);

        // Must follow the loop: switching the toggle on calls the select action, which would not
        // be set yet. With no calendars nothing is selected and the right side stays empty.
        ShownTitles().FirstOrDefault()?.Toggle.IsOn = true;
    }

    /// <summary>
    /// There may be more views than entries. With 3 calendars and 5 views only the first 3 are
    /// taken, so a spare one is neither selected nor found by its ID.
    /// </summary>
    private IEnumerable<CalendarTitle> ShownTitles() => TitleScroller.Views<CalendarTitle>().Take(TitleScroller.List.Count);

    private void OnSelectTitle(CalendarInstance calendar, CalendarTitle title)
    {
        // Kept so that later answers can tell, by comparing views, whether their calendar is the
        // one on show.
        CurrentTitle = title;
        DrawInstance(calendar);
    }

    private void DrawInstance(CalendarInstance calendar)
    {
        CurrentCalendar = calendar;
        // The old day is dropped before DrawPositions, which may select a day again and show
        // Collect; resetting afterwards would undo that.
        CurrentPosition = null;
        CollectBtn.Visible = false;
        DisplayName.Text = calendar.DisplayName;
        Description.Text = calendar.Description;
        Icon.Sprite = calendar.GetSprite();
        Icon.Visible = Icon.Sprite is not null;
        DrawPositions(calendar);

        // The button needs all three: a calendar activated by purchase, not yet available, and
        // with a price. Once IsAvailable is true, the next drawing hides it.
        PurchaseBtn.Button.Visible = calendar is { Activation: ActivationType.BY_PURCHASE, IsAvailable: false, Price: not null };
        if (calendar.Price is { } price)
            PurchaseBtn.Display(price, PurchaseRequest);
    }

    private void DrawPositions(CalendarInstance calendar)
    {
        // Null counts as a calendar without days.
        var positions = calendar.Positions ?? [];
        // 7 days give 4 columns of cards 184 high, so two rows; 15 days give 5 columns at 120,
        // three rows; 28 days give 7 columns at 108, four rows.
        var (columns, height) = DayCards(positions.Count);
        PositionScroller.Columns = columns;
        PositionScroller.PoolCount = positions.Count;
        PositionScroller.Spawn(Prefabs.CalendarSlot, positions);
        // An available calendar keeps one day selected, whereas a locked one selects none and so
        // needs a group that permits this.
        PositionGroup.AllowsAllOff = !calendar.IsAvailable;
        foreach (var slot in PositionScroller.Views<CalendarSlot>().Take(positions.Count))
        {
            slot.Toggle.Height = height;
            // A locked calendar gets no action, so its days cannot set CurrentPosition and Collect
            // stays hidden.
            slot.SetSelectionAction(calendar.IsAvailable ? OnSelectPosition : null);
            // Comes after the action is set, because switching the toggle on is what reports the
            // day.
            if (calendar.IsAvailable)
                slot.CheckActive();
        }

        // With no active day FindIndex gives -1, and that is what ShowItem receives.
        PositionScroller.ShowItem(positions.FindIndex(position => position.Active));
    }

    private void OnSelectPosition(CalendarPosition position) => DrawPosition(position);

    private void DrawPosition(CalendarPosition position)
    {
        CurrentPosition = position;
        // A collected day can be selected too, but offers nothing to collect.
        CollectBtn.Visible = position is { Rewarded: false, CanBeRewarded: true };
    }

    private void OnRewardCollected(string calendarId, ZelkPickupCalendarReward result)
    {
        // Restored before the early return, so that the player can try again after a failure.
        CollectBtn.Interactable = true;
        if (!PopupViewer.Succeeded(result) || result.UpdatedPosition is not { } collected || TitleOf(calendarId) is not { } title)
            return;

        // A list loaded since the press already counts the day as collected.
        var calendar = title.Title;
        // Checked before UpdatePosition, after which the day could already read as collected. With
        // null Positions or an index beyond the list the pattern fails and the count is left
        // alone; otherwise a count of 2 becomes 1.
        if (calendar.Positions?.ElementAtOrDefault(collected.Position) is { Rewarded: false })
            calendar.BadgeCount--;

        calendar.UpdatePosition(collected, collected.Position);
        Redraw(title, calendar);
        // Redraw has selected the active day, so the day just collected is selected again in case
        // it is another one.
        if (title == CurrentTitle)
            PositionScroller.Views<CalendarSlot>().ElementAtOrDefault(collected.Position)?.Toggle.IsOn = true;
    }

    private void PurchaseRequest(string code, int value)
    {
        if (CurrentCalendar is not null)
        {
            // Off while the purchase is pending; OnPurchaseCalendar turns it on again, whether or
            // not it succeeded.
            PurchaseBtn.SetActivity(false);
            Calendar.PurchaseCalendar(CurrentCalendar.ID, OnPurchaseCalendar);
        }
    }

    private void OnPurchaseCalendar(ZelkPurchaseCalendarResult result)
    {
        PurchaseBtn.SetActivity(true);
        if (PopupViewer.Succeeded(result) && result.PurchasedInstance is { } bought && TitleOf(bought.ID) is { } title)
            Redraw(title, bought);
    }

    /// <summary>
    /// Gives null when the window is closed or the present list lacks the calendar, and callers
    /// then drop the answer.
    /// </summary>
    private CalendarTitle? TitleOf(string calendarId) =>
        IsActiveAndEnabled ? ShownTitles().FirstOrDefault(title => title.Title.ID == calendarId) : null;

    /// <summary>The player may have moved on to another calendar while the answer was on its way.</summary>
    private void Redraw(CalendarTitle title, CalendarInstance calendar)
    {
        // The entry in the side list is redrawn in either case, the days only when their calendar
        // is on show.
        title.Display(calendar);
        if (title == CurrentTitle)
            DrawInstance(calendar);
    }
}
