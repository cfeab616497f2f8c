/*
 * Builds the clan menu: a welcome panel for players without a clan, the clan's meta icon for
 * members, and a grid of tiles. Load switches the parts between the two states. Most tiles only
 * raise OnLoadScreen with the screen to open, leaving the navigation to the subscriber. Leaving
 * and disbanding instead ask for confirmation, call the clan module and, on success, call
 * Load(false) to return to the state without a clan.
 */
using Zelk.UI.Badges;

namespace Zelk.UI.Clans;

/// <summary>The clan window's first screen. It offers a member everything: the backend refuses what their role may not do.</summary>
public sealed class ClanGeneral : Component
{
    /// <summary>
    /// Carries the requested screen. Without a subscriber, clicking a navigation tile does nothing.
    /// </summary>
    public event Action<ClanScreen>? OnLoadScreen;

    public Element LeaveIcon { get; private set; } = null!;
    public Element CreateIcon { get; private set; } = null!;
    public Element RequestsIcon { get; private set; } = null!;
    public ClanMetaIcon ClanMeta { get; } = new();
    public Element Members { get; private set; } = null!;
    public Element Disband { get; private set; } = null!;
    public Element Chat { get; private set; } = null!;
    public Element Inventory { get; private set; } = null!;
    public Element Tasks { get; private set; } = null!;

    private static IClan Clan => ZelkModule.Get<ZelkClanModule>();

    /// <summary>
    /// The counterpart of the member parts: visible just when the player has no clan.
    /// </summary>
    private Element Welcome { get; set; } = null!;

    /// <summary>
    /// Has to run before Load, which touches the tiles and the welcome panel assigned in here.
    /// </summary>
    public Element Build() => new Column
    {
        Height = Length.Fill, Spacing = Theme.Gap,
        Children =
        [
            Welcome = new Panel
            {
                Height = Length.Fill, Align = Align.Center, Justify = Align.Center, Spacing = 12,
                Children =
                [
                    new IconTile(Glyphs.Clan, 112),
                    new Headline("Fight under one banner"),
                    new Body("A clan shares a chat, an inventory and daily tasks, and climbs the leaderboards together.")
                    {
                        Color = Theme.TextMuted,
                    },
                ],
            },
            ClanMeta.Build(ShowClanMeta),
            new Grid
            {
                Columns = 3, Spacing = 12,
                Children =
                [
                    CreateIcon = Tile("Create a clan", "Found your own", Glyphs.Plus, Theme.AccentLight, ShowCreateClan),
                    Members = Tile("Members", "Ranks and roles", Glyphs.Friends, Theme.Info, ShowClanMembers),
                    Chat = Tile("Clan chat", "For members only", Glyphs.Chat, Theme.Info, ShowChat),
                    RequestsIcon = Tile("Requests", "Who asks to join", Glyphs.AddFriend, Theme.Info, ShowRequests, ClanBadgeMode.REQUESTS),
                    Inventory = Tile("Clan inventory", "Shared items and funds", Glyphs.Inventory, Theme.Gold, ShowInventory),
                    Tasks = Tile("Clan tasks", "Rewards for everyone", Glyphs.Tasks, Theme.Success, ShowTasks),
                    Tile("Find a clan", "Search by name", Glyphs.Search, Theme.Premium, ShowSearchClan),
                    Tile("Invitations", "Clans that want you", Glyphs.Mail, Theme.Premium, ShowInvations, ClanBadgeMode.INVATIONS),
                    LeaveIcon = Tile("Leave clan", "Go your own way", Glyphs.SignOut, Theme.Danger, LeaveClanHandler),
                    Disband = Tile("Disband clan", "End it for everyone", Glyphs.Trash, Theme.Danger, DisbandClanHandler),
                ],
            },
        ],
    }.With(this);

    public void Load(bool existInClan)
    {
        // These parts make sense only for a member. The tiles for finding a clan and for
        // invitations are not in the list, so Load leaves them as they are in both states.
        foreach (var part in (Component[])[ClanMeta, Members, Chat, RequestsIcon, Inventory, Tasks, LeaveIcon, Disband])
            part.SceneObject.SetActive(existInClan);

        // Founding a clan and the welcome text are the inverse: Load(true) hides them, Load(false)
        // shows them.
        CreateIcon.Visible = Welcome.Visible = !existInClan;
        // Comes after the switching and checks the profile itself instead of relying on
        // existInClan.
        InitMetaIcon();
    }

    public void ShowCreateClan() => OnLoadScreen?.Invoke(ClanScreen.CREATE_CLAN);

    public void ShowSearchClan() => OnLoadScreen?.Invoke(ClanScreen.SEARCH_CLAN);

    public void ShowInvations() => OnLoadScreen?.Invoke(ClanScreen.INVATIONS);

    public void ShowRequests() => OnLoadScreen?.Invoke(ClanScreen.REQUESTS);

    public void ShowClanMeta() => OnLoadScreen?.Invoke(ClanScreen.CLAN_META);

    public void ShowClanMembers() => OnLoadScreen?.Invoke(ClanScreen.MEMBERS);

    public void ShowChat() => OnLoadScreen?.Invoke(ClanScreen.CHAT);

    public void ShowInventory() => OnLoadScreen?.Invoke(ClanScreen.INVENTORY);

    public void ShowTasks() => OnLoadScreen?.Invoke(ClanScreen.TASKS);

    /// <summary>
    /// The clan module's method is handed over uncalled; ConfirmExit runs it only after a yes.
    /// </summary>
    public void LeaveClanHandler() => ConfirmExit(ClanTXTHandler.LeaveClanWarning, Clan.LeaveClan);

    public void DisbandClanHandler() => ConfirmExit(ClanTXTHandler.DisbandClanWarning, Clan.DisbandClan);

    /// <summary>
    /// Shared by leaving and disbanding, which differ in question and backend call. The screen
    /// changes only once the call has succeeded, so a refusal leaves the member tiles in place.
    /// </summary>
    private void ConfirmExit(string question, Action<Action<ZelkBaseResult>> exit) => PopupViewer.ShowYesNoPopup(new()
    {
        Title = ClanTXTHandler.WarningTitle,
        Body = question,
        OnYesAction = () => exit(this.OnSuccess<ZelkBaseResult>(_ => Load(false))),
    });

    private void InitMetaIcon()
    {
        // The pattern also fails on a null module. Outside a clan the icon keeps its last content,
        // which Load(false) has hidden.
        if (ZelkModule.Get<ZelkProfileModule>() is { ExistInClan: true } profile)
            ClanMeta.Init(profile.ClanEntity);
    }

    /// <summary>
    /// With no badge the icon tile gets a null child. Passing ClanBadgeMode.REQUESTS, for example,
    /// puts a ClanBadge in that mode on the icon.
    /// </summary>
    private static CardButton Tile(string title, string note, Sprite glyph, Color tint, Action onClick, ClanBadgeMode? badge = null) =>
        new(onClick)
        {
            Height = 84, Padding = Theme.Gap, Spacing = Theme.Gap,
            Children =
            [
                new IconTile(glyph, 52, tint) { Children = [badge is { } mode ? new ClanBadge { DisplayMode = mode } : null] },
                new Column { Width = Length.Fill, Spacing = 2, Children = [new Heading(title), new Caption(note)] },
            ],
        };
}
