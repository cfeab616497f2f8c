/*
 * Defines the inbox message and the template a caller can send to a profile. Two factories turn a
 * reward delivery or such a template into a notification with a fresh ID. They leave InstanceID
 * and CreatedDate at their defaults, so code that needs these has to set them afterwards.
 */
using System.Text.Json.Serialization;

namespace Zelk.Contracts.Notifications;

public enum NotificationTarget
{
    PROFILE,
    GLOBAL,
}

/// <summary>A message in a player's inbox, possibly with a reward to claim.</summary>
public class ZelkNotification : CustomDataCarrier<ZelkNotificationCustomData>
{
    public string ID { get; set; } = "";
    public string InstanceID { get; set; } = "";
    public DateTime CreatedDate { get; set; }
    public string Title { get; set; } = "";
    public string Message { get; set; } = "";
    public string? Category { get; set; }
    public string? ExternalURL { get; set; }
    public bool Read { get; set; }
    public NotificationTarget Target { get; set; }
    public bool HasReward { get; set; }
    public bool VisibleForNewPlayer { get; set; }
    public bool Rewarded { get; set; }
    public RewardObject? Reward { get; set; }
    public override bool CompressCustomData => true;

    /// <summary>
    /// Without a reward, reading is enough; with one, it must also be claimed. Only the HasReward
    /// flag is consulted, so it has to agree with Reward, as both factories see to.
    /// </summary>
    public bool ReadAndRewarded() => Read && (Rewarded || !HasReward);

    public static ZelkNotification FromRewardDelivery(RewardDelivery delivery, RewardObject reward) => new()
    {
        ID = Guid.NewGuid().ToString(),
        Title = delivery.NotificationTitle,
        Message = delivery.NotificationMessage,
        HasReward = true,
        Reward = reward,
    };

    /// <summary>
    /// The custom data is written by its runtime class, so members that NotificationDataConverter
    /// kept are written too. It is compressed to match CompressCustomData.
    /// </summary>
    public static ZelkNotification FromProfileTemplate(ProfileNotificationTemplate template) => new()
    {
        ID = Guid.NewGuid().ToString(),
        Title = template.Title,
        Message = template.Message,
        HasReward = template.RewardObject is not null,
        Reward = template.RewardObject,
        CustomRawData = template.CustomData is null ? "" : JsonPlugin.ToJsonCompress(template.CustomData),
    };
}

public class ProfileNotificationTemplate
{
    public string Title { get; set; } = "";
    public string Message { get; set; } = "";
    public RewardObject? RewardObject { get; set; }

    /// <summary>
    /// Keeps members that ZelkNotificationCustomData does not declare, which plain reading into
    /// that class would drop.
    /// </summary>
    [JsonConverter(typeof(NotificationDataConverter))]
    public ZelkNotificationCustomData? CustomData { get; set; }
}
