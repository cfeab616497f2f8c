/*
 * Sends friendship operations to the backend as cloud functions. The methods pack the profile IDs
 * and constraints into a request record and pass it to the inherited Execute with a function name
 * from the static import. Answers go to the handlers in the reply. IDs are passed on unchecked,
 * nulls included, and no state is kept.
 */
using static Zelk.Contracts.AzureFunctions;

namespace Zelk.Friends;

/// <summary>The backend calls of friendship.</summary>
public interface IFabFriends
{
    void GetFriendsList(string? profileID, ZelkProfileConstraints constraints, FunctionReply reply);
    void GetRequestedFriendsList(string? profileID, ZelkProfileConstraints constraints, FunctionReply reply);
    /// <summary>
    /// The first ID is the profile that acts and the second the other player. Both are strings, so
    /// swapping them compiles and reverses the request.
    /// </summary>
    void SendFriendsRequest(string? profileID, string? friendProfileID, FunctionReply reply);
    void RemoveFriend(string? profileID, string? friendProfileID, FunctionReply reply);
    void AcceptFriend(string? profileID, string? friendProfileID, FunctionReply reply);
    void ForceAddFriend(string? profileID, string? friendProfileID, FunctionReply reply);
    void CheckFriendship(string? profileID, string? friendProfileID, FunctionReply reply);
    void GetFriendsBadge(string? profileID, FunctionReply reply);
    void DeclineFriend(string? profileID, string? friendProfileID, FunctionReply reply);
    /// <summary>
    /// Compares two profiles, so the second ID goes into WithProfileID and not into
    /// FriendProfileID.
    /// </summary>
    void GetSharedFriends(string? profileID, string? withProfileID, ZelkProfileConstraints constraints, FunctionReply reply);
}

/// <inheritdoc cref="IFabFriends"/>
public sealed class FabFriends : FabExecuter, IFabFriends
{
    public void GetFriendsList(string? profileID, ZelkProfileConstraints constraints, FunctionReply reply) =>
        Execute(GetFriendsListMethod, new FunctionGetFriendsListRequest { ProfileID = profileID, Constraints = constraints }, reply);

    /// <summary>
    /// Takes the same record as GetFriendsList; the function name alone decides whether friends or
    /// requests are listed.
    /// </summary>
    public void GetRequestedFriendsList(string? profileID, ZelkProfileConstraints constraints, FunctionReply reply) =>
        Execute(GetRequestedFriendsListMethod,
            new FunctionGetFriendsListRequest { ProfileID = profileID, Constraints = constraints }, reply);

    /// <summary>
    /// This record also serves removing, accepting, force-adding, checking and declining. A field
    /// added to it therefore reaches all of those functions.
    /// </summary>
    public void SendFriendsRequest(string? profileID, string? friendProfileID, FunctionReply reply) =>
        Execute(SendFriendRequestMethod, new FunctionFriendsRequest { ProfileID = profileID, FriendProfileID = friendProfileID }, reply);

    public void RemoveFriend(string? profileID, string? friendProfileID, FunctionReply reply) =>
        Execute(RemoveFriendMethod, new FunctionFriendsRequest { ProfileID = profileID, FriendProfileID = friendProfileID }, reply);

    public void AcceptFriend(string? profileID, string? friendProfileID, FunctionReply reply) =>
        Execute(AcceptFriendRequestMethod, new FunctionFriendsRequest { ProfileID = profileID, FriendProfileID = friendProfileID }, reply);

    /// <summary>
    /// Differs from AcceptFriend in the function called; nothing here checks whether a request
    /// exists.
    /// </summary>
    public void ForceAddFriend(string? profileID, string? friendProfileID, FunctionReply reply) =>
        Execute(ForceAddFriendMethod, new FunctionFriendsRequest { ProfileID = profileID, FriendProfileID = friendProfileID }, reply);

    public void CheckFriendship(string? profileID, string? friendProfileID, FunctionReply reply) =>
        Execute(CheckFriendshipMethod, new FunctionFriendsRequest { ProfileID = profileID, FriendProfileID = friendProfileID }, reply);

    /// <summary>
    /// Needs just the profile whose badge is counted, hence the base request without a friend ID.
    /// </summary>
    public void GetFriendsBadge(string? profileID, FunctionReply reply) =>
        Execute(GetFriendsBadgeMethod, new FunctionBaseRequest { ProfileID = profileID }, reply);

    public void DeclineFriend(string? profileID, string? friendProfileID, FunctionReply reply) =>
        Execute(DeclineFriendRequestMethod, new FunctionFriendsRequest { ProfileID = profileID, FriendProfileID = friendProfileID }, reply);

    public void GetSharedFriends(string? profileID, string? withProfileID, ZelkProfileConstraints constraints, FunctionReply reply) =>
        Execute(GetSharedFriendsMethod,
            new FunctionGetSharedFriendsRequest { ProfileID = profileID, WithProfileID = withProfileID, Constraints = constraints }, reply);
}
