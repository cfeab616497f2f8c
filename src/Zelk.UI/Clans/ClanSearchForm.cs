/*
 * Looks up one clan by name and shows either its card or a hint. Load empties the input and brings
 * the hint back, OnSearch sends the name, and OnGetClan fills ClanInfo and swaps the hint for the
 * card. OnCreate ties ClanInfo.OnJoin to BackHandler, so a join leads back to the start of the
 * clan window.
 */
namespace Zelk.UI.Clans;

/// <summary>Finds a clan by its whole name.</summary>
public sealed class ClanSearchForm : ClanSubScreen
{
    public InputField SearchInput { get; private set; } = null!;
    public ClanInfoForm ClanInfo { get; } = new();

    private Element Hint { get; set; } = null!;

    public override Element Build() => Frame("Find a clan", new Column
    {
        Width = 560, Height = Length.Fill, AlignSelf = Align.Center, Spacing = Theme.Gap,
        Children =
        [
            new Row
            {
                Spacing = Theme.GapSmall,
                Children =
                [
                    SearchInput = new Field("Clan name", Glyphs.Search) { Width = Length.Fill, OnSubmit = OnSearch },
                    new PrimaryButton("Find", OnSearch),
                ],
            },
            new Card { Padding = Theme.GapLarge, Spacing = Theme.Gap, Children = ClanInfo.Parts() }.With(ClanInfo),
            Hint = new EmptyNote("Type a clan's whole name. The leaderboards list the best of them.", Glyphs.Search),
        ],
    });

    public void OnSearch()
    {
        // An empty name sends nothing and leaves the screen as it was.
        if (SearchInput.Text.Length > 0)
            Clan.SearchClanByName(SearchInput.Text, Loading.Begin<ZelkGetClanEntityResult>(OnGetClan));
    }

    protected override void OnCreate() => ClanInfo.OnJoin += BackHandler;

    protected override void Load()
    {
        SearchInput.Text = "";
        SearchInput.Focus();
        ShowResult(false);
    }

    private void OnGetClan(ZelkGetClanEntityResult result)
    {
        // A failed answer, or one without a clan, leaves in place what was shown before: the hint
        // or the card of an earlier search.
        if (PopupViewer.Succeeded(result) && result.ClanEntity is { } clan)
        {
            ShowResult(true);
            ClanInfo.Display(clan);
        }
    }

    /// <summary>
    /// Both are set together, so the card and the hint are never visible at once.
    /// </summary>
    private void ShowResult(bool isFound) => (ClanInfo.GetElement().Visible, Hint.Visible) = (isFound, !isFound);
}
