using static Zelk.Contracts.AzureFunctions;

namespace LocalBackend.Friends;

internal sealed class FriendsFeature : IFeature
{
    public void Install(Setup setup)
    {
        setup.Content<FriendsMetaData>("friends.json", (limits, check) =>
        {
            check.That(limits.MaxFriend is > 0 and <= FriendsMetaData.MAX_FRIEND_VALUE, nameof(limits.MaxFriend), "is out of range");
            check.That(
                limits.MaxRequested is > 0 and <= FriendsMetaData.MAX_REQUESTED_VALUE, nameof(limits.MaxRequested), "is out of range");
        });

        setup.Function<FunctionGetFriendsListRequest>(GetFriendsListMethod, Rights.Anyone, (call, request) =>
            Listed(call, request, Own(call).Friends(), call.Content<FriendsMetaData>().MaxFriend));
        setup.Function<FunctionGetFriendsListRequest>(GetRequestedFriendsListMethod, Rights.Owner, (call, request) =>
            Listed(call, request, Own(call).Requesters(), call.Content<FriendsMetaData>().MaxRequested));
        setup.Function<FunctionGetSharedFriendsRequest>(GetSharedFriendsMethod, Rights.Anyone, (call, request) =>
        {
            var other = new FriendList(call, call.Profiles.Require(request.WithProfileID));
            return Listed(call, request, Own(call).Friends().Intersect(other.Friends()), limit: 0);
        });
        setup.Function(GetFriendsBadgeMethod, Rights.Owner, call => new FunctionBadgeResult { Count = Own(call).Requesters().Count });
        setup.Function<FunctionFriendsRequest>(CheckFriendshipMethod, Rights.Owner, (call, request) => new FunctionCheckFriendshipResult
        {
            FriendProfileID = request.FriendProfileID,
            IsFriend = Own(call).IsFriend(request.FriendProfileID),
            IsInRequestList = Own(call).HasRequestFrom(request.FriendProfileID),
            WaitForProfileAccept = new FriendList(call, call.Profiles.Require(request.FriendProfileID)).HasRequestFrom(call.ProfileId),
        });

        Relation(SendFriendRequestMethod, Rights.Owner, (own, otherId) => own.Ask(otherId));
        Relation(AcceptFriendRequestMethod, Rights.Owner, (own, otherId) => own.Accept(otherId));
        Relation(DeclineFriendRequestMethod, Rights.Owner, (own, otherId) => own.DropRequestFrom(otherId));
        Relation(RemoveFriendMethod, Rights.Owner, (own, otherId) => own.Remove(otherId));
        Relation(ForceAddFriendMethod, Rights.Privileged, (own, otherId) => own.Befriend(otherId));

        void Relation(string name, Rights rights, Action<FriendList, string> change) =>
            setup.Function<FunctionFriendsRequest>(name, rights, (call, request) =>
            {
                change(Own(call), call.Profiles.Require(request.FriendProfileID));
                return new FunctionFriendRequestResult { FriendProfileID = request.FriendProfileID };
            });
    }

    private static FriendList Own(Call call) => new(call, call.ProfileId);

    private static FunctionFriendsResult Listed(Call call, FunctionGetFriendsListRequest request, IEnumerable<string> ids, int limit) =>
        new() { Max = limit, Profiles = ids.ToDictionary(id => id, id => call.Profiles.Entity(id, request.Constraints)) };
}
