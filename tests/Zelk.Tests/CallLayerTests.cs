/*
 * Checks what a caller of the client gets when a request goes wrong, and that a failure doesn't
 * disturb the cached data. The base class signs Alice in to a real test backend. Its Replace
 * method swaps the HTTP answer of one function, while World.Fail and World.Succeed run a
 * callback-style call to its end and return the error or the result.
 */
using System.Net;
using Game.Content;
using TestKit;
using Zelk.Contracts.CustomData.Samples;

namespace Zelk.Tests;

public sealed class CallLayerTests : ClientTest
{
    private const string Balances = AzureFunctions.GetProfileCurrencyMethod;

    /// <summary>
    /// The HTTP status alone does not decide the code. An unparsable body is a JsonParseError under
    /// 502 as well as 200, and an Error object inside data wins even though a FunctionResult stands
    /// beside it. The last two rows are well-formed Base64, so they get past that check and must
    /// fail in a later one.
    /// </summary>
    [Theory]
    [InlineData("""{"code":503,"errorCode":1123,"errorMessage":"Down"}""", 503, PlayFabErrorCode.ServiceUnavailable)]
    [InlineData("<html>Bad gateway</html>", 502, PlayFabErrorCode.JsonParseError)]
    [InlineData("", 200, PlayFabErrorCode.JsonParseError)]
    [InlineData("""{"data":{"Error":{"Message":"Crashed"},"FunctionResult":"x"}}""", 200, PlayFabErrorCode.CloudScriptAPIRequestError)]
    [InlineData("""{"code":200,"data":{"FunctionResult":"not Base64"}}""", 200, PlayFabErrorCode.JsonParseError)]
    [InlineData("""{"code":200,"data":{"FunctionResult":"AAA="}}""", 200, PlayFabErrorCode.JsonParseError)]
    [InlineData("""{"code":200,"data":{"FunctionResult":"////fw=="}}""", 200, PlayFabErrorCode.JsonParseError)]
    public void EveryBadAnswerIsOneFailedResultAndLeavesTheCache(string body, int status, PlayFabErrorCode expected)
    {
        Replace(Balances, body, (HttpStatusCode)status);

        var error = World.Fail<ZelkGetCurrenciesResult>(Currency.GetProfileCurrencies);

        Assert.Equal((expected, true), (error.FabCode, error.Exist()));
        // The balance was cached before the bad answer came, so 1000 shows that a failed refresh
        // neither clears nor overwrites it.
        Assert.Equal(1000, Currency.GetFromCache("GD").Value);
    }

    [Fact]
    public void WithTheBackendDownACallFailsOnALaterFrameAndWorksAgainOnceItIsBack()
    {
        Backend.Stop();
        ZelkBaseResult? result = null;
        Currency.GetProfileCurrencies(answer => result = answer);
        // The callback must not run inside the call itself, even if the connection fails at once.
        // The next Step delivers it.
        Assert.Null(result);
        World.Step();
        Assert.Equal(PlayFabErrorCode.ConnectionError, result?.Error?.FabCode);

        Backend.Start();
        World.Succeed<ZelkGetCurrenciesResult>(Currency.GetProfileCurrencies);
    }

    [Fact]
    public void AMatchServerActsAsTheTitleAndAPlayerCannot()
    {
        var aliceId = Alice.ProfileId();
        var refusal = World.Fail<ZelkUpdateCurrencyResult>(done => Currency.AddCurrencyToProfile("GD", 5, done));
        Assert.Equal(ErrorCode.NOT_ENOUGH_RIGHTS, refusal.ZelkCode);

        var server = Backend.AddServer();
        GameContent.Install();
        World.Succeed<ZelkUpdateCurrencyResult>(done => server.Module<ZelkCurrencyModule>().AddCurrencyToProfile(aliceId, "GD", 5, done));

        // 1000 plus the server's 5: the refused attempt by the player added nothing.
        Assert.Equal(1005, Backend.Balance(aliceId, "GD"));
    }

    [Fact]
    public void TitleDataThatIsNoRecordFailsByKeyAndStaysOutOfTheCache()
    {
        var record = new ZelkTitleData { DataKey = "Rules", CustomRawData = """{"ExtremeMode":true}""" };
        Backend.Run(call => new LocalBackend.Titles.TitleState(call).SetData("Rules", JsonPlugin.ToJsonCompress(record)));
        var titles = Alice.Module<ZelkTitleDataModule>();

        World.Fail<ZelkGetTitleDataResult<TitleDataExample1>>(done => titles.GetTitleDataByKey("Version", done));
        Assert.True(
            World.Succeed<ZelkGetTitleDataResult<TitleDataExample1>>(done => titles.GetTitleDataByKey("Rules", done)).Data!.ExtremeMode);
        // Reading by key returns the record without storing it. Only UpdateCacheFromServer fills
        // the cache, and it leaves out the entries that don't parse as records.
        Assert.Empty(titles.GetAllFromCache());

        World.Succeed<ZelkBaseResult>(titles.UpdateCacheFromServer);
        Assert.Equal(["Rules"], titles.GetAllFromCache().Keys);
    }
}
