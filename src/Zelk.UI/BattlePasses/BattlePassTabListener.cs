/*
 * Runs the tab bar of a battle pass and reports which tab was chosen. A tab raises its event when
 * its toggle goes on, and the listener passes that on to its own subscribers. SetActiveTitles
 * hides the tabs that the given pass does not offer and then shows the bar, using the same Offers
 * rule that decides which content may be shown.
 */
namespace Zelk.UI.BattlePasses;

public enum BattlePassTitle
{
    NONE,
    LEVELS,
    BANK,
    TASKS,
    TICKETS,
}

public sealed class BattlePassTab : Tab
{
    public BattlePassTab(BattlePassTitle tabType, string text, Sprite glyph) : base(text)
    {
        TabType = tabType;
        Icon = glyph;
        OnChanged = OnToggleChanged;
    }

    public event Action<BattlePassTab>? OnTabSelected;

    public BattlePassTitle TabType { get; }

    /// <summary>Switches the tab on without telling anyone.</summary>
    public void Activate() => SetIsOnSilently(true);

    private void OnToggleChanged(bool isOn)
    {
        // A change to off is dropped, so subscribers hear only of the tab that was switched on.
        if (isOn)
            OnTabSelected?.Invoke(this);
    }
}

/// <summary>The tab bar of the pass window. Hiding it puts it back on the first tab.</summary>
public sealed class BattlePassTabListener : Component
{
    public event Action<BattlePassTab>? OnTabSelected;

    public BattlePassTab[] AllTabs { get; } =
    [
        new(BattlePassTitle.LEVELS, "Levels", Glyphs.Star) { IsOn = true },
        new(BattlePassTitle.TASKS, "Tasks", Glyphs.Tasks),
        new(BattlePassTitle.BANK, "Bank", Glyphs.Bank),
        new(BattlePassTitle.TICKETS, "Tickets", Glyphs.Ticket),
    ];

    /// <summary>
    /// With no tab on, the first one stands in, so callers get a tab in either case.
    /// </summary>
    public BattlePassTab ActiveTab => Array.Find(AllTabs, tab => tab.IsOn) ?? AllTabs[0];

    public static Element Tree(BattlePassTabListener listener) => new TabBar { Children = listener.AllTabs };

    public void HideAll() => SceneObject.SetActive(false);

    public void SetActiveTitles(BattlePassInstance instance)
    {
        Array.ForEach(AllTabs, tab => tab.Visible = Offers(instance, tab.TabType));
        SceneObject.SetActive(true);
    }

    /// <summary>
    /// A null instance fails both property patterns: BANK and TASKS are refused without a pass,
    /// while the other titles are accepted.
    /// </summary>
    internal static bool Offers(BattlePassInstance? instance, BattlePassTitle title) => title switch
    {
        BattlePassTitle.BANK => instance is { BankEnabled: true },
        BattlePassTitle.TASKS => instance is { TasksEnabled: true },
        _ => true,
    };

    protected override void OnCreate() => Array.ForEach(AllTabs, tab => tab.OnTabSelected += OnToggleSelected);

    /// <summary>
    /// Activate is silent, so OnTabSelected is not raised here; whoever shows content by tab has to
    /// read ActiveTab afterwards.
    /// </summary>
    protected override void OnDisable() => AllTabs[0].Activate();

    private void OnToggleSelected(BattlePassTab tab) => OnTabSelected?.Invoke(tab);
}
