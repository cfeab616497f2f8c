/*
 * Draws a clan's emblem either as one picture or as three tinted layers, as the DisplayMode of
 * ClanIcons decides. Load stores the clan and its avatar, switches the layers on or off and calls
 * the drawing method for the mode. AvatarImage serves both modes: it holds the simple icon, or the
 * default picture when there is nothing else to show.
 */
namespace Zelk.UI.Clans;

/// <summary>A clan's emblem, in whichever mode the game uses. A click opens the clan's card.</summary>
public sealed class ClanAvatarDrawer : Element
{
    public ClanAvatarDrawer(float size)
    {
        Size = size;
        Children =
        [
            AvatarImage,
            BackgroundImage,
            ForegroundImage,
            EmblemImage,
            new Button(ClickAvatar) { Name = "Emblem", Radius = Theme.Radius },
        ];
    }

    public Image AvatarImage { get; } = new();
    public Image BackgroundImage { get; } = new();
    public Image ForegroundImage { get; } = new();
    public Image EmblemImage { get; } = new();
    public string? ClanID { get; private set; }
    public ClanAvatarInfo? ClanAvatar { get; private set; }

    private static ClanIcons ClanIcons => ZelkScriptable.Get<ClanIcons>();

    public void Load(string? clanId, ClanAvatarInfo? avatar)
    {
        ClanID = clanId;
        ClanAvatar = avatar;
        var isSimple = ClanIcons.DisplayMode == ClanAvatarViewMode.SIMPLE;
        BackgroundImage.Visible = ForegroundImage.Visible = EmblemImage.Visible = !isSimple;
        if (isSimple)
            DrawSimple();
        else
            DrawComplex();
    }

    /// <summary>
    /// Uses the id from the latest Load, so one button serves whichever clan is displayed.
    /// </summary>
    public void ClickAvatar() => PopupViewer.ShowClanInfo(ClanID);

    public void DisplayDefaultAvatar() => AvatarImage.Sprite = ClanIcons.DefaultAvatar;

    /// <summary>
    /// A missing part is looked up with a null id and tinted with colour index 0, so an absent
    /// avatar needs no separate branch.
    /// </summary>
    private static void DrawLayer(Image layer, ColorAvatar? part, Func<string?, Sprite?> findPicture)
    {
        layer.Sprite = findPicture(part?.AvatarID);
        layer.Color = ClanIcons.GetColorByIndex(part?.ColorID ?? 0);
    }

    private void DrawSimple()
    {
        // Must be switched back on, since an earlier DrawComplex may have hidden it.
        AvatarImage.Visible = true;
        if (string.IsNullOrEmpty(ClanAvatar?.SimpleIconID))
            DisplayDefaultAvatar();
        else
            AvatarImage.Sprite = ClanIcons.GetSimpeIcon(ClanAvatar.SimpleIconID);
    }

    private void DrawComplex()
    {
        // The background has to be drawn first, because its sprite decides below whether the
        // default avatar shows.
        DrawLayer(BackgroundImage, ClanAvatar?.ComplexBackground, ClanIcons.GetBackgroundIcon);
        DrawLayer(ForegroundImage, ClanAvatar?.ComplexForeground, ClanIcons.GetForegroundIcon);
        DrawLayer(EmblemImage, ClanAvatar?.ComplexEmblem, ClanIcons.GetEmblemIcon);

        // A clan that was founded without an emblem gets the default one rather than a gap.
        AvatarImage.Visible = BackgroundImage.Sprite is null;
        DisplayDefaultAvatar();
    }
}
