/*
 * Checks who may do what, by sending requests as Alice, Bob or the title and comparing the error
 * codes that come back. Refused yields the error code of a function and Outcome that of a web
 * path. Where a test needs an item id or state that players do not set themselves, Backend.Run
 * works on the backend's data directly instead of sending a request. Later calls in a test build
 * on what earlier ones stored, so their order matters.
 */
using LocalBackend.Frame;
using TestKit;

namespace LocalBackend.Tests;

public sealed class RightsTests : BackendTest
{
    [Fact]
    public void AMissingForgedOrExpiredCredentialIsRefused()
    {
        // FunctionName is that of a real function, so the execute path cannot turn the call down
        // for an unknown name instead of a bad credential. The same body goes to the other three
        // paths.
        void AssertRefused(TestCaller caller) => Assert.All(
            new[] { "CloudScript/ExecuteFunction", "Client/PurchaseItem", "Client/GetAccountInfo", "Authentication/GetEntityToken" },
            path => Assert.Equal(
                PlayFabErrorCode.NotAuthenticated, caller.Outcome(path, new { FunctionName = AzureFunctions.FetchItemsMethod })));

        AssertRefused(new TestCaller(Backend.Http));
        // Each value is a genuine credential put where another kind belongs: the entity token
        // serves as ticket and secret key, the ticket as entity token. The with expression makes a
        // copy, so Alice keeps her own credentials for the last check.
        AssertRefused(Alice with { SessionTicket = Alice.EntityToken, EntityToken = Alice.SessionTicket, SecretKey = Alice.EntityToken });
        // The clock moves by exactly the lifetime, which settles the boundary: a session as old as
        // the lifetime has already expired. This comes last because Alice's credentials are
        // useless afterwards.
        Wait(Backend.Instance.Options.SessionLifetime);
        AssertRefused(Alice);
    }

    [Theory]
    [InlineData(AzureFunctions.AddProfileCurrencyMethod)]
    [InlineData(AzureFunctions.GrantCurrencyPackMethod)]
    [InlineData(AzureFunctions.GrantItemsToProfileMethod)]
    [InlineData(AzureFunctions.GrantProfileAvatarMethod)]
    [InlineData(AzureFunctions.AddExperienceToPlayerMethod)]
    [InlineData(AzureFunctions.ModifyItemUsesMethod)]
    [InlineData(AzureFunctions.RevokeAllBansProfileMethod)]
    [InlineData(AzureFunctions.SetProfilesDataMethod)]
    [InlineData(AzureFunctions.UpdateInventoryItemDataMethod)]
    public void OnlyAnAdministratorGrantsOrWritesReservedKeys(string function)
    {
        var medkit = Backend.Run(call => call.InventoryOf(Alice.Id).AllOf("medkit")[0].ItemInstanceId);
        // One body carries the fields of all nine functions, such as Code and Amount for currency
        // or ItemInstanceID and ModifyCount for item uses. A function added to the theory needs
        // its fields here too.
        var request = new
        {
            ProfileID = Alice.Id,
            Code = "GD",
            Amount = 5,
            ItemID = "gold_pouch",
            ItemsIDs = new[] { "medkit" },
            ID = "avatar_fox",
            ExpToAdd = 5,
            ItemInstanceID = medkit,
            ModifyCount = 5,
            Key = "serverDetails",
            Value = "x",
            InventoryItemID = medkit,
            DataKey = "UpgradeIndex",
        };
        Assert.Equal(ErrorCode.NOT_ENOUGH_RIGHTS, Alice.Refused(function, request));

        // Bob repeats the very same request on Alice's profile, so his new right is the one thing
        // that differs from the refused call.
        Backend.Instance.Host.Administrators.Add(Bob.Id);
        Bob.Call(function, request);
    }

