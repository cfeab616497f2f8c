/*
 * Keeps the cloud function names as public string constants, grouped by feature, with two helpers
 * beside them. AllMethods collects the constants by reflection, so a new one joins the list with
 * no further step. GetFunctionFullURL joins its parts exactly as given, so the host comes without
 * a closing slash: host H, FindMatch and key K give H/api/FindMatch?code=K. An identifier matters
 * only to C# code, while its value is what goes into the address, and the two differ in places, so
 * compare values when tracing a call.
 */
using System.Reflection;

namespace Zelk.Contracts;

/// <summary>The names of the title's cloud functions. Spelling and case are the backend's and must not be corrected.</summary>
public static class AzureFunctions
{
    // Profile, currency
    public const string AddExperienceToPlayerMethod = "AddExperienceToPlayer";
    /// <summary>
    /// The compiler copies a constant's value into each assembly that uses it, so after a change
    /// here those assemblies must be rebuilt as well, or they go on using the old name.
    /// </summary>
    public const string UpdateProfileDisplayNameMethod = "UpdateProfileDisplayName";
    /// <summary>
    /// The value ends in Data and the identifier does not. The clan counterpart, GetClanExperience,
    /// has no such ending.
    /// </summary>
    public const string GetProfileExperienceMethod = "GetProfileExperienceData";
    public const string GetProfileDetailMethod = "GetProfileDetail";
    public const string GetProfileDetailByDisplayNameMethod = "GetProfileDetailByDisplayName";
    /// <summary>
    /// GetProfileDetail, GetProfilesDetails and GetProfilesData are three different functions. A
    /// mix-up still compiles, because to the compiler they are all just strings.
    /// </summary>
    public const string GetProfilesDetailsMethod = "GetProfilesDetails";
    public const string GetProfilesDataMethod = "GetProfilesData";
    public const string UpdateProfileOnlineStateMethod = "UpdateProfileOnlineState";
    public const string SetProfilesDataMethod = "SetProfilesData";
    /// <summary>
    /// Spelled Multiply here, but Muliply in AddProfileMuliplyTaskPoints; neither can be derived
    /// from the other.
    /// </summary>
    public const string SetProfilesMultiplyDataMethod = "SetProfilesMultiplyData";
    public const string GetProfileLevelTableMethod = "GetProfileLevelTable";
    public const string UpdateProfileImageURLMethod = "UpdateProfileImageURL";
    public const string UpdateProfileAvatarIDMethod = "UpdateProfileAvatarID";
    public const string PurchaseProfileAvatarMethod = "PurchaseProfileAvatar";
    public const string GrantProfileAvatarMethod = "GrantProfileAvatar";
    /// <summary>
    /// In the values of this and the next two constants the word is VirtualCurrency, which the
    /// identifiers shorten to Currency. The two pack functions after them have no Virtual in either
    /// place.
    /// </summary>
    public const string AddProfileCurrencyMethod = "AddProfileVirtualCurrency";
    public const string SubtractProfileCurrencyMethod = "SubtractProfileVirtualCurrency";
    public const string GetProfileCurrencyMethod = "GetProfileVirtualCurrency";
    public const string GetCurrenciesPackMethod = "GetCurrenciesPack";
    public const string GrantCurrencyPackMethod = "GrantCurrencyPack";

    // Matches and tournaments
    public const string FindMatchMethod = "FindMatch";
    public const string CloseRoomVisibilityMethod = "CloseRoomVisibility";
    public const string GetTournamentStateMethod = "GetTournamentState";
    public const string FindAndJoinTournamentMethod = "FindAndJoinTournament";
    public const string LeaveTournamentMethod = "LeaveTournament";
    public const string UpdatePlayerTournamentPointMethod = "UpdatePlayerTournamentPoint";
    public const string AddPlayerTournamentPointMethod = "AddPlayerTournamentPoint";
    public const string FinishTournamentMethod = "FinishTournament";
    public const string GetTournamentMethod = "GetTournament";
    /// <summary>
    /// Tournament stays singular in this value, whereas GetAllStores and GetAllCalendars use the
    /// plural, so a name cannot be formed by rule from its neighbours.
    /// </summary>
    public const string GetAllTournamentMethod = "GetAllTournament";

