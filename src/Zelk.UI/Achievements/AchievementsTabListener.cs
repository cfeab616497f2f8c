/*
 * Builds the tab bar of the achievements window and turns a tab that is switched on into an
 * OnTabSelected event carrying that tab's state.
 */
namespace Zelk.UI.Achievements;

public sealed class AchievementsTab(string text, TasksState tabType) : Tab(text)
{
    public TasksState TabType => tabType;

    public TasksState GetTabType() => TabType;
}

/// <summary>The tab bar of the achievements window.</summary>
public sealed class AchievementsTabListener : Component
{
    public event Action<TasksState>? OnTabSelected;

    public AchievementsTab[] AllTabs { get; } =
        [
            new(UIUtils.ALL_MENU_TITLE, TasksState.ALL) { IsOn = true },
            new("Active", TasksState.ACTIVE),
            new("Completed", TasksState.COMPLETED),
        ];

    /// <summary>
    /// Starts at the state of the tab that AllTabs switches on; keep the two in step, since a
    /// reader may use this before any toggle fires.
    /// </summary>
    public TasksState ActiveTab { get; private set; } = TasksState.ALL;

    public static Element Tree(AchievementsTabListener listener) => new TabBar { Children = listener.AllTabs };

    protected override void OnCreate() => Array.ForEach(AllTabs, tab => tab.OnChanged = OnToggleSelected);

    private void OnToggleSelected(bool isOn)
    {
        // A tab that goes off is ignored, so ActiveTab holds until another goes on.
        if (isOn)
        {
            ActiveTab = AllTabs.First(tab => tab.IsOn).GetTabType();
            OnTabSelected?.Invoke(ActiveTab);
        }
    }
}
