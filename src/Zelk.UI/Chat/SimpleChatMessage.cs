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
            row.BuildSlot(),
        ],
    }.With(row.LongClick));

    /// <summary>Lies over the sender's name.</summary>
    public Button ClickableArea { get; private set; } = null!;

    protected override void DrawDefaultMessage() => DrawLine(SenderName, SenderColor, $"{TagText} {WrittenText}");

    protected override void DrawSystemMessage() =>
        DrawLine(ChatUtils.SystemMessageTitle, ChatConfig.SystemTextColor, " " + ChatUtils.MarkAsItalic(WrittenText));

    private void DrawLine(string name, Color color, string rest)
    {
        Body.Width = Length.Fit;
        Body.Text = ChatUtils.MarkNickName(name);
        ClickableArea.Width = Body.PreferredWidth;
        Body.Text = ChatUtils.AddColorTag(
            color, Body.Text + (ChatConfig.ShowDate ? ChatUtils.MarkDate(Message.CreationDateUTC) : "") + rest);
        Body.Width = SlotDrawer.Visible ? Length.Fit : Length.Fill;
        SlotDrawer.Size = Message.ContentType == MessageContent.ITEM ? ItemSize : StickerSize;
    }
}
