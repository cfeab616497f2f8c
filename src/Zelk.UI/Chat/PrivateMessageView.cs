namespace Zelk.UI.Chat;

/// <summary>Binds a chat view to the private chat with one player. What arrives while it is shown counts as read.</summary>
public sealed class PrivateMessageView : Component
{
    public required ChatView ChatView { get; init; }
    public string? UserID { get; private set; }

    private static IZelkChat ZelkChat => ZelkModule.Get<ZelkChatModule>();

    public void Setup(string profileId)
    {
        UserID = profileId;
        ChatView.Init(ZelkChat.GetOrCreatePrivateChatWithProfile(profileId));
        ZelkChat.ClearDialogBadgeWithProfile(profileId, null);
    }

    protected override void OnDisable()
    {
        if (!string.IsNullOrEmpty(UserID))
            ZelkChat.ClearDialogBadgeWithProfile(UserID, null);
    }
}
