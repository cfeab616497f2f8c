/*
 * Hosts the general screen and the sub-screens in one window and switches between them.
 * GeneralScreen raises OnLoadScreen with a ClanScreen value, which hides it and shows the matching
 * entry of Screens. Each sub-screen has InitStartScene as its OnBack, which hides the sub-screens
 * and loads the general screen again. Enabling the window does the same, so it opens at the start.
 */
namespace Zelk.UI.Clans;

/// <summary>The clan window: it shows either the general screen or exactly one of the others.</summary>
public sealed class ClanScreenLoader : Component
{
    public static readonly Template<ClanScreenLoader> Template = Ui.Template<ClanScreenLoader>("WindowLoader", loader =>
        new Window("Clan", Glyphs.Clan)
        {
            Children = [loader.GeneralScreen.Build(), .. loader.Screens.Values.Select(screen => screen.Build())],
        });

    public ClanGeneral GeneralScreen { get; } = new();
    public CreateClanForm CreateScreen { get; } = new();
    public ClanSearchForm SearchScreen { get; } = new();
    public ProfileInvitations InvitationsScreen { get; } = new();
    public ClanRequests RequestsScreen { get; } = new();
    public ClanMetaScreen MetaScreen { get; } = new();
    public ClanMembers MembersScreen { get; } = new();
    public ClanChat ChatScreen { get; } = new();
    public ClanInventoryScreen InventoryScreen { get; } = new();
    public ClanTasksScreen TasksScreen { get; } = new();

    /// <summary>
    /// Built on the first read and then kept, so the template, the back wiring and the lookup share
    /// the same screens. A new ClanScreen value needs an entry here, or OnLoadScreen throws when it
    /// is asked for.
    /// </summary>
    public Dictionary<ClanScreen, ClanSubScreen> Screens => field ??= new()
    {
        [ClanScreen.CREATE_CLAN] = CreateScreen,
        [ClanScreen.SEARCH_CLAN] = SearchScreen,
        [ClanScreen.INVATIONS] = InvitationsScreen,
        [ClanScreen.REQUESTS] = RequestsScreen,
        [ClanScreen.CLAN_META] = MetaScreen,
        [ClanScreen.MEMBERS] = MembersScreen,
        [ClanScreen.CHAT] = ChatScreen,
        [ClanScreen.INVENTORY] = InventoryScreen,
        [ClanScreen.TASKS] = TasksScreen,
    };

    public void InitStartScene()
    {
        foreach (var screen in Screens.Values)
            screen.Hide();

        GeneralScreen.SceneObject.SetActive(true);
        // Membership is read anew on each return, since a sub-screen may have changed it, for
        // example by creating a clan.
        GeneralScreen.Load(ZelkModule.Get<ZelkProfileModule>().ExistInClan);
    }

    protected override void OnCreate()
    {
        GeneralScreen.OnLoadScreen += OnLoadScreen;
        RegisterScreens();
    }

    protected override void OnEnable() => InitStartScene();

    private void RegisterScreens()
    {
        foreach (var screen in Screens.Values)
            screen.OnBack = InitStartScene;
    }

    private void OnLoadScreen(ClanScreen screen)
    {
        // The general screen is hidden first to keep one screen visible; Show then activates the
        // chosen one and loads it.
        GeneralScreen.SceneObject.SetActive(false);
        Screens[screen].Show();
    }
}
