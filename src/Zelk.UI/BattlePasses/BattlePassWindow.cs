/*
 * Loads one battle pass and shows the part of it that the chosen tab stands for. A successful
 * answer is kept in PassInstance and handed to the tab bar and the drawers, after which the active
 * tab decides which drawer is switched on. PassInstance also serves as the loaded flag, so tab
 * changes have no effect before it is set. Reload requests from the drawers, and experience gained
 * while the tasks tab is active, load the same pass again.
 */
using Zelk.UI.Currencies;

namespace Zelk.UI.BattlePasses;

/// <summary>One pass: it loads everything about it at once and hands that to the drawers behind its tabs.</summary>
public sealed class BattlePassWindow : Component
{
    public static readonly Template<BattlePassWindow> Template = Ui.Template<BattlePassWindow>("BattlePassWindow", window =>
        new Window("Battle pass", Glyphs.BattlePass, window.CloseWindow)
        {
            FrameWidth = 1200, FrameHeight = 640,
            Header = [Ui.Part(window.TabListener, BattlePassTabListener.Tree), CurrencyPanel.ForHeader()],
            Children =
            [
                Ui.Part(window.LevelDrawer, BattlePassLevelTreeDrawer.Tree),
                Ui.Part(window.TasksDrawer, BattlePassTaskDrawer.Tree),
                Ui.Part(window.BankDrawer, BattlePassBankDrawer.Tree),
                Ui.Part(window.TicketsDrawer, BattlePassTicketsDrawer.Tree),
                window.failureNote = new EmptyNote("", Glyphs.Warning) { Visible = false },
            ],
        });

    private readonly LatestRequest request = new();
    private BattlePassInstance? PassInstance;
    private EmptyNote failureNote = null!;

    public BattlePassTabListener TabListener { get; } = new();

    public BattlePassLevelTreeDrawer LevelDrawer { get; } = new();

    public BattlePassBankDrawer BankDrawer { get; } = new();

    public BattlePassTaskDrawer TasksDrawer { get; } = new();

    public BattlePassTicketsDrawer TicketsDrawer { get; } = new();

    public string BattlePassID { get; private set; } = "";

    public bool IsLoaded => PassInstance is not null;

    private static IProfile Profile => ZelkModule.Get<ZelkProfileModule>();

    /// <summary>A first load shows nothing until the answer; a reload keeps the present view.</summary>
    public void Load(string battlePassId)
    {
        BattlePassID = battlePassId;
        failureNote.Visible = false;
        ZelkModule.Get<ZelkBattlePassModule>()
            .GetBattlePassFullInformation(battlePassId, request.Begin<ZelkGetBattlePassFullInformationResult>(OnGetBattlePassInfo));
        if (!IsLoaded)
        {
            TabListener.HideAll();
            // NONE matches no drawer, so all four are switched off until the answer comes.
            EnableTitle(BattlePassTitle.NONE);
        }
    }

    public void CloseWindow() => SceneObject.SetActive(false);

    protected override void OnCreate()
    {
        TabListener.OnTabSelected += OnChangeTab;
        LevelDrawer.ReloadRequest = TicketsDrawer.ReloadRequest = OnReload;
    }

    /// <summary>
    /// Subscribed only while enabled and undone in OnDisable; without that pairing a closed window
    /// would go on reacting, and each reopening would add another handler.
    /// </summary>
    protected override void OnEnable() => Profile.OnPlayerExperienceUpdated += OnPlayerExperienceUpdated;

    protected override void OnDisable()
    {
        Profile.OnPlayerExperienceUpdated -= OnPlayerExperienceUpdated;
        request.Cancel();
        // With the pass forgotten, the next Load counts as a first load and starts from an empty
        // window.
        PassInstance = null;
        EnableTitle(BattlePassTitle.NONE);
    }

    private void OnGetBattlePassInfo(ZelkGetBattlePassFullInformationResult result)
    {
        // A success that lacks the instance or the profile state also lands here, which is why
        // Error is read with a null check.
        if (result is not { IsSuccess: true, Instance: { } instance, ProfileState: { } state })
        {
            // A pass that is already shown stays; an empty window says why it is.
            failureNote.Note.Text = result.Error?.Message;
            failureNote.Visible = !IsLoaded;
            return;
        }

        // Comes first because OnChangeTab and Offers read it. The drawers get their data before
        // OnChangeTab switches one on, since the tasks drawer fetches in its OnEnable with the ID
        // that Draw stored.
        PassInstance = instance;
        TabListener.SetActiveTitles(instance);
        LevelDrawer.Draw(instance, result.GetLevelTreeDetailList(), state);
        BankDrawer.Draw(result.GetBankLevelTree());
        TasksDrawer.Draw(instance);
        TicketsDrawer.Draw(instance, state);
        OnChangeTab(TabListener.ActiveTab);
    }

    private void OnChangeTab(BattlePassTab tab)
    {
        if (IsLoaded)
            EnableTitle(tab.TabType);
    }

    private void EnableTitle(BattlePassTitle title)
    {
        // A title the pass does not offer turns into NONE: BANK with BankEnabled false leaves all
        // four drawers off, even if that tab is still the active one.
        var shown = BattlePassTabListener.Offers(PassInstance, title) ? title : BattlePassTitle.NONE;
        LevelDrawer.SceneObject.SetActive(shown == BattlePassTitle.LEVELS);
        BankDrawer.SceneObject.SetActive(shown == BattlePassTitle.BANK);
        TasksDrawer.SceneObject.SetActive(shown == BattlePassTitle.TASKS);
        TicketsDrawer.SceneObject.SetActive(shown == BattlePassTitle.TICKETS);
    }

    /// <summary>A task's experience also counts in the pass. The levels tab is left alone: a reload would scroll it.</summary>
    private void OnPlayerExperienceUpdated(ZelkLevelDataResult result)
    {
        if (TabListener.ActiveTab.TabType == BattlePassTitle.TASKS)
            OnReload();
    }

    private void OnReload()
    {
        // A purchase answer can arrive after the window was closed, and a hidden window must not
        // start a load.
        if (IsActiveAndEnabled)
            Load(BattlePassID);
    }
}
