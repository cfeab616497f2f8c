namespace Zelk.UI.Clans.Emblems;

/// <summary>Chooses one ready-made picture.</summary>
public sealed class SimpleAvatarSelector : Component
{
    private readonly PictureChoice choice;
    private ClanAvatarInfo AvatarInfo = new();

    public SimpleAvatarSelector() => choice = new PictureChoice(AvatarHolder);

    public Image AvatarHolder { get; } = new();

    public Element Build() => ClanAvatarSelector.Carousel(SelectLeftHandler, SelectRightHandler, AvatarHolder).With(this);

    public void Load(List<IconData> icons, ClanAvatarInfo? info)
    {
        AvatarInfo = info ?? new ClanAvatarInfo();
        choice.Load(icons, AvatarInfo.SimpleIconID);
    }

    public ClanAvatarInfo GetAvatarInfo()
    {
        AvatarInfo.SimpleIconID = choice.ID;
        return AvatarInfo;
    }

    public void SelectLeftHandler() => choice.Step(-1);

    public void SelectRightHandler() => choice.Step(1);
}
