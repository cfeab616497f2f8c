/*
 * Holds the display switches and colours for chat lines as plain settings, with no logic of its
 * own.
 */
namespace Zelk.Configuration;

/// <summary>How chat lines look.</summary>
[Resource("Scriptable/Core/ChatLocalConfig")]
public class ChatLocalConfig : ZelkScriptable
{
    public bool ShowDate { get; set; }

    /// <summary>Each sender gets a colour from <see cref="ColorTable"/>.</summary>
    public bool UseUniqueColor { get; set; }

    public Color DefaultTextColor { get; set; }
    public Color SystemTextColor { get; set; }
    public Color BubbleTextColor { get; set; }
    public Color TagTextColor { get; set; }
    public Color OwnerBubbleColor { get; set; }
    public Color SystemBubbleColor { get; set; }
    /// <summary>
    /// Starts empty, so UseUniqueColor has nothing to pick from until the asset brings colours.
    /// </summary>
    public List<Color> ColorTable { get; set; } = [];
}
