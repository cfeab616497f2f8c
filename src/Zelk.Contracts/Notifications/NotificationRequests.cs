/*
 * Carries the requests to list notifications and to send them. One kind of sending brings the
 * whole template along, the other only the id of a notification.
 */
namespace Zelk.Contracts.Notifications;

/// <summary>Which list to read: the player's inbox or the title's announcements.</summary>
public enum NotificationRequest
{
    PROFILE,
    GLOBAL,
}

public sealed class FunctionGetNotificationsRequest : FunctionBaseRequest
{
    /// <summary>
    /// Reads as PROFILE when the JSON leaves it out.
    /// </summary>
    public NotificationRequest Request { get; set; }
    public int MaxCount { get; set; }
    public string? Category { get; set; }
}

public sealed class FunctionSendNotificationToProfileRequest : FunctionBaseRequest
{
    public string? ToProfileID { get; set; }
    public ProfileNotificationTemplate? NotificationTemplate { get; set; }
}

public sealed class FunctionSendNotificationRequest : FunctionBaseRequest
{
    public string? NotificationID { get; set; }
}
