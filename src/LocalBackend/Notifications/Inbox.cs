/*
 * Stores and reads the notifications of one profile in the database. Direct ones are inserted by
 * Add at once, while Announce writes a single row that All copies into each inbox on its next
 * reading, with a marker per profile to avoid copying twice. Both routes end in the private Add,
 * which also trims the inbox. The body is kept as JSON, and the state that changes later is kept
 * in columns that Row lays over it.
 */
namespace LocalBackend.Notifications;

/// <summary>One player's notifications. An announcement to everyone is stored once, and copied in when the inbox is next read.</summary>
public readonly struct Inbox(Call call, string profileId)
{
    /// <summary>
    /// Ends inside the WHERE clause, so callers can append either a further AND condition or an
    /// ORDER BY.
    /// </summary>
    private const string Select = "SELECT instance_id, body, created, is_read, rewarded FROM notifications WHERE profile_id = @profileId";

    public static void Announce(Call call, ZelkNotification notification) => call.Db.Execute(
        "INSERT INTO announcements (body, created, for_newcomers) VALUES (@body, @Now, @VisibleForNewPlayer)",
        new { body = JsonPlugin.ToJson(notification), call.Now, notification.VisibleForNewPlayer });

    /// <summary>Newest first.</summary>
    public List<ZelkNotification> All()
    {
        // Must come before the query, or announcements made since the last reading would be
        // missing from the result.
        ReceiveAnnouncements();
        return call.Db.Query<Row>($"{Select} ORDER BY created DESC, rowid DESC", new { profileId }).ConvertAll(row => row.ToNotification());
    }

    /// <summary>
    /// The profile is part of the condition, so another player's instance id counts as not found.
    /// </summary>
    public ZelkNotification Require(string? instanceId) =>
        call.Db.Find<Row>($"{Select} AND instance_id = @instanceId", new { profileId, instanceId })?.ToNotification()
        ?? throw new Refusal(ErrorCode.NOTIFICATION_NOT_FOUND, "That notification is gone.");

    public ZelkNotification Add(ZelkNotification notification) => Add(notification, NotificationTarget.PROFILE, call.Now);

    public ZelkNotification MarkRead(string? instanceId, bool rewarded = false)
    {
        // The OR keeps a claimed reward claimed: a later plain reading passes false and leaves
        // rewarded at 1. An unknown id updates nothing, and Require then refuses.
        call.Db.Execute(
            """
            UPDATE notifications SET is_read = 1, rewarded = rewarded OR @rewarded
            WHERE profile_id = @profileId AND instance_id = @instanceId
            """,
            new { profileId, instanceId, rewarded });
        return Require(instanceId);
    }

    public ZelkNotification Remove(string? instanceId)
    {
        // Also proves that the notification belongs to this profile, which the DELETE below does
        // not check.
        var notification = Require(instanceId);
        Refusal.Unless(notification.Rewarded || !notification.HasReward, ErrorCode.ACTION_BLOCKED, "Claim the reward first.");
        call.Db.Execute("DELETE FROM notifications WHERE instance_id = @instanceId", new { instanceId });
        return notification;
    }

    /// <summary>
    /// Works on a copy, so the caller's object, which may be an entry of the title's content, stays
    /// unchanged. HasReward is worked out from the reward itself, whatever the source says; a
    /// missing or empty reward gives false.
    /// </summary>
    private ZelkNotification Add(ZelkNotification source, NotificationTarget target, DateTime created)
    {
        var notification = JsonPlugin.Copy<ZelkNotification>(source);
        notification.Target = target;
        notification.HasReward = notification.Reward?.IsEmpty() == false;
        var instanceId = call.NewId();
        call.Db.Execute(
            """
            INSERT INTO notifications (instance_id, profile_id, body, created, has_reward)
            VALUES (@instanceId, @profileId, @body, @created, @HasReward)
            """,
            new { instanceId, profileId, body = JsonPlugin.ToJson(notification), created, notification.HasReward });

        // A full inbox loses its oldest notifications, but never a reward that is still to be claimed.
        call.Db.Execute(
            """
            DELETE FROM notifications WHERE (rewarded OR NOT has_reward) AND rowid IN
                (SELECT rowid FROM notifications WHERE profile_id = @profileId ORDER BY rowid DESC LIMIT -1 OFFSET @limit)
            """,
            new { profileId, limit = NotificationsData.MAX_NOTIFICATIONS_LENGTH });
        return Require(instanceId);
    }

    /// <summary>
    /// Copies announcements newer than the profile's marker, or all of them if it has none. With
    /// the marker at 4 and announcements 3, 5 and 6, it adds 5 and 6. Those not meant for newcomers
    /// are skipped if they were made before the account was.
    /// </summary>
    private void ReceiveAnnouncements()
    {
        var news = call.Db.Query<(long Id, string Body, DateTime Created)>(
            """
            SELECT id, body, created FROM announcements
            WHERE id > coalesce((SELECT last_id FROM announcement_readers WHERE profile_id = @profileId), 0)
              AND (for_newcomers OR created >= (SELECT created FROM accounts WHERE id = @profileId))
            ORDER BY id
            """,
            new { profileId });
        foreach ((var id, var body, var created) in news)
        {
            // Keeps the announcement's own date, so it sorts by when it was made and not by when
            // it was copied.
            Add(JsonPlugin.FromJson<ZelkNotification>(body), NotificationTarget.GLOBAL, created);
            // The ascending order of ids matters here, since the marker must end on the highest
            // one copied.
            call.Db.Execute("REPLACE INTO announcement_readers VALUES (@profileId, @id)", new { profileId, id });
        }
    }

    private sealed class Row
    {
        public string InstanceId { get; set; } = "";

        public string Body { get; set; } = "";

        public DateTime Created { get; set; }

        public bool IsRead { get; set; }

        public bool Rewarded { get; set; }

        /// <summary>
        /// The body still says what was true on insertion, so id, date, read and rewarded states
        /// are taken from the columns.
        /// </summary>
        public ZelkNotification ToNotification()
        {
            var notification = JsonPlugin.FromJson<ZelkNotification>(Body);
            notification.InstanceID = InstanceId;
            notification.CreatedDate = Created;
            notification.Read = IsRead;
            notification.Rewarded = Rewarded;
            return notification;
        }
    }
}
