using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zelk.Contracts.Notifications;

/// <summary>Carries the members that a title's class adds to the kind base, through a backend that does not know the class.</summary>
internal sealed class NotificationDataConverter : JsonConverter<ZelkNotificationCustomData>
{
    public override ZelkNotificationCustomData? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        // Written once more, so that text with a broken escape is refused here and not when it is stored.
        var members = JsonSerializer.SerializeToElement(JsonElement.ParseValue(ref reader), options);
        return members.Deserialize<UnknownClass>(options);
    }

    public override void Write(Utf8JsonWriter writer, ZelkNotificationCustomData value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value, value.GetType(), options);

    private sealed class UnknownClass : ZelkNotificationCustomData
    {
        [JsonExtensionData]
        public Dictionary<string, JsonElement>? Members { get; set; }
    }
}
