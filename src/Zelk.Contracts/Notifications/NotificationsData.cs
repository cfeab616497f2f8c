/*
 * Holds the title's notification templates and answers questions about their categories and
 * lifetime. The category lists are built anew at each call, while GetNotifications hands out the
 * stored list itself, so changes to it change this object.
 */
namespace Zelk.Contracts.Notifications;

/// <summary>The title's ready-made notifications, their categories and their lifetime.</summary>
public class NotificationsData
{
    public const string ALL_CATEGORY = "ALL";
    public const string UNDEFINED_CATEGORY = ZelkConstants.UndefinedCategory;
    public const int MAX_NOTIFICATIONS_LENGTH = 100;

    public Categories Categories { get; set; } = new();
    public List<ZelkNotification> NotificationsList { get; set; } = [];
    public ZelkTTL TTL { get; set; }
    /// <summary>
    /// Counts only when TTL is not NEVER_EXPIRED; then 3600 gives 3600 from GetTTL, and null gives
    /// -1.
    /// </summary>
    public int? NotificationSecondsTTL { get; set; }

    public void SetCategories(Categories categories) => Categories = categories;

    public List<string> GetCategories() => [ALL_CATEGORY, .. Categories.List];

    /// <summary>
    /// Offers the undefined category in place of ALL, which only GetCategories lists.
    /// </summary>
    public List<string> GetCategoriesToSelect() => [UNDEFINED_CATEGORY, .. Categories.List];

    public void AddNotification(ZelkNotification notification) => NotificationsList.Add(notification);

    public void RemoveNotification(ZelkNotification notification) => NotificationsList.Remove(notification);

    public List<ZelkNotification> GetNotifications() => NotificationsList;

    /// <summary>
    /// Throws an ArgumentException when two notifications share an ID.
    /// </summary>
    public Dictionary<string, ZelkNotification> GetNotificationsAsDictionary() => NotificationsList.ToDictionary(entry => entry.ID);

    /// <summary>Seconds, or -1 for never.</summary>
    public int GetTTL() => TTL == ZelkTTL.NEVER_EXPIRED ? -1 : NotificationSecondsTTL ?? -1;
}