    // Battle pass
    public const string GetProfileBattlePassStatesMethod = "GetPlayerBattlePassStates";
    public const string GetBattlePassFullInformationMethod = "GetBattlePassFullInformation";
    /// <summary>
    /// Expirience is the spelling in both the identifier and the value, while AddExperienceToPlayer
    /// and AddExperienceToClan have Experience. A search for one spelling misses the other.
    /// </summary>
    public const string AddBattlePassExpirienceMethod = "AddBattlePassExpirience";
    public const string GetRewardFromBattlePassInstanceMethod = "GetRewardFromBattlePassInstance";
    public const string GrantPremiumAccessToBattlePassMethod = "GrantPremiumAccessToBattlePass";
    public const string ResetPlayerStateForBattlePassMethod = "ResetPlayerStateForBattlePass";
    public const string StartBattlePassInstanceMethod = "StartBattlePassInstance";
    public const string StopBattlePassInstanceMethod = "StopBattlePassInstance";
    /// <summary>
    /// Proccess, with two pairs of double letters, is part of the value in all the purchase steps:
    /// tickets here, then items, store and calendars. DurableContextProcess has the single c.
    /// </summary>
    public const string PreTicketPurchaseProccessMethod = "PreTicketPurchaseProccess";
    public const string PostTicketPurchaseProccessMethod = "PostTicketPurchaseProccess";
    public const string GrantTicketMethod = "GrantTicket";
    public const string GetBattlePassTasksMethod = "GetBattlePassTasks";
    /// <summary>
    /// The value has Tasks in the plural, although the identifier and the reward function below it
    /// have Task.
    /// </summary>
    public const string AddBattlePassTaskPointsMethod = "AddBattlePassTasksPoints";
    public const string PickupBattlePassTaskRewardMethod = "PickupBattlePassTaskReward";

    // Bans, avatars, sign-in
    public const string BanProfileMethod = "BanProfile";
    public const string RevokeBanProfileMethod = "RevokeBanProfile";
    public const string RevokeAllBansProfileMethod = "RevokeAllBansProfile";
    public const string GetProfileBansMethod = "GetProfileBans";
    public const string GetProfileAvatarTableMethod = "GetProfileAvatarTable";
    public const string GetProfileAvatarTableWithStatesMethod = "GetProfileAvatarTableWithStates";
    public const string GetProfileAvatarIDMethod = "GetProfileAvatarID";
    /// <summary>
    /// The identifier says PostAuth, but the function is called GetPostAuthData; look for that
    /// value when following the sign-in to the backend.
    /// </summary>
    public const string PostAuthMethod = "GetPostAuthData";

    // Items, inventory, crafting
    public const string FetchItemsMethod = "FetchItems";
    public const string GetItemsCategoriesMethod = "GetItemsCategories";
    public const string GetFabItemsMethod = "GetFabItems";
    public const string GetFabItemByIDMethod = "GetFabItemByID";
    public const string PostPurchaseProccessMethod = "PostPurchaseProccess";
    public const string GrantItemsToProfileMethod = "GrantItemsToProfile";
    public const string ModifyItemUsesMethod = "ModifyItemUses";
    /// <summary>
    /// The value is ConsumeItemUses, longer than the identifier and close to ModifyItemUses on the
    /// line before, which is a separate function.
    /// </summary>
    public const string ConsumeItemMethod = "ConsumeItemUses";
    public const string GetProfileInventoryMethod = "GetProfileInventory";
    public const string GetItemByInventoryIDMethod = "GetItemByInventoryID";
    public const string GetProfileLootboxesMethod = "GetProfileLootboxes";
    public const string GetLootboxesBadgeMethod = "GetLootboxesBadge";
    public const string SetItemEquipStateMethod = "SetItemEquipState";
    /// <summary>
    /// Two differences from the identifier: the value is spelled Invertory and ends in ByKey. The
    /// other inventory functions have Inventory, so a search for that word does not find this
    /// value.
    /// </summary>
    public const string UpdateInventoryItemDataMethod = "UpdateInvertoryItemDataByKey";
    public const string RemoveInventoryItemsFromProfileMethod = "RemoveInventoryItemsFromProfile";
    public const string UnlockContainerMethod = "UnlockContainer";
    public const string GetRecipeDependencyStateMethod = "GetRecipeDependencyState";
    public const string CraftItemFromRecipeMethod = "CraftItemFromRecipe";
    public const string CraftItemWithoutRecipeMethod = "CraftItemWithoutRecipe";
    public const string GetItemNextUpgradeStateMethod = "GetItemNextUpgradeState";
    public const string UpgradeItemWithNextStateMethod = "UpgradeItemWithNextState";

