/*
 * Chooses the colours of sender names and tags from the chat config. If unique colours are on and
 * the table has entries, a Palette held by the current engine instance deals out table colours in
 * order of first request and remembers them by profile ID; otherwise the default text colour is
 * used.
 */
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
        private readonly List<Color> ColorList = InitFactory();
        private int ColorIndex;

        public Color ColorOf(string profileId)
        {
            if (!CacheProfileColor.TryGetValue(profileId, out var color))
            {
                color = GetNextAvailableColor();
                CacheProfileColor.Add(profileId, color);
            }

            return color;
        }

        private static List<Color> InitFactory()
        {
            ChatData.ColorTable.Shuffle();
            return ChatData.ColorTable;
        }

        /// <summary>
        /// The index wraps: with 3 colours, the fourth new sender gets index 3 % 3 = 0, the first
        /// colour again.
        /// </summary>
        private Color GetNextAvailableColor() => ColorList[ColorIndex++ % ColorList.Count];
    }
}
