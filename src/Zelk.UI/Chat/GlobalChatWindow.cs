/*
 * Puts a tab for each public chat above a single shared ChatView. OnStart creates the tabs, and
 * selecting one unbinds the view, fetches that chat and binds the view to it. ActiveChat outlives
 * hiding the window, which is how the same chat comes back when it is shown again.
 */
namespace Zelk.UI.Chat;

/// <summary>A tab whose value is the name of a <see cref="ChatTitle"/>.</summary>
public sealed class ChatTab : BaseTab<string>;

/// <summary>The lobby's chat: a tab for each chat that is open to all.</summary>
public sealed class GlobalChatWindow : Component
{
    public static readonly Template<GlobalChatWindow> Template = Ui.Template<GlobalChatWindow>("ChatWindow", window =>
        new Window("Chat", Glyphs.Chat)
        {
            FrameWidth = 880,
            Header = [window.TitlesRoot = new TabBar()],
            Children = [window.ChatUI.Build()],
        });

    public ChatView ChatUI { get; } = new() { DisplayMode = ChatDisplayMode.TEXT_MODE };
    public TabBar TitlesRoot { get; private set; } = null!;
    public ChatTitle SelectedChat { get; private set; }
    public ChatInstance? ActiveChat { get; private set; }

    private static IZelkChat ZelkChat => ZelkModule.Get<ZelkChatModule>();

    protected override void OnStart() => DisplayChatTitles();

    protected override void OnEnable()
    {
        // ChatView lets go of its chat when disabled, so it is bound anew here. On the first
        // showing there is no chat yet, and the tabs choose one.
        if (ActiveChat is not null)
            ChatUI.Init(ActiveChat);
    }

    private void DisplayChatTitles()
    {
        foreach (var title in ZelkChat.GetChatTitles())
        {
            var view = ZelkScriptable.Get<CommonPrefabs>().BaseTab.Instantiate(TitlesRoot.Transform);
            var tab = view.Add(
                new ChatTab { Title = view.Require<Tab>().Caption, TabObject = title.ToString(), SelectAction = OnTitleSelected });
            // Only a tab that finds no active chat is switched on, so once the first has been
            // selected the others start off.
            tab.Toggle.IsOn = ActiveChat is null;
        }
    }

    private void OnTitleSelected(string name)
    {
        SelectedChat = Enum.Parse<ChatTitle>(name, ignoreCase: true);
        // Init ignores a view that is still bound, so the old chat has to be released first.
        ChatUI.Dispose();
        ActiveChat = ZelkChat.GetOrCreateChat(SelectedChat);
        ChatUI.Init(ActiveChat);
    }
}
