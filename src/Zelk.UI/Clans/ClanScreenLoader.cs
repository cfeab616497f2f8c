namespace Zelk.UI.Clans;

/// <summary>The clan window: it shows either the general screen or exactly one of the others.</summary>
public sealed class ClanScreenLoader : Component
{
    public static readonly Template<ClanScreenLoader> Template = Ui.Template<ClanScreenLoader>("WindowLoader", loader => new Window("Clan", Glyphs.Clan)
    {
        Children = [loader.GeneralScreen.Build(), .. loader.Screens.Values.Select(screen => screen.Build())],
    });

    public ClanGeneral GeneralScreen { get; } = new();

    public Dictionary<ClanScreen, ClanSubScreen> Screens { get; } = new()
    {
        [ClanScreen.CREATE_CLAN] = new CreateClanForm(),
        [ClanScreen.SEARCH_CLAN] = new ClanSearchForm(),
        [ClanScreen.INVATIONS] = new ProfileInvitations(),
        [ClanScreen.REQUESTS] = new ClanRequests(),
        [ClanScreen.CLAN_META] = new ClanMetaScreen(),
        [ClanScreen.MEMBERS] = new ClanMembers(),
        [ClanScreen.CHAT] = new ClanChat(),
        [ClanScreen.INVENTORY] = new ClanInventoryScreen(),
        [ClanScreen.TASKS] = new ClanTasksScreen(),
    };

    public void InitStartScene()
    {
        foreach (var screen in Screens.Values)
        {
            screen.Hide();
        }

        GeneralScreen.SceneObject.SetActive(true);
        GeneralScreen.Load(ZelkModule.Get<ZelkProfileModule>().ExistInClan);
    }

    protected override void OnCreate()
    {
        GeneralScreen.OnLoadScreen += OnLoadScreen;
        foreach (var screen in Screens.Values)
        {
            screen.OnBack = InitStartScene;
        }
    }

    protected override void OnEnable() => InitStartScene();

    private void OnLoadScreen(ClanScreen screen)
    {
        GeneralScreen.SceneObject.SetActive(false);
        Screens[screen].Show();
    }
}
