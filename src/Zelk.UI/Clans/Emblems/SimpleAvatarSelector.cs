/*
 * Keeps a position in the loaded picture list and shows the picture there. Load and both arrows go
 * through DisplayFromIndex, the one place that changes SelectIndex, so index and picture stay in
 * step. GetAvatarInfo writes only the simple icon's ID into the loaded info and leaves its other
 * fields alone.
 */
using static Zelk.UI.Clans.Emblems.ClanAvatarSelector;

namespace Zelk.UI.Clans.Emblems;

/// <summary>Chooses one ready-made picture. The arrows stop at both ends.</summary>
public sealed class SimpleAvatarSelector : Component
{
    private List<IconData> Icons = [];
    private int SelectIndex;
    private ClanAvatarInfo AvatarInfo = new();

    public Image AvatarHolder { get; } = new();

    public Element Build() => Carousel(SelectLeftHandler, SelectRightHandler, AvatarHolder).With(this);

    public void Load(List<IconData> icons, ClanAvatarInfo? info)
    {
        Icons = icons;
        AvatarInfo = info ?? new ClanAvatarInfo();
        DisplayFromIndex(IndexOf(icons, AvatarInfo.SimpleIconID));
    }

    public ClanAvatarInfo GetAvatarInfo()
    {
        AvatarInfo.SimpleIconID = Icons.ElementAtOrDefault(SelectIndex)?.ID ?? "";
        return AvatarInfo;
    }

    public void SelectLeftHandler() => DisplayFromIndex(SelectIndex - 1);

    public void SelectRightHandler() => DisplayFromIndex(SelectIndex + 1);

    private void DisplayFromIndex(int index)
    {
        SelectIndex = Nearest(index, Icons.Count);
        // With no pictures the lookup gives null, which clears the holder.
        AvatarHolder.Sprite = Icons.ElementAtOrDefault(SelectIndex)?.Sprite;
    }
}
