namespace Zelk.UI.Chat;

/// <summary>A message as one coloured line of text.</summary>
public sealed class SimpleChatMessage : ChatMessageRow
{
    public const float StickerSize = 50;
    public const float ItemSize = 100;

    public static readonly Template<SimpleChatMessage> Template = Ui.Template<SimpleChatMessage>("SimpleChatMessage", row => new Row
    {
        MinHeight = 24, Spacing = Theme.GapSmall,
        Children =
        [
            row.Body = new Body
            {
                IsRich = true,
                Children =
                [
                    row.ClickableArea = new Button(row.ClickNickName)
                    {
                        Name = "Nickname", Anchor = Anchor.TopLeft, Height = 20, Radius = 4,
                    },
                ],
            },
            row.BuildSlot(StickerSize),
        ],
    }.With(row.LongClick));

    /// <summary>Lies over the sender's name.</summary>
    public Button ClickableArea { get; private set; } = null!;

    protected override void DrawDefaultMessage()
    {
        DrawTextMessage();
        switch (ShownContent)
        {
            case MessageContent.STICKER:
                DrawStickerMessage();
                break;
            case MessageContent.ITEM:
                DrawItemMessage();
                break;
        }

        ResizeBody();
    }

    protected override void DrawSystemMessage()
    {
        DrawLine(ChatUtils.SystemMessageTitle, ChatConfig.SystemTextColor, " " + ChatUtils.MarkAsItalic(WrittenText));
        ResizeBody();
    }

    private void DrawTextMessage() => DrawLine(SenderName, SenderColor, $"{TagText} {WrittenText}");

    private void DrawStickerMessage()
    {
        DrawSticker();
        ResizeSlot(StickerSize);
    }

    private void DrawItemMessage()
    {
        DrawItem();
        ResizeSlot(ItemSize);
    }

    private void DrawLine(string name, Color color, string rest)
    {
        // The name is laid out alone first, to learn how much of the line a click on it covers.
        var nickname = ChatUtils.MarkNickName(name);
        Body.Width = Length.Fit;
        Body.Text = nickname;
        ClickableArea.Width = Body.PreferredWidth;

        var date = ChatConfig.ShowDate ? ChatUtils.MarkDate(Message.CreationDateUTC) : "";
        Body.Text = ChatUtils.AddColorTag(color, nickname + date + rest);
    }

    private void ResizeSlot(float size) => SlotDrawer.Size = size;

    /// <summary>A picture follows right behind the name; a text has the whole row to wrap in.</summary>
    private void ResizeBody() => Body.Width = SlotDrawer.Visible ? Length.Fit : Length.Fill;
}
