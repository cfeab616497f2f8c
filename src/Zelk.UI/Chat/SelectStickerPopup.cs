/*
 * Lets the player choose one sticker from the loaded pack and passes it to the callback given to
 * Show. Each showing forgets the last choice before it requests the pack, and the answer fills the
 * scroller with StickerDrawer entries. A chosen entry sets SelectedSticker and reveals the send
 * button.
 */
namespace Zelk.UI.Chat;

public sealed class SelectStickerPopup : PickerPopup<ChatSticker>
{
    public static readonly Template<SelectStickerPopup> Template = Ui.Template<SelectStickerPopup>("StickersPopup", popup => popup.Build(
        "Stickers",
        Glyphs.Smile,
        "Choose a sticker.",
        new StickerScroller { Height = Length.Fill, Columns = 4, EmptyText = "There are no stickers" },
        popup.SelectStickerHandler));

    public ChatSticker? SelectedSticker { get; private set; }

    public void Show(Action<ChatSticker>? onChosen)
    {
        SelectedSticker = null;
        Begin(onChosen);
        LoadStickers();
    }

    public void SelectStickerHandler() => Send(SelectedSticker);

    /// <summary>
    /// The request goes through Loading, the request tracker inherited from the base popup, and its
    /// answer comes back to OnGetStickers.
    /// </summary>
    private void LoadStickers() => ZelkModule.Get<ZelkChatModule>().GetStickersPack(Loading.Begin<ZelkGetStickersResult>(OnGetStickers));

    private void OnGetStickers(ZelkGetStickersResult result)
    {
        if (Scroller.Loaded(result))
            DisplayStickers(result.Stickers);
    }

    private void DisplayStickers(List<ChatSticker> stickers) =>
        Display(ZelkScriptable.Get<ChatPrefabs>().StickerSlot, stickers, OnSelectSticker);

    private void OnSelectSticker(ChatSticker sticker)
    {
        // Stored before the button appears, because SelectStickerHandler sends whatever this
        // property holds.
        SelectedSticker = sticker;
        SendButton.Visible = true;
    }
}

public sealed class StickerDrawer : PickerEntry<ChatSticker>
{
    public static readonly Template<StickerDrawer> Template = Ui.Template<StickerDrawer>("StickerSlot", entry => entry.Build(84));

    /// <summary>
    /// The picture is the whole entry: its template passes no captions to Build.
    /// </summary>
    protected override void Redraw() => Icon.Sprite = Item.GetSprite();
}

public sealed class StickerScroller : PreloadScroller<ChatSticker>
{
    public override float DeltaToPreload => 0.7f;
}
