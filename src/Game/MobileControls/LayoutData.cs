using System.Text.Json;

namespace Game.MobileControls;

public readonly record struct LayoutPosition(float x, float y, float z);

public sealed record ControlLayout(string id, LayoutPosition position, float scale, float opacity);

/// <summary>The stored arrangement of the touch controls. Member names are the JSON keys.</summary>
public sealed record LayoutData(List<ControlLayout> items)
{
    private static readonly JsonSerializerOptions Strict =
        new() { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };

    /// <summary>Nothing for a text that is no layout.</summary>
    public static LayoutData? FromJson(string json)
    {
        try
        {
            var layout = JsonSerializer.Deserialize<LayoutData>(json, Strict);
            return layout is not null && layout.items.TrueForAll(item => item is not null) ? layout : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this);
}
