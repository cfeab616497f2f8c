namespace LocalBackend.Friends;

/// <summary>One player's friends, and the requests that wait for their answer. A friendship is stored from both sides.</summary>
public readonly struct FriendList(Call call, string profileId)
{
    private FriendsMetaData Limits => call.Content<FriendsMetaData>();

    public List<string> Friends() =>
        call.Db.Query<string>(
            "SELECT friend_id FROM friendships WHERE profile_id = @profileId ORDER BY since, friend_id", new { profileId });

    public List<string> Requesters() =>
        call.Db.Query<string>("SELECT from_id FROM friend_requests WHERE to_id = @profileId ORDER BY sent, from_id", new { profileId });

    public bool IsFriend(string? otherId) =>
        call.Db.Exists("SELECT 1 FROM friendships WHERE profile_id = @profileId AND friend_id = @otherId", new { profileId, otherId });

    public bool HasRequestFrom(string? otherId) =>
        call.Db.Exists("SELECT 1 FROM friend_requests WHERE to_id = @profileId AND from_id = @otherId", new { profileId, otherId });

    /// <summary>Asks another player for friendship; if they have asked too, the two become friends.</summary>
    public void Ask(string otherId)
    {
        var other = new FriendList(call, otherId);
        if (HasRequestFrom(otherId))
        {
            Befriend(otherId);
            return;
        }

        CheckRoomFor(otherId);
        Refusal.Unless(!other.HasRequestFrom(profileId), ErrorCode.INVALID_INPUT, "Your request is already waiting for an answer.");
        Refusal.Unless(
            other.Requesters().Count < Limits.MaxRequested, ErrorCode.FRIENDS_LIMIT_REACHED, "That player has too many requests.");
        call.Db.Execute("INSERT INTO friend_requests VALUES (@otherId, @profileId, @Now)", new { otherId, profileId, call.Now });
    }

    public void Accept(string otherId)
    {
        DropRequestFrom(otherId);
        Befriend(otherId);
    }

    public void DropRequestFrom(string otherId) => Refusal.Unless(
        call.Db.Execute("DELETE FROM friend_requests WHERE to_id = @profileId AND from_id = @otherId", new { profileId, otherId }) > 0,
        ErrorCode.INVALID_INPUT,
        "That player has not asked to be your friend.");

    public void Befriend(string otherId)
    {
        CheckRoomFor(otherId);
        call.Db.Execute(
            """
            DELETE FROM friend_requests WHERE (to_id = @profileId AND from_id = @otherId) OR (to_id = @otherId AND from_id = @profileId);
            INSERT INTO friendships VALUES (@profileId, @otherId, @Now), (@otherId, @profileId, @Now)
            """,
            new { profileId, otherId, call.Now });
    }

    public void Remove(string otherId)
    {
        Refusal.Unless(IsFriend(otherId), ErrorCode.INVALID_INPUT, "That player is not your friend.");
        call.Db.Execute(
            """
            DELETE FROM friendships
            WHERE (profile_id = @profileId AND friend_id = @otherId) OR (profile_id = @otherId AND friend_id = @profileId)
            """,
            new { profileId, otherId });
    }

    private void CheckRoomFor(string otherId)
    {
        Refusal.Unless(otherId != profileId, ErrorCode.INVALID_INPUT, "You cannot be your own friend.");
        Refusal.Unless(!IsFriend(otherId), ErrorCode.INVALID_INPUT, "You are friends already.");
        Refusal.Unless(Friends().Count < Limits.MaxFriend, ErrorCode.FRIENDS_LIMIT_REACHED, "Your friend list is full.");
        Refusal.Unless(
            new FriendList(call, otherId).Friends().Count < Limits.MaxFriend,
            ErrorCode.FRIENDS_LIMIT_REACHED,
            "That player's friend list is full.");
    }
}
