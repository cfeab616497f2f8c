using LocalBackend.Frame;
using TestKit;

namespace LocalBackend.Tests;

public sealed class RightsTests : BackendTest
{
    [Fact]
    public void AMissingForgedOrExpiredCredentialIsRefused()
    {
        void AssertRefused(TestCaller caller) => Assert.All(
            new[] { "CloudScript/ExecuteFunction", "Client/PurchaseItem", "Client/GetAccountInfo", "Authentication/GetEntityToken" },
            path => Assert.Equal(
                PlayFabErrorCode.NotAuthenticated, caller.Outcome(path, new { FunctionName = AzureFunctions.FetchItemsMethod })));

        AssertRefused(new TestCaller(Backend.Http));
        AssertRefused(Alice with { SessionTicket = Alice.EntityToken, EntityToken = Alice.SessionTicket, SecretKey = Alice.EntityToken });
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
        string medkit = Backend.Run(call => call.InventoryOf(Alice.Id).AllOf("medkit")[0].ItemInstanceId);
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

        Backend.Instance.Host.Administrators.Add(Bob.Id);
        Bob.Call(function, request);
    }

    [Theory]
    [InlineData(AzureFunctions.SubtractProfileCurrencyMethod)]
    [InlineData(AzureFunctions.SetProfilesDataMethod)]
    [InlineData(AzureFunctions.UpdateProfileDisplayNameMethod)]
    [InlineData(AzureFunctions.RemoveInventoryItemsFromProfileMethod)]
    [InlineData(AzureFunctions.PurchaseProfileAvatarMethod)]
    [InlineData(AzureFunctions.UnlockContainerMethod)]
    [InlineData(AzureFunctions.BanProfileMethod)]
    public void APlayerCannotActOnAnother(string function) =>
        Assert.Equal(ErrorCode.NOT_ENOUGH_RIGHTS, Alice.Refused(function, new { ProfileID = Bob.Id }));

    [Fact]
    public void AnotherPlayersItemIsOutOfReachByItsId()
    {
        string crate = Backend.Run(call => call.InventoryOf(Bob.Id).AllOf("crate_supply")[0].ItemInstanceId);
        Assert.Equal(ErrorCode.ITEM_INSTANCE_NOT_FOUND, Alice.Refused(AzureFunctions.UnlockContainerMethod, new { Key = crate }));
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

        Assert.Equal(["bio"], Alice.Call<GetUserDataResult>(AzureFunctions.GetProfilesDataMethod, new { ProfileID = Bob.Id }).Data!.Keys);
        Assert.Null(Alice.Web<GetAccountInfoResult>("Client/GetAccountInfo", new { PlayFabId = Bob.Id }).AccountInfo!.PrivateInfo);
        Assert.DoesNotContain(TitleKeys.FunctionMasterKey, Alice.Web<GetTitleDataResult>("Client/GetTitleData", new { }).Data!.Keys);
        Assert.Equal(
            ErrorCode.TITLE_DATA_NOT_FOUND,
            Alice.Refused(AzureFunctions.GetTitleDataByKeyMethod, new { Key = TitleKeys.FunctionMasterKey }));
        Assert.NotNull(Alice.Web<ExecuteFunctionResult>("CloudScript/ExecuteFunction", new { FunctionName = "Unheard" }).Error);
    }
}
