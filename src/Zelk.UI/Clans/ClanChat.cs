using Zelk.UI.Chat;

namespace Zelk.UI.Clans;

public sealed class ClanChat : ClanSubScreen
{
    public ChatView ChatView { get; } = new() { DisplayMode = ChatDisplayMode.BUBBLE_MODE };

    public override Element Build() => Frame("Clan chat", ChatView.Build());

    protected override void Load() => ChatView.Init(ZelkModule.Get<ZelkChatModule>().GetOrCreateGroupChatByID(Profile.ClanID ?? ""));
}