    /// <summary>A new function that takes another player's id without refusing it has to be listed here, on purpose.</summary>
    [Fact]
    public void EveryFunctionRefusesAnotherPlayersIdExceptThoseThatReadWhatIsPublic()
    {
        // The comparison below goes element by element, so this list must stay in ordinal order,
        // where capitals come before small letters: GetProfileVirtualCurrency precedes
        // GetProfilesData because V sorts before s.
        string[] publicReads =
        [
            "FetchItems", "FindClan", "GetAllTitleData", "GetChatStickersPack", "GetClanCustomData", "GetClanEntity", "GetClanExperience",
            "GetClanFullInformation", "GetClanMembers", "GetClanOfProfile", "GetClansLeaderboard", "GetCurrenciesPack", "GetEventBadge",
            "GetFabItemByID", "GetFabItems", "GetFriendsLeaderboard", "GetFriendsList", "GetItemByInventoryID", "GetItemsCategories",
            "GetLeaderboard", "GetLeaderboardAroundClan", "GetLeaderboardAroundPlayer", "GetMatchmakingList", "GetMatchmakingQueue",
            "GetMessagesFromChat", "GetProfileAvatarID", "GetProfileAvatarTable", "GetProfileDetail", "GetProfileDetailByDisplayName",
            "GetProfileExperienceData", "GetProfileInventory", "GetProfileLevelTable", "GetProfileTasksPool", "GetProfileVirtualCurrency",
            "GetProfilesData", "GetProfilesDetails", "GetRouletteTable", "GetSharedFriends", "GetTitleDataByKey", "GetZelkEventByID",
            "GetZelkEventsMethod",
        ];

        // A function counts as open when its answer lacks NOT_ENOUGH_RIGHTS, even if it fails for
        // some other reason, such as a missing field. Rights therefore have to be checked before
        // the rest of the input, or the function shows up here.
        var open = Backend.Instance.Functions.RequestTypes.Keys
            .Where(function => !Alice.Execute(function, new { ProfileID = Bob.Id }).Contains(nameof(ErrorCode.NOT_ENOUGH_RIGHTS)));

        Assert.Equal(publicReads, open.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void AStatisticNamedLikeADeedCompletesNoAchievement()
    {
        // The value is far above zero so that, if achievements were counted from a statistic of
        // this name, the badge would show it.
        Alice.Call(AzureFunctions.UpdateStatisticMethod, new { StatisticName = "purchase", StatisticValue = 999 });

        Assert.Equal(0, Alice.Call<FunctionBadgeResult>(AzureFunctions.GetAchievementsBadgeMethod).Count);
    }

    [Fact]
    public void WhatOthersHaveToReadIsBoundedInTotal()
    {
        var medkit = Backend.Run(call => call.InventoryOf(Alice.Id).AllOf("medkit")[0].ItemInstanceId);
        // One value of 600 characters is accepted and a second of the same size is not, so the
        // refusal comes from the item's total of 1,200 and not from the length of either value.
        object Tag(string key) => new { InventoryItemID = medkit, DataKey = key, DataValue = new string('x', 600) };
        // Two pages make 64,000 characters and fit, while a third would make 96,000. Replacing the
        // second page later keeps the total at 64,000, which works only if the old value is not
        // counted along with the new one.
        object Page(string key) => new { Key = key, Value = new string('x', 32_000) };

        Alice.Call(AzureFunctions.UpdateInventoryItemDataMethod, Tag("first"));
        Assert.Equal(ErrorCode.INVALID_INPUT, Alice.Refused(AzureFunctions.UpdateInventoryItemDataMethod, Tag("second")));
        Alice.Call(AzureFunctions.SetProfilesDataMethod, Page("first"));
        Alice.Call(AzureFunctions.SetProfilesDataMethod, Page("second"));
        Assert.Equal(ErrorCode.INVALID_INPUT, Alice.Refused(AzureFunctions.SetProfilesDataMethod, Page("third")));

        // Full data can still be replaced, and the backend can still say where the match is.
        Alice.Call(AzureFunctions.SetProfilesDataMethod, Page("second"));
        Backend.Title.Call(AzureFunctions.SetProfilesDataMethod, new { ProfileID = Alice.Id, Key = "serverDetails", Value = "here" });
    }

    [Fact]
    public void AnotherPlayersItemIsOutOfReachByItsId()
    {
        var crate = Backend.Run(call => call.InventoryOf(Bob.Id).AllOf("crate_supply")[0].ItemInstanceId);
        // Bob's crate is reported as not found rather than forbidden, because the id is looked up
        // among the caller's own items.
        Assert.Equal(ErrorCode.ITEM_INSTANCE_NOT_FOUND, Alice.Refused(AzureFunctions.UnlockContainerMethod, new { Key = crate }));
        // Subtracting a negative amount would add money: 1000 - (-5) is 1005. The sign has to be
        // refused before the balance is touched.
        Assert.Equal(
            ErrorCode.INVALID_INPUT, Alice.Refused(AzureFunctions.SubtractProfileCurrencyMethod, new { Code = "GD", Amount = -5 }));
    }

    [Fact]
    public void PrivateDetailsAndSecretTitleDataStayHidden()
    {
        Backend.Run(call =>
        {
            call.Title.SetData(TitleKeys.FunctionMasterKey, "master");
            call.DataOf(Bob.Id).Set("serverDetails", "where Bob plays");
            call.DataOf(Bob.Id).Set("bio", "Hello");
        });

        // Both keys were stored for Bob, and Alice receives just one. The reserved key is left out
        // of the answer without an error.
        Assert.Equal(["bio"], Alice.Call<GetUserDataResult>(AzureFunctions.GetProfilesDataMethod, new { ProfileID = Bob.Id }).Data!.Keys);
        Assert.Null(Alice.Web<GetAccountInfoResult>("Client/GetAccountInfo", new { PlayFabId = Bob.Id }).AccountInfo!.PrivateInfo);
        // The key is missing from the full listing, and asking for it by name gives the same code
        // as a key that does not exist, so neither way reveals that it is set.
        Assert.DoesNotContain(TitleKeys.FunctionMasterKey, Alice.Web<GetTitleDataResult>("Client/GetTitleData", new { }).Data!.Keys);
        Assert.Equal(
            ErrorCode.TITLE_DATA_NOT_FOUND,
            Alice.Refused(AzureFunctions.GetTitleDataByKeyMethod, new { Key = TitleKeys.FunctionMasterKey }));
        // An unknown function does not fail the web request: the call returns a normal result
        // whose Error is filled in.
        Assert.NotNull(Alice.Web<ExecuteFunctionResult>("CloudScript/ExecuteFunction", new { FunctionName = "Unheard" }).Error);
    }
}
