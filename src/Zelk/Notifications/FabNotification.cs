/*
 * Turns notification operations into backend function calls. Each method packs its arguments into
 * a request object and hands it, with the constant that names the function, to the inherited
 * Execute. The reply is passed through untouched, so reading the answer and telling listeners is
 * left to the caller, here ZelkNotificationModule. The class keeps no state of its own and checks
 * no argument.
 */
using static Zelk.Contracts.AzureFunctions;

namespace Zelk.Notifications;

/// <summary>The backend calls of notifications.</summary>
public interface IFabNotification
{
    void GetNotifications(string? profileID, int maxCount, string? category, NotificationRequest query, FunctionReply reply);
    void ReadNotification(string? profileID, string notificationInstanceID, FunctionReply reply);
    void ClaimNotificationReward(string? profileID, string notificationInstanceID, FunctionReply reply);
    void RemoveNotification(string? profileID, string notificationInstanceID, FunctionReply reply);
    void GetNotificationBadge(string? profileID, FunctionReply reply);
    void SendNotificationToProfile(string? profileID, string? toProfileID, ProfileNotificationTemplate? template, FunctionReply reply);
}

/// <inheritdoc cref="IFabNotification"/>
public sealed class FabNotification : FabExecuter, IFabNotification
{
    /// <summary>
    /// The count limit and the category travel as given, and a null category is sent as null.
    /// </summary>
    public void GetNotifications(string? profileID, int maxCount, string? category, NotificationRequest query, FunctionReply reply) =>
        Execute(GetNotificationsMethod, new FunctionGetNotificationsRequest
        {
            ProfileID = profileID,
            MaxCount = maxCount,
            Category = category,
            Request = query,
        }, reply);

    /// <summary>
    /// Reading, claiming and removing send the same request type, so the method constant alone
    /// decides what happens to the notification. A mixed-up constant would still compile.
    /// </summary>
    public void ReadNotification(string? profileID, string notificationInstanceID, FunctionReply reply) =>
        Execute(ReadNotificationMethod, new FunctionIDRequest { ProfileID = profileID, ID = notificationInstanceID }, reply);

    public void ClaimNotificationReward(string? profileID, string notificationInstanceID, FunctionReply reply) =>
        Execute(ClaimNotificationRewardMethod, new FunctionIDRequest { ProfileID = profileID, ID = notificationInstanceID }, reply);

    public void RemoveNotification(string? profileID, string notificationInstanceID, FunctionReply reply) =>
        Execute(RemoveNotificationMethod, new FunctionIDRequest { ProfileID = profileID, ID = notificationInstanceID }, reply);

    public void GetNotificationBadge(string? profileID, FunctionReply reply) =>
        Execute(GetNotificationBadgeMethod, new FunctionBaseRequest { ProfileID = profileID }, reply);

    /// <summary>
    /// Two profiles are involved: ProfileID is the sender, ToProfileID the recipient. Both are
    /// nullable strings, so swapped arguments would go unnoticed by the compiler.
    /// </summary>
    public void SendNotificationToProfile(
        string? profileID, string? toProfileID, ProfileNotificationTemplate? template, FunctionReply reply) =>
        Execute(SendNotificationToProfileMethod, new FunctionSendNotificationToProfileRequest
        {
            ProfileID = profileID,
            ToProfileID = toProfileID,
            NotificationTemplate = template,
        }, reply);
}
