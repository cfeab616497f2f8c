/*
 * Loads and lists the player's achievements for the chosen tab. Opening the window and choosing a
 * tab both lead to GetAchievements, which clears the list and sends the request that fits the tab.
 * The answer comes back in OnGetAchievements, which fills the scroller or closes the window.
 * Requests share one LatestRequest, which is cancelled when the window is disabled.
 */
namespace Zelk.UI.Achievements;

public sealed class AchievementScroller : PreloadScroller<ZelkTask>
{
    public override float DeltaToPreload => 0.7f;
}

/// <summary>The player's achievements under three tabs. It reopens on the tab last chosen.</summary>
public sealed class AchievementsWindow : Component
{
    public static readonly Template<AchievementsWindow> Template = Ui.Template<AchievementsWindow>("AchievementsWindow", window =>
        new Window("Achievements", Glyphs.Trophy)
        {
            FrameWidth = 920,
            Header = [Ui.Part(window.TabListener, AchievementsTabListener.Tree)],
            Children = [window.Scroller = new AchievementScroller { EmptyText = "No achievements here yet" }],
        });

    private readonly LatestRequest request = new();

    public AchievementScroller Scroller { get; private set; } = null!;

    /// <summary>
    /// Lives as long as the window, so its ActiveTab outlasts a close and OnEnable can load the
    /// same tab again.
    /// </summary>
    public AchievementsTabListener TabListener { get; } = new();

    private static IAchievements Achievements => ZelkModule.Get<ZelkAchievementsModule>();

    protected override void OnCreate() => TabListener.OnTabSelected += GetAchievements;

    protected override void OnEnable() => GetAchievements(TabListener.ActiveTab);

    protected override void OnDisable() => request.Cancel();

    private void GetAchievements(TasksState tab)
    {
        Scroller.HideAll();
        var answer = request.Begin<ZelkGetAchievementsTableResult>(OnGetAchievements);
        // A new tab state needs its own case: without one no request goes out and the list stays
        // hidden.
        switch (tab)
        {
            case TasksState.ALL:
                Achievements.GetAchievementsTable(answer);
                break;
            case TasksState.ACTIVE:
                Achievements.GetActiveAchievementsTable(answer);
                break;
            case TasksState.COMPLETED:
                Achievements.GetCompletedAchievementsTable(answer);
                break;
        }
    }

    private void OnGetAchievements(ZelkGetAchievementsTableResult result)
    {
        // A successful answer without data is spawned as an empty list; a failed one closes the
        // window.
        if (PopupViewer.Succeeded(result))
            Scroller.Spawn(ZelkScriptable.Get<AchievementsPrefabs>().AchievementsSlot, result.AchievementsData?.Tasks ?? []);
        else
            SceneObject.SetActive(false);
    }
}
