using Zelk.UI.Badges;

namespace Zelk.UI.Clans;

/// <summary>The clan window's first screen. It offers a member everything: the backend refuses what their role may not do.</summary>
public sealed class ClanGeneral : Component
{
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

    private Element Welcome { get; set; } = null!;
    private Element Footer { get; set; } = null!;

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
                    new Body("A clan shares a chat, an inventory and daily tasks, and climbs the leaderboards together.") { Color = Theme.TextMuted },
                ],
            },
            ClanMeta.Build(() => Open(ClanScreen.CLAN_META)),
            new Grid
            {
                Columns = 3, Spacing = 12,
                Children =
                [
                    CreateIcon = Tile("Create a clan", "Found your own", Glyphs.Plus, Theme.AccentLight, ClanScreen.CREATE_CLAN),
                    Members = Tile("Members", "Ranks and roles", Glyphs.Friends, Theme.Info, ClanScreen.MEMBERS),
                    Chat = Tile("Clan chat", "For members only", Glyphs.Chat, Theme.Info, ClanScreen.CHAT),
                    RequestsIcon = Tile("Requests", "Players who ask to join", Glyphs.AddFriend, Theme.Info, ClanScreen.REQUESTS, ClanBadgeMode.REQUESTS),
                    Inventory = Tile("Clan inventory", "Shared items and funds", Glyphs.Inventory, Theme.Gold, ClanScreen.INVENTORY),
                    Tasks = Tile("Clan tasks", "Rewards for everyone", Glyphs.Tasks, Theme.Success, ClanScreen.TASKS),
                    Tile("Find a clan", "Search by name", Glyphs.Search, Theme.Premium, ClanScreen.SEARCH_CLAN),
                    Tile("Invitations", "Clans that want you", Glyphs.Mail, Theme.Premium, ClanScreen.INVATIONS, ClanBadgeMode.INVATIONS),
                ],
            },
            Footer = new Row
            {
                Spacing = Theme.GapSmall, Justify = Align.End,
                Children =
                [
                    LeaveIcon = new SecondaryButton("Leave clan", LeaveClanHandler) { Icon = Glyphs.SignOut },
                    Disband = new DangerButton("Disband clan", DisbandClanHandler) { Icon = Glyphs.Trash },
                ],
            },
        ],
    }.With(this);

    public void Load(bool existInClan)
    {
        foreach (var part in (Component[])[ClanMeta, Members, Chat, RequestsIcon, Inventory, Tasks, Footer])
        {
            part.SceneObject.SetActive(existInClan);
        }

        CreateIcon.Visible = Welcome.Visible = !existInClan;
        if (existInClan)
        {
            ClanMeta.Init(ZelkModule.Get<ZelkProfileModule>().ClanEntity);
        }
    }

    public void LeaveClanHandler() => ConfirmExit(ClanTXTHandler.LeaveClanWarning, Clan.LeaveClan);

    public void DisbandClanHandler() => ConfirmExit(ClanTXTHandler.DisbandClanWarning, Clan.DisbandClan);

    private void ConfirmExit(string question, Action<Action<ZelkBaseResult>> exit) => PopupViewer.ShowYesNoPopup(new()
    {
        Title = ClanTXTHandler.WarningTitle,
        Body = question,
        OnYesAction = () => exit(this.OnSuccess<ZelkBaseResult>(_ => Load(false))),
    });

    private void Open(ClanScreen screen) => OnLoadScreen?.Invoke(screen);

    private CardButton Tile(string title, string note, Sprite glyph, Color tint, ClanScreen screen, ClanBadgeMode? badge = null) => new(() => Open(screen))
    {
        Height = 84, Padding = Theme.Gap, Spacing = Theme.Gap,
        Children =
        [
            new IconTile(glyph, 52, tint) { Children = [badge is { } mode ? new ClanBadge { DisplayMode = mode } : null] },
            new Column { Width = Length.Fill, Spacing = 2, Children = [new Heading(title), new Caption(note)] },
        ],
    };
}

/// <summary>The general screen's banner, which leads to the clan's own page.</summary>
public sealed class ClanMetaIcon : Component
{
    private readonly LatestRequest refresh = new();

    public Label DisplayName { get; private set; } = null!;
    public ClanAvatarDrawer Avatar { get; } = new(128) { IgnoresPointer = true };

    public Element Build(Action onClick) => new CardButton(onClick)
    {
        Name = "Clan page", Height = Length.Fill, Padding = (Theme.GapLarge, 0), Spacing = Theme.GapLarge,
        Children =
        [
            Avatar,
            new Column
            {
                Width = Length.Fill, Spacing = Theme.GapTiny,
                Children = [new Overline("Your clan"), DisplayName = new Headline { FontSize = 32 }, new Caption("Level, description and emblem")],
            },
            new Image(Glyphs.ChevronRight, 24) { Color = Theme.TextMuted },
        ],
    }.With(this);

    /// <summary>Draws the record kept from sign-in, and then the clan as it is now, since its name or emblem may have been edited.</summary>
    public void Init(ClanEntity? known)
    {
        Draw(known);
        ZelkModule.Get<ZelkClanModule>().GetClanEntity(
            ZelkModule.Get<ZelkProfileModule>().ClanID, null, refresh.Begin<ZelkGetClanEntityResult>(result => Draw(result.ClanEntity ?? known)));
    }

    private void Draw(ClanEntity? clan)
    {
        DisplayName.Text = clan?.DisplayName;
        Avatar.Load(clan?.ClanID, clan?.Avatar);
    }
}
