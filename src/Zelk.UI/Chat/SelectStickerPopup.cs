namespace Zelk.UI.Chat;

public sealed class SelectStickerPopup : PickerPopup<ChatSticker>
{
    public static readonly Template<SelectStickerPopup> Template = Ui.Template<SelectStickerPopup>("StickersPopup", popup => popup.Build(
        "Stickers",
        Glyphs.Smile,
        "Choose a sticker.",
        new StickerScroller { Height = Length.Fill, Columns = 4, EmptyText = "There are no stickers" }));

    public ChatSticker? SelectedSticker => Selected;

    protected override void Load(LatestRequest request) =>
        ZelkModule.Get<ZelkChatModule>().GetStickersPack(request.Begin<ZelkGetStickersResult>(OnGetStickers));

    private void OnGetStickers(ZelkGetStickersResult result)
    {
        if (PopupViewer.Succeeded(result))
        {
            Display(ZelkScriptable.Get<ChatPrefabs>().StickerSlot, result.Stickers);
        }
    }
}

public sealed class StickerDrawer : PickerEntry<ChatSticker>
{
    public static readonly Template<StickerDrawer> Template = Ui.Template<StickerDrawer>("StickerSlot", entry => entry.Build(84));

    protected override void Redraw() => Icon.Sprite = Item.GetSprite();
}

public sealed class StickerScroller : PreloadScroller<ChatSticker>
{
    public override float DeltaToPreload => 0.7f;
}
