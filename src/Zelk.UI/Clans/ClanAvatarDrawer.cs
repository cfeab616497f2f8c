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

    private static ClanIcons ClanIcons => ZelkScriptable.Get<ClanIcons>();

    public void Load(string? clanId, ClanAvatarInfo? avatar)
    {
        ClanID = clanId;
        var isSimple = ClanIcons.DisplayMode == ClanAvatarViewMode.SIMPLE;
        Draw(BackgroundImage, avatar?.ComplexBackground, ClanIcons.GetBackgroundIcon);
        Draw(ForegroundImage, avatar?.ComplexForeground, ClanIcons.GetForegroundIcon);
        Draw(EmblemImage, avatar?.ComplexEmblem, ClanIcons.GetEmblemIcon);

        // A clan that was founded without an emblem gets the default one rather than a gap.
        AvatarImage.Visible = isSimple || BackgroundImage.Sprite is null;
        AvatarImage.Sprite = isSimple && !string.IsNullOrEmpty(avatar?.SimpleIconID)
            ? ClanIcons.GetSimpeIcon(avatar.SimpleIconID)
            : ClanIcons.DefaultAvatar;

        void Draw(Image layer, ColorAvatar? part, Func<string?, Sprite?> find) =>
            (layer.Visible, layer.Sprite, layer.Color) = (!isSimple, find(part?.AvatarID), ClanIcons.GetColorByIndex(part?.ColorID ?? 0));
    }

    public void ClickAvatar() => PopupViewer.ShowClanInfo(ClanID);
}
