namespace Zelk.UI.Clans.Emblems;

public enum AvatarComplexPart
{
    BACKGROUND,
    FOREGROUND,
    EMBLEM,
}

/// <summary>The tabs of an emblem's three layers; it remembers which is on.</summary>
public sealed class ComplexAvatarTabListener : Component
{
    public event Action<AvatarComplexPart>? OnTabSelected;

    public AvatarComplexPart ActiveTab { get; private set; }

    public Element Build() => new TabBar
    {
        Fill = Theme.Surface,
        Children =
        [
            PartTab("Shield", AvatarComplexPart.BACKGROUND),
            PartTab("Ornament", AvatarComplexPart.FOREGROUND),
            PartTab("Symbol", AvatarComplexPart.EMBLEM),
        ],
    }.With(this);

    private Tab PartTab(string title, AvatarComplexPart part) => new(title, () =>
    {
        ActiveTab = part;
        OnTabSelected?.Invoke(part);
    })
    {
        Width = Length.Fill, Justify = Align.Center, IsOn = part == ActiveTab,
    };
}

/// <summary>Composes an emblem of three layers, each with a picture and a colour.</summary>
public sealed class ComplexAvatarSelector : Component
{
    public static readonly Template<Button> ColorButton =
        Ui.Template("ColorButton", () => new Button { Height = 36, Radius = Theme.RadiusSmall, BorderWidth = 3 });

    private readonly List<Button> swatches = [];
    private readonly Image[] holders;
    private readonly PictureChoice[] pictures;
    private ClanAvatarInfo AvatarInfo = new();
    private ColorAvatar[] layers = [];

    public ComplexAvatarSelector()
    {
        holders = [BackgroundHolder, ForegroundHolder, EmblemHolder];
        pictures = Array.ConvertAll(holders, holder => new PictureChoice(holder));
    }

    public Image BackgroundHolder { get; } = new();
    public Image ForegroundHolder { get; } = new();
    public Image EmblemHolder { get; } = new();
    public ComplexAvatarTabListener TabListener { get; } = new();
    public Element ColorButtonsRoot { get; } = new Grid { Columns = 6, Spacing = Theme.GapSmall };

    private static List<Color> Palette => ZelkScriptable.Get<ClanIcons>().ColorsToSet;

    private int ActivePart => (int)TabListener.ActiveTab;

    public Element Build() => new Column
    {
        Spacing = Theme.Gap, Visible = false,
        Children = [ClanAvatarSelector.Carousel(SelectLeftHandler, SelectRightHandler, holders), TabListener.Build(), ColorButtonsRoot],
    }.With(this);

    public void Load(List<IconData> backgrounds, List<IconData> foregrounds, List<IconData> emblems, ClanAvatarInfo? info)
    {
        AvatarInfo = info ?? new ClanAvatarInfo();
        layers = [AvatarInfo.ComplexBackground ??= new(), AvatarInfo.ComplexForeground ??= new(), AvatarInfo.ComplexEmblem ??= new()];
        List<IconData>[] choices = [backgrounds, foregrounds, emblems];
        for (var part = 0; part < layers.Length; part++)
        {
            pictures[part].Load(choices[part], layers[part].AvatarID);
        }

        DrawColors();
    }

    public ClanAvatarInfo GetAvatarInfo()
    {
        for (var part = 0; part < layers.Length; part++)
        {
            layers[part].AvatarID = pictures[part].ID;
        }

        return AvatarInfo;
    }

    public void SelectLeftHandler() => pictures[ActivePart].Step(-1);

    public void SelectRightHandler() => pictures[ActivePart].Step(1);

    protected override void OnCreate()
    {
        DrawColorTable();
        TabListener.OnTabSelected += _ => DrawColors();
    }

    private void DrawColorTable()
    {
        foreach (var (index, color) in Palette.Index())
        {
            var swatch = ZelkScriptable.Get<ClanPrefabs>().ColorButton.Instantiate(ColorButtonsRoot.Transform).Require<Button>();
            swatch.Fill = color;
            swatch.OnClick = () =>
            {
                layers[ActivePart].ColorID = index;
                DrawColors();
            };
            swatches.Add(swatch);
        }
    }

    private void DrawColors()
    {
        int Shown(int part) => Math.Max(0, Math.Min(layers[part].ColorID, Palette.Count - 1));

        for (var part = 0; part < layers.Length; part++)
        {
            holders[part].Color = Palette.Count == 0 ? Color.White : Palette[Shown(part)];
        }

        foreach (var (index, swatch) in swatches.Index())
        {
            swatch.Border = index == Shown(ActivePart) ? Theme.Text : Color.Clear;
        }
    }
}