    // Store
    public const string GetAllStoresMethod = "GetAllStores";
    public const string GetAllStoreTitlesMethod = "GetAllStoreTitles";
    public const string GetStoreByIDMethod = "GetStoreByID";
    public const string GetStoreItemByIDMethod = "GetStoreItemByID";
    /// <summary>
    /// Store purchases have their own Pre and Post steps. PostPurchaseProccess among the items
    /// lacks the word Store and is another function.
    /// </summary>
    public const string PostStorePurchaseProccessMethod = "PostStorePurchaseProccess";
    public const string PreStorePurchaseProccessMethod = "PreStorePurchaseProccess";
    public const string RevokeStoreItemLimitationMethod = "RevokeStoreItemLimitation";
    public const string StartSpecialOfferMethod = "StartSpecialOffer";
    public const string StopSpecialOfferMethod = "StopSpecialOffer";
    public const string GetSpecialOffersMethod = "GetSpecialOffers";
    public const string GrantSpecialOfferToProfileMethod = "GrantSpecialOfferToProfile";

    // Friends
    public const string SendFriendRequestMethod = "SendFriendRequest";
    public const string GetFriendsListMethod = "GetFriendsList";
    public const string GetRequestedFriendsListMethod = "GetRequestedFriendsList";
    public const string AcceptFriendRequestMethod = "AcceptFriendRequest";
    public const string DeclineFriendRequestMethod = "DeclineFriendRequest";
    public const string GetFriendsBadgeMethod = "GetFriendsBadge";
    public const string ForceAddFriendMethod = "ForceAddFriend";
    public const string RemoveFriendMethod = "RemoveFriend";
    public const string CheckFriendshipMethod = "CheckFriendship";
    public const string GetSharedFriendsMethod = "GetSharedFriends";

    // Leaderboards
    public const string GetLeaderboardMethod = "GetLeaderboard";
    /// <summary>
    /// The value says Player where the identifier says Profile. ResetPlayerStatistics, a few lines
    /// below, does the same.
    /// </summary>
    public const string GetLeaderboardAroundProfileMethod = "GetLeaderboardAroundPlayer";
    public const string GetFriendsLeaderboardMethod = "GetFriendsLeaderboard";
    /// <summary>
    /// The values of the statistic functions end in Point, for profiles as for clans, and the
    /// identifiers leave it out. Update and Add are separate functions, so choosing the wrong
    /// constant changes what is called without any compile error.
    /// </summary>
    public const string UpdateStatisticMethod = "UpdateStatisticPoint";
    public const string AddStatisticMethod = "AddStatisticPoint";
    public const string ResetProfileStatisticsMethod = "ResetPlayerStatistics";
    /// <summary>
    /// The value has Clans in the plural, but GetLeaderboardAroundClan right after it has the
    /// singular.
    /// </summary>
    public const string GetClanLeaderboardMethod = "GetClansLeaderboard";
    public const string GetLeaderboardAroundClanMethod = "GetLeaderboardAroundClan";
    public const string AddClanStatisticMethod = "AddClanStatisticPoint";
    public const string UpdateClanStatisticMethod = "UpdateClanStatisticPoint";

    // Achievements, profile tasks
    public const string GetProfileAchievementsMethod = "GetProfileAchievements";
    public const string AddAchievementPointsMethod = "AddAchievementPoints";
    public const string PickupAchievementRewardMethod = "PickupAchievementReward";
    public const string ResetAchievementMethod = "ResetAchievement";
    public const string GetAchievementsBadgeMethod = "GetAchievementsBadge";
    public const string GetProfileTasksPoolMethod = "GetProfileTasksPool";
    public const string GetTasksForProfileMethod = "GetTasksForProfile";
    public const string AddProfileTaskPointsMethod = "AddProfileTaskPoints";
    /// <summary>
    /// Muliply is the spelling in the value as well as in the identifier. It differs from
    /// AddProfileTaskPoints by that word alone.
    /// </summary>
    public const string AddProfileMuliplyTaskPointsMethod = "AddProfileMuliplyTaskPoints";
    public const string PickupProfileTaskRewardMethod = "PickupProfileTaskReward";
    public const string ResetProfileTasksMethod = "ResetProfileTasks";
    public const string GetProfileTasksBadgeMethod = "GetProfileTasksBadge";

