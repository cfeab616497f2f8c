/*
 * Draws one chat message as an avatar beside a column of name, date and bubble. The template's
 * factory builds the elements and stores them in the row's properties; the base class's Redraw
 * then hides the picture slot and calls DrawDefaultMessage or DrawSystemMessage. Both go through
 * DrawBubble and DrawTextMessage, which set colour, side and text afresh, because a row can be
 * drawn again for a different message.
 */
namespace Zelk.UI.Chat;

/// <summary>A message as a bubble beside its sender's picture; the player's own stand on the right.</summary>
public sealed class BubbleChatMessage : ChatMessageRow
{
    public const float SlotSize = 100;

    public static readonly Template<BubbleChatMessage> Template = Ui.Template<BubbleChatMessage>("BubbleChatMessage", row => new Row
    {
        Spacing = 12, Align = Align.Start,
        Children =
        [
            row.Avatar = new AvatarDrawer(40),
            row.Stack = new Column
            {
                Width = Length.Fill, Spacing = 2,
                Children =
                [
                    new Row
                    {
                        Spacing = Theme.GapSmall,
                        Children =
                        [
                            new Button(row.ClickNickName)
                            {
                                Name = "Nickname", Radius = 4, Children = [row.Nickname = new Strong { IsRich = true, FontSize = 14 }],
                            },
                            row.Date = new Caption { FontSize = 12, Color = Theme.TextFaint },
                        ],
                    },
                    row.Bubble = new Column
                    {
                        MaxWidth = 460, Padding = (12, Theme.GapSmall), Spacing = Theme.GapTiny, Radius = Theme.Radius,
                        Children = [row.Body = new Body { IsRich = true }, row.BuildSlot(SlotSize)],
                    },
                ],
            },
        ],
    }.With(row.LongClick));

    public Label Nickname { get; private set; } = null!;
    public Label Date { get; private set; } = null!;
    public Element Bubble { get; private set; } = null!;
    public AvatarDrawer Avatar { get; private set; } = null!;

    private Column Stack { get; set; } = null!;

    protected override void DrawDefaultMessage()
    {
        var isMine = Message.Sender?.ProfileID == ZelkModule.Get<ZelkProfileModule>().ProfileID;
        Avatar.LoadProfileAvatar(Message.Sender?.ProfileID, Message.Sender?.Avatar);
        Nickname.Text = ChatUtils.AddColorTag(SenderColor, SenderName);
        DrawBubble(isMine ? ChatConfig.OwnerBubbleColor : Color.White, ChatConfig.ShowDate, isMine);
        // A deleted message shows only the italic notice, without its tag. For a sticker or an
        // item WrittenText is empty, so at most the tag remains.
        DrawTextMessage(IsDeleted ? WrittenText : TagText + WrittenText);
        // ShownContent reports a deleted sticker or item as MESSAGE, which matches no case, so the
        // slot stays hidden as Redraw left it.
        switch (ShownContent)
        {
            case MessageContent.STICKER:
                DrawSticker();
                break;
            case MessageContent.ITEM:
                DrawItem();
                break;
        }
    }

    protected override void DrawSystemMessage()
    {
        Avatar.DisplayDefaultAvatar();
        Nickname.Text = ChatUtils.SystemMessageTitle;
        DrawBubble(ChatConfig.SystemBubbleColor, showsDate: true, isMine: false);
        DrawTextMessage(ChatUtils.MarkAsItalic(WrittenText));
    }

    private void DrawTextMessage(string markup)
    {
        Body.Text = markup;
        Body.Color = ChatConfig.BubbleTextColor;
        // A sticker without a tag gives empty markup; the label is then hidden and the picture
        // stands alone in the bubble.
        Body.Visible = markup.Length > 0;
    }

    private void DrawBubble(Color fill, bool showsDate, bool isMine)
    {
        Bubble.Fill = fill;
        Date.Text = showsDate ? Message.CreationDateUTC.ToLocalStamp() : "";
        Stack.Align = isMine ? Align.End : Align.Start;
        // The row has two children, so index 1 puts the avatar after the column and 0 before it.
        // Both cases are written because the row may last have shown a message of the other side.
        Avatar.Transform.SiblingIndex = isMine ? 1 : 0;
    }
}
