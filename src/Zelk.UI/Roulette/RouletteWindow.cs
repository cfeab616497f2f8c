namespace Zelk.UI.Roulette;

/// <summary>The roulette. The backend has drawn and granted the prize before the strip moves; the window only stops on it.</summary>
public sealed class RouletteWindow : Component
{
    public static readonly Template<RouletteWindow> Template = Ui.Template<RouletteWindow>("RouletteWindow", window =>
        new Window("Roulette", Glyphs.Roulette, window.OnCloseWindow)
        {
            FrameHeight = Length.Fit,
            Children =
            [
                new Element
                {
                    Height = 208,
                    Margin = (0, Theme.GapSmall, 0, 0),
                    Fill = Theme.Well,
                    Radius = Theme.Radius,
                    Children =
                    [
                        window.Scroller = new RouletteScroller
                        {
                            Margin = (0, Theme.GapLarge),
                            EmptyText = "There are no prizes right now",
                        },
                        new Image(Glyphs.ChevronDown, 28) { Anchor = Anchor.Top, Margin = -2, Color = Theme.Gold },
                        new Image(Glyphs.ChevronUp, 28) { Anchor = Anchor.Bottom, Margin = -2, Color = Theme.Gold },
                    ],
                },
                window.outcome = new Heading { Height = 32, Align = Align.Center },
                window.SpinButton = new PrimaryButton("Spin", window.OnSpinClick)
                {
                    Width = 240,
                    Height = 48,
                    AlignSelf = Align.Center,
                    Icon = Glyphs.Roulette,
                },
            ],
        });

    /// <summary>How many prizes follow the winner, so that the strip still fills the view when it has stopped.</summary>
    private const int TrailingPrizes = 4;

    /// <summary>The strip has stopped once it is this close to its mark, in canvas units.</summary>
    private const float StopTolerance = 10;

    /// <summary>Turns the running speed into the share of the remaining way that the strip eases through in a second.</summary>
    private const float EaseRatePerSpeed = 0.001f;

    private readonly LatestRequest request = new();
    private Label outcome = null!;
    private List<RoulettePosition> CachePositions = [];
    private int ItemsCount;

    public RouletteScroller Scroller { get; private set; } = null!;
    public Button SpinButton { get; private set; } = null!;

    /// <summary>How many more circuits of the table pass before the stop.</summary>
    public int AnimationCircleCount { get; set; } = 2;

    /// <summary>Canvas units a second.</summary>
    public float AnimationSpeed { get; set; } = 2800;

    public int MinPoolCount { get; set; } = 30;

    /// <summary>From the click until the strip has stopped.</summary>
    public bool IsAnimationNow { get; private set; }

    private static IRoulette Roulette => ZelkModule.Get<ZelkRouletteModule>();

    public void OnSpinClick()
    {
        SetSpinning(true);
        outcome.Text = "";
        Roulette.Spin(request.Begin<ZelkSpinRouletteResult>(OnSpin));
    }

    public void OnCloseWindow()
    {
        if (!IsAnimationNow)
            SceneObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        Clear();
        GetRouletteData();
    }

    protected override void OnDisable() => request.Cancel();

    private static List<RoulettePosition> Repeat(List<RoulettePosition> positions, int times) =>
        [.. Enumerable.Repeat(positions, times).SelectMany(circuit => circuit)];

    private void Clear()
    {
        Scroller.HideAll();
        SpinButton.Interactable = IsAnimationNow = false;
        outcome.Text = "";
    }

    private void GetRouletteData() => Roulette.GetRouletteTable(request.Begin<ZelkGetRouletteTableResult>(OnGetRouletteResult));

    private void OnGetRouletteResult(ZelkGetRouletteTableResult result)
    {
        if (!Scroller.Loaded(result))
            return;

        var positions = result.Table?.Positions ?? [];
        var pool = GetPoolList(positions);
        ItemsCount = positions.Count;
        Scroller.PoolCount = pool.Count;
        CachePositions = AsignCircleCount(pool);
        SpinButton.Interactable = ItemsCount > 0;
        outcome.Text = ItemsCount > 0 ? "Try your luck" : "";
        outcome.Color = Theme.TextMuted;
        SpawnStrip();
    }

    /// <summary>Whole circuits of the table, enough of them to fill the pool.</summary>
    private List<RoulettePosition> GetPoolList(List<RoulettePosition> positions) =>
        positions.Count is 0 || positions.Count >= MinPoolCount
            ? positions
            : Repeat(positions, 1 + (int)MathF.Ceiling((float)MinPoolCount / positions.Count));

    private List<RoulettePosition> AsignCircleCount(List<RoulettePosition> pool) => Repeat(pool, 1 + AnimationCircleCount);

    private void SpawnStrip() => Scroller.Spawn(ZelkScriptable.Get<RoulettePrefabs>().RouletteSlot, CachePositions);

    private void SetSpinning(bool spinning)
    {
        IsAnimationNow = spinning;
        SpinButton.Interactable = !spinning;
    }

    private void OnSpin(ZelkSpinRouletteResult result)
    {
        if (result.Position is not { } prize)
        {
            SetSpinning(false);
            return;
        }

        Log.Info("dropped item " + prize.ID);
        SpawnStrip();
        StartRoutine(OnSpinAnimation(prize));
    }

    private IEnumerable<Wait> OnSpinAnimation(RoulettePosition prize)
    {
        // The pool holds whole circuits, so its last view shows the prize when its first shows the position after it.
        var target = CachePositions.FindIndex(position => position.ID == prize.ID) + 1 + ItemsCount * (AnimationCircleCount - 1);
        yield return Wait.Frame;
        while (Scroller.RunTowards(target, Time.Delta * AnimationSpeed))
            yield return Wait.Frame;

        var winner = Scroller.GetLastViewObject();
        Scroller.PushForward(TrailingPrizes);
        var stop = Scroller.GetSnapToPositionToBringChildIntoView(winner.Require<Element>()).X;
        while (MathF.Abs(Scroller.GetPositionX() - stop) > StopTolerance)
        {
            yield return Wait.Frame;
            Scroller.SetLocalPosition(stop, Time.Delta * AnimationSpeed * EaseRatePerSpeed);
        }

        winner.Require<RouletteSlot>().Activate();
        outcome.Text = $"You won: {prize.DisplayName}";
        outcome.Color = Theme.Gold;
        SetSpinning(false);
    }
}