    // Calendars, roulette
    public const string PickupCalendarRewardMethod = "PickupCalendarReward";
    public const string ResetCalendarMethod = "ResetCalendar";
    public const string GetCalendarMethod = "GetCalendar";
    public const string GetAllCalendarsMethod = "GetAllCalendars";
    public const string GetCalendarBadgeMethod = "GetCalendarBadge";
    public const string GrantCalendarMethod = "GrantCalendar";
    public const string PreCalendarPurchaseProccessMethod = "PreCalendarPurchaseProccess";
    public const string GetRouletteTableMethod = "GetRouletteTable";
    public const string SpinRouletteMethod = "SpinRoulette";

    // Matchmaking queues
    public const string GetMatchmakingListMethod = "GetMatchmakingList";
    public const string UpdateMatchmakingQueueMethod = "UpdateMatchmakingQueue";
    public const string RemoveMatchmakingQueueMethod = "RemoveMatchmakingQueue";
    public const string GetMatchmakingQueueMethod = "GetMatchmakingQueue";
    /// <summary>
    /// Not the same thing as WebApi.GetMatch, which posts to the API path Match/GetMatch. This is
    /// the name of a cloud function that happens to share the last word.
    /// </summary>
    public const string GetMatchMethod = "GetMatch";

    // Durable tasks, title data
    public const string StartDurableTaskMethod = "StartDurableTask";
    public const string DurableContextProcessMethod = "DurableContextProcess";
    /// <summary>
    /// Durabale is the spelling in the value, unlike StartDurableTask and DurableContextProcess
    /// beside it.
    /// </summary>
    public const string DurabaleTaskEndMethod = "DurabaleTaskEnd";
    public const string GetAllTitleDataMethod = "GetAllTitleData";
    public const string GetTitleDataByKeyMethod = "GetTitleDataByKey";

    // Notifications
    public const string SendNotificationMethod = "SendNotification";
    public const string GetNotificationsMethod = "GetNotifications";
    public const string ReadNotificationMethod = "ReadNotification";
    public const string GetNotificationBadgeMethod = "GetNotificationBadge";
    public const string SendNotificationToProfileMethod = "SendNotificationToProfile";
    public const string ClaimNotificationRewardMethod = "ClaimNotificationReward";
    /// <summary>
    /// The value ends in Reward although the identifier speaks of the notification alone. It is one
    /// word away from ClaimNotificationReward, so take care when matching names in logs.
    /// </summary>
    public const string RemoveNotificationMethod = "RemoveNotificationReward";

    // Chat
    public const string GetModeratorsListMethod = "GetModeratorsList";
    public const string AddToModeratorListMethod = "AddToModeratorList";
    public const string RemoveFromModeratorListMethod = "RemoveFromModeratorList";
    public const string ClearDialogBadgeMethod = "ClearDialogBadge";
    public const string GetMessagesFromChatMethod = "GetMessagesFromChat";
    public const string SendMessageToChatMethod = "SendMessageToChat";
    public const string ModifyChatMessageMethod = "ModifyChatMessage";
    public const string DeleteChatMessageMethod = "DeleteChatMessage";
    public const string BanProfileInChatMethod = "BanProfileInChat";
    public const string GetChatStickersPackMethod = "GetChatStickersPack";
    /// <summary>
    /// Form, not From, is in both the identifier and the value.
    /// </summary>
    public const string ClaimItemFormMessageMethod = "ClaimItemFormMessage";
    public const string GetDialogListMethod = "GetDialogList";
    /// <summary>
    /// The word Dialog stands twice in the value and once in the identifier. ClearDialogBadge, its
    /// counterpart above, has it once in both.
    /// </summary>
    public const string GetDialogBadgeMethod = "GetDialogDialogBadge";

    // Timed events
    public const string GetEventQueueContainerMethod = "GetEventQueueContainer";
    /// <summary>
    /// The value itself ends in Method. Elsewhere that suffix belongs to the identifier alone, so
    /// cutting it off to get the function's name would give GetZelkEvents here, which is not the
    /// value.
    /// </summary>
    public const string GetZelkEventsMethod = "GetZelkEventsMethod";
    public const string GetZelkEventByIDMethod = "GetZelkEventByID";
    public const string GetEventBadgeMethod = "GetEventBadge";
    /// <summary>
    /// In this and the next three constants the identifier says Handler and the value Handle. The
    /// four values differ from one another only in the first word: Start, Stop, Execute or Revoke.
    /// </summary>
    public const string StartZelkEventHandlerMethod = "StartZelkEventHandle";
    public const string StopZelkEventHandlerMethod = "StopZelkEventHandle";
    public const string ExecuteZelkEventHandlerMethod = "ExecuteZelkEventHandle";
    public const string RevokeZelkEventHandlerMethod = "RevokeZelkEventHandle";
    public const string GetZelkEventsLogListMethod = "GetZelkEventsLogList";

