namespace Zelk.UI.Chat;

/// <summary>Gives every sender a colour of their own for as long as the game runs, in turn from a shuffled table.</summary>
public static class ChatColorFactory
{
    private static ChatLocalConfig ChatData => ZelkScriptable.Get<ChatLocalConfig>();

    public static Color GetProfileColor(string? profileId) =>
        ChatData is { UseUniqueColor: true, ColorTable.Count: > 0 }
            ? EngineInstance.Current.Service<Palette>().ColorOf(profileId ?? "")
            : ChatData.DefaultTextColor;

    public static Color GetTagColor() => ChatData.TagTextColor;

    private sealed class Palette
    {
        private readonly Dictionary<string, Color> CacheProfileColor = [];
        private readonly List<Color> ColorList = ChatData.ColorTable;
        private int ColorIndex;

        public Palette() => ColorList.Shuffle();

        public Color ColorOf(string profileId) =>
            CacheProfileColor.TryGetValue(profileId, out var known) ? known : CacheProfileColor[profileId] = GetNextAvailableColor();

        private Color GetNextAvailableColor() => ColorList[ColorIndex++ % ColorList.Count];
    }
}
