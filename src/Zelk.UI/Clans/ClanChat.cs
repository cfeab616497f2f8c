using Zelk.UI.Chat;

namespace Zelk.UI.Clans;

/// <summary>The chat of the player's clan, whose id is the clan's own.</summary>
public sealed class ClanChat : ClanSubScreen
{
    public ChatView ChatView { get; } = new() { DisplayMode = ChatDisplayMode.BUBBLE_MODE };

    public override Element Build() => Frame("Clan chat", ChatView.Build());

    protected override void Load() => LoadChat();

    private void LoadChat() => ChatView.Init(ZelkModule.Get<ZelkChatModule>().GetOrCreateGroupChatByID(Profile.ClanID ?? ""));
}
