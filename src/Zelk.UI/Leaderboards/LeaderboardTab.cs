/*
 * Describes the boards that can be chosen and reports which one was. A LeaderboardTab holds the
 * query for one board and builds its toggle; switching that on raises its OnTabSelected, which
 * LeaderboardTabListener passes on as a single event for the whole bar.
 */
namespace Zelk.UI.Leaderboards;

public enum LeaderboardTabType
{
    PLAYERS,
    CLANS,
    FRIENDS,
}

public enum LeaderboardView
{
    TOP,
    AROUND,
}

/// <summary>A tab that stands for one board.</summary>
public sealed class LeaderboardTab(
    string titleText, string statisticName, LeaderboardTabType tabType = LeaderboardTabType.PLAYERS) : Component
{
    public string TitleText => titleText;
    public string StatisticName => statisticName;
    public LeaderboardTabType TabType => tabType;
    public LeaderboardView TabView { get; init; }
    public int MaxCount { get; init; } = 50;
    public Action<LeaderboardTab>? OnTabSelected { get; set; }
    public Toggle Toggle { get; private set; } = null!;
    public Label TitleLabel { get; private set; } = null!;

    public bool IsActive => Toggle.IsOn;

    public Element Build(Sprite glyph, bool isOn = false)
    {
        // IsOn is assigned before OnChanged, so setting the initial state does not report a
        // selection.
        var tab = new Tab { Icon = glyph, IsOn = isOn, Justify = Align.Start, OnChanged = OnToggleChanged };
        Toggle = tab;
        TitleLabel = tab.Caption;
        DrawTab();
        return tab.With(this);
    }

    private void DrawTab() => TitleLabel.Text = TitleText;

    private void OnToggleChanged(bool isOn)
    {
        if (isOn)
            OnTabSelected?.Invoke(this);
    }
}

/// <summary>The bar of the boards' tabs.</summary>
public sealed class LeaderboardTabListener : Component
{
    public event Action<LeaderboardTab>? OnTabSelected;

    /// <summary>
    /// Collected at the first read and then kept, so the tabs must be in place by then.
    /// </summary>
    public List<LeaderboardTab> AllTabs => field ??= [.. SceneObject.GetAllInChildren<LeaderboardTab>()];

    /// <summary>
    /// Falls back to the first tab when none is on, and is null only for a bar without tabs.
    /// </summary>
    public LeaderboardTab? ActiveTab => AllTabs.Find(tab => tab.IsActive) ?? AllTabs.FirstOrDefault();

    protected override void OnStart() => AllTabs.ForEach(tab => tab.OnTabSelected += OnToggleSelected);

    private void OnToggleSelected(LeaderboardTab tab) => OnTabSelected?.Invoke(tab);
}