    // Clans
    public const string CreateClanMethod = "CreateClan";
    public const string FindClanMethod = "FindClan";
    public const string GetClanEntityMethod = "GetClanEntity";
    public const string GetClanOfProfileMethod = "GetClanOfProfile";
    public const string InviteToClanMethod = "InviteToClan";
    /// <summary>
    /// Invations and, in the next two, Invation are the spellings in the values, so a search for
    /// Invitation finds none of the three.
    /// </summary>
    public const string GetProfileInvationsMethod = "GetProfileInvations";
    public const string AcceptClanInvationMethod = "AcceptClanInvation";
    public const string DeclineClanInvationMethod = "DeclineClanInvation";
    public const string JoinToClanMethod = "JoinToClan";
    public const string SendClanJoinRequestMethod = "SendClanJoinRequest";
    /// <summary>
    /// Accepting exists twice for clans: this one answers a join request, and AcceptClanInvation
    /// answers an invitation. Declining is split in the same way.
    /// </summary>
    public const string AcceptClanJoinRequestMethod = "AcceptClanJoinRequest";
    public const string DeclineClanJoinRequestMethod = "DeclineClanJoinRequest";
    public const string GetClanJoinRequestListMethod = "GetClanJoinRequestList";
    public const string LeaveClanMethod = "LeaveClan";
    public const string GetClanFullInformationMethod = "GetClanFullInformation";
    public const string UpdateClanDisplayNameMethod = "UpdateClanDisplayName";
    public const string UpdateClanDescriptionMethod = "UpdateClanDescription";
    public const string UpdateClanVisibilityMethod = "UpdateClanVisibility";
    public const string UpdateClanAvatarMethod = "UpdateClanAvatar";
    public const string UpdateClanCustomDataMethod = "UpdateClanCustomData";
    public const string GetClanCustomDataMethod = "GetClanCustomData";
    public const string GetClanBadgeMethod = "GetClanBadge";
    public const string GetClanMembersMethod = "GetClanMembers";
    public const string KickClanMemberMethod = "KickClanMember";
    public const string ChangeClanMemberRoleMethod = "ChangeClanMemberRole";
    public const string DisbandClanMethod = "DisbandClan";
    public const string GetClanInventoryMethod = "GetClanInventory";
    public const string GrantItemsToClanMethod = "GrantItemsToClan";
    /// <summary>
    /// As with profiles, the values of the three clan currency functions say VirtualCurrency and
    /// the identifiers only Currency.
    /// </summary>
    public const string GetClanCurrencyMethod = "GetClanVirtualCurrency";
    public const string AddClanCurrencyMethod = "AddClanVirtualCurrency";
    public const string SubtractClanCurrencyMethod = "SubtractClanVirtualCurrency";
    /// <summary>
    /// The two transfer functions differ only in the order of Profile and Clan, which gives the
    /// direction. Swapping them compiles and moves the item the other way.
    /// </summary>
    public const string TransferItemFromProfileToClanMethod = "TransferItemFromProfileToClan";
    public const string TransferItemFromClanToProfileMethod = "TransferItemFromClanToProfile";
    public const string AddExperienceToClanMethod = "AddExperienceToClan";
    public const string GetClanExperienceMethod = "GetClanExperience";
    public const string GetTasksForClanMethod = "GetTasksForClan";
    public const string AddClanTaskPointsMethod = "AddClanTaskPoints";
    public const string ResetClanTasksMethod = "ResetClanTasks";

    // Service
    public const string CheckHealthMethod = "CheckHealth";
    public const string ExampleTestMethod = "ExampleTest";

    /// <summary>
    /// To reflection a const is a static field, so these flags find the constants, and GetValue
    /// takes null because there is no instance. The cast relies on the public fields here being
    /// strings: one of another type would make this throw InvalidCastException, and a public string
    /// that names no function would be listed as one. Each read runs the reflection again and
    /// builds a new list, so a caller may change its copy but should keep it for repeated use.
    /// Reflection promises no particular order.
    /// </summary>
    public static List<string> AllMethods =>
        [.. typeof(AzureFunctions).GetFields(BindingFlags.Public | BindingFlags.Static).Select(name => (string)name.GetValue(null)!)];

    /// <summary>The direct HTTP address of a function.</summary>
    public static string GetFunctionFullURL(string hostUrl, string functionName, string functionKey) =>
        $"{hostUrl}/api/{functionName}?code={functionKey}";
}
