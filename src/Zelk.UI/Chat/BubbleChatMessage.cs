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
                        Children = [row.Body = new Body { IsRich = true }, row.BuildSlot()],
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
        DrawBubble(
            isMine ? ChatConfig.OwnerBubbleColor : Color.White, (IsDeleted ? "" : TagText) + WrittenText, ChatConfig.ShowDate, isMine);
    }

    protected override void DrawSystemMessage()
    {
        Avatar.DisplayDefaultAvatar();
        Nickname.Text = ChatUtils.SystemMessageTitle;
        DrawBubble(ChatConfig.SystemBubbleColor, ChatUtils.MarkAsItalic(WrittenText), showsDate: true, isMine: false);
    }

    private void DrawBubble(Color fill, string markup, bool showsDate, bool isMine)
    {
        (Bubble.Fill, Body.Color, Body.Text, Body.Visible) = (fill, ChatConfig.BubbleTextColor, markup, markup.Length > 0);
        Date.Text = showsDate ? Message.CreationDateUTC.ToLocalStamp() : "";
        SlotDrawer.Size = SlotSize;
        Stack.Align = isMine ? Align.End : Align.Start;
        Avatar.Transform.SiblingIndex = isMine ? 1 : 0;
    }
}
