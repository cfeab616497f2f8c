/*
 * Tests accounts over the backend's HTTP interface: signing in, registering, throttled guessing,
 * password recovery, bans and session tickets. Requests mostly go through Stranger, which has no
 * session, while Alice and Bob come from the base class and Carol is registered by the tests that
 * need an account with a mail address. Time passes only through Wait, and Backend.Network sets
 * which address a request seems to come from.
 */
using System.Net;
using System.Text.RegularExpressions;
using TestKit;

namespace LocalBackend.Tests;

public sealed class AccountTests : BackendTest
{
    private const string Mail = "carol@example.com";

    private static readonly IPAddress HostAddress = IPAddress.Parse("192.168.1.20");

    /// <summary>
    /// Builds a new caller at each access, so no session carries over from one request to the next.
    /// </summary>
    private TestCaller Stranger => new(Backend.Http);

    private string? TitleId => Backend.ServerSettings.TitleId;

    [Fact]
    public void AFirstSignInMakesTheAccountAndAnswersInTheServicesEnvelope()
    {
        // Sent as raw text, to show that an unknown member and the query string after the path do
        // no harm.
        var body = $$$"""
            {"TitleId":"{{{TitleId}}}","AndroidDeviceId":"phone","CreateAccount":true,"Unknown":1,
             "InfoRequestParameters":{"GetUserVirtualCurrency":true,"GetTitleData":true,"GetUserInventory":true}}
            """;
        var first = Stranger.Post("Client/LoginWithAndroidDeviceID?sdk=1", body);
        var data = first.GetProperty("data");
        var payload = data.GetProperty("InfoResultPayload");

        Assert.Equal("OK", first.GetProperty("status").GetString());
        Assert.True(data.GetProperty("NewlyCreated").GetBoolean());
        Assert.InRange(data.GetProperty("SessionTicket").GetString()!.Length, 32, 117);
        // Compares the raw text, so the order of the currencies and the lack of spaces matter as
        // well as the amounts.
        Assert.Equal("""{"GD":1000,"GM":50,"EN":10}""", payload.GetProperty("UserVirtualCurrency").GetRawText());
        Assert.Equal(new Engine.EngineOptions().Version, payload.GetProperty("TitleData").GetProperty("Version").GetString());

        // The restart proves that the account is read back from storage: the same request must
        // find the same id and create nothing.
        Backend.Stop();
        Backend.Start();
        var again = Stranger.Post("Client/LoginWithAndroidDeviceID", body).GetProperty("data");
        Assert.False(again.GetProperty("NewlyCreated").GetBoolean());
        Assert.Equal(data.GetProperty("PlayFabId").GetString(), again.GetProperty("PlayFabId").GetString());
        // "phone" is known as a device id only. As a custom id it names nobody, and without
        // CreateAccount the answer is an error, compared here to the letter.
        Assert.Equal(
            """{"code":400,"status":"BadRequest","error":"AccountNotFound","errorCode":1001,"errorMessage":"No account has that id."}""",
            Stranger.Post("Client/LoginWithCustomID", $$"""{"TitleId":"{{TitleId}}","CustomId":"phone"}""").GetRawText());
    }

    /// <summary>
    /// Each row has one thing wrong. Carol's mail and Alice's name are already taken even in
    /// another case, and three names hide a character that cannot be seen: a direction override, a
    /// tag letter and a filler.
    /// </summary>
    [Theory]
    [InlineData("not a mail", "secret1", "Dave", PlayFabErrorCode.InvalidEmailAddress)]
    [InlineData("CAROL@example.com", "secret1", "Dave", PlayFabErrorCode.EmailAddressNotAvailable)]
    [InlineData("dave@example.com", "short", "Dave", PlayFabErrorCode.InvalidPassword)]
    [InlineData("dave@example.com", "secret1", "alice", PlayFabErrorCode.NameNotAvailable)]
    [InlineData("dave@example.com", "secret1", "D\u202Eave", PlayFabErrorCode.InvalidParams)]
    [InlineData("dave@example.com", "secret1", "Alice\U000E0041", PlayFabErrorCode.InvalidParams)]
    [InlineData("dave@example.com", "secret1", "Alice\u3164", PlayFabErrorCode.InvalidParams)]
    [InlineData("dave@example.com", "secret1", "Shit Head", PlayFabErrorCode.NameNotAvailable)]
    public void ARefusedRegistrationLeavesNoAccount(string mail, string password, string name, PlayFabErrorCode expected)
    {
        Register();
        Assert.Equal(
            expected,
            Stranger.Outcome("Client/RegisterPlayFabUser", new { TitleId, Email = mail, Password = password, DisplayName = name }));
        // Alice, Bob and Carol; a refused attempt must not add a fourth.
        Assert.Equal(3, Backend.Run(call => call.Db.Find<int>("SELECT count(*) FROM owners")));
    }

    [Fact]
    public void GuessingPasswordsIsSlowedDown()
    {
        Register();
        // Eight wrong passwords use up the allowance, after which even the right one is turned
        // away. A minute later twenty correct logins in a row pass, so success is not counted
        // against it.
        Assert.All(Enumerable.Range(0, 8), _ => Assert.Equal(PlayFabErrorCode.InvalidEmailOrPassword, Login("guessed")));
        Assert.Equal(PlayFabErrorCode.ServiceUnavailable, Login("secret1"));

        Wait(TimeSpan.FromMinutes(1));
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(PlayFabErrorCode.Success, Login("secret1")));
    }

    /// <summary>
    /// A wrong custom id is not an error here, since it creates an account, so failures alone could
    /// not be counted. After 60 such sign-ins one address is refused, even for an existing id and
    /// for registering, while a neighbour's address still gets in.
    /// </summary>
    [Fact]
    public void GuessingCustomIdsIsSlowedDownAlthoughEveryWrongGuessMakesAnAccount()
    {
        PlayFabErrorCode Guess(string id) =>
            Stranger.Outcome("Client/LoginWithCustomID", new { TitleId, CustomId = id, CreateAccount = true });

        // The caller's address comes first, the address it reached the host by second.
        Backend.Network = (IPAddress.Parse("192.168.1.66"), HostAddress);
        Assert.All(Enumerable.Range(0, 60), number => Assert.Equal(PlayFabErrorCode.Success, Guess($"guess {number}")));
        Assert.Equal(PlayFabErrorCode.ServiceUnavailable, Guess("Alice"));
        Assert.Equal(
            PlayFabErrorCode.ServiceUnavailable,
            Stranger.Outcome("Client/RegisterPlayFabUser", new { TitleId, Email = Mail, Password = "secret1" }));

        Backend.Network = (IPAddress.Parse("192.168.1.7"), HostAddress);
        Assert.Equal(PlayFabErrorCode.Success, Guess("Alice"));
    }

    [Fact]
    public void AGuestsRecoveryLinkLeadsToTheHostsMachine()
    {
        Register();
        Backend.Network = (IPAddress.Parse("192.168.1.7"), HostAddress);

        // The guest opens the link on another machine, so it must carry the host's network
        // address; a loopback address would lead back to the guest.
        Assert.StartsWith($"http://{HostAddress}:80/recover/", RecoveryLink());
    }

    [Fact]
    public async Task TheRecoveryLinkSetsAPasswordOnceAndEndsOldSessions()
    {
        var carol = Register();
        var link = RecoveryLink();

        async Task<HttpStatusCode> Choose(string password) =>
            (await Backend.Http.PostAsync(link, new FormUrlEncodedContent([new("password", password)]))).StatusCode;

        // The order matters: neither viewing the form nor a password that is too short uses up the
        // link. The first accepted password does, and from then on it answers NotFound.
        Assert.Contains("<form", await Backend.Http.GetStringAsync(link));
        Assert.Equal(HttpStatusCode.BadRequest, await Choose("tiny"));
        Assert.Equal(HttpStatusCode.OK, await Choose("another1"));
        Assert.Equal(HttpStatusCode.NotFound, await Choose("stolen11"));
        Assert.Equal(PlayFabErrorCode.InvalidEmailOrPassword, Login("secret1"));
        Assert.Equal(PlayFabErrorCode.Success, Login("another1"));
        // Carol's session dates from before the change and must have ended with the old password.
        Assert.Equal(PlayFabErrorCode.NotAuthenticated, carol.Outcome("Client/GetTitleData", new { }));
    }

    [Fact]
    public async Task NoSecretIsStoredInTheClearOrServed()
    {
        var carol = Register();
        var served = await Backend.Http.GetStringAsync(ServiceSettings.ClientFileName);
        Backend.Stop();
        var stored = File.ReadAllText(Path.Combine(Backend.DataFolder, "backend.db"));

        // Finding the mail address shows that plain text can be found in this file at all; without
        // that, the search for secrets below would prove little.
        Assert.Contains(Mail, stored);
        Assert.All(new[] { "secret1", carol.SessionTicket!, carol.EntityToken! }, secret => Assert.DoesNotContain(secret, stored));
        // What is served has to equal the client settings, as does the file on disk. The server's
        // own settings file must be readable and writable by its owner alone, which is checked
        // only where Unix file modes exist.
        Assert.Equal(Backend.ClientSettings, ServiceSettings.Parse(served));
        Assert.Equal(
            Backend.ClientSettings, ServiceSettings.Load(Path.Combine(Backend.DataFolder, ServiceSettings.ClientFileName), _ => null));
        if (!OperatingSystem.IsWindows())
        {
            var mode = File.GetUnixFileMode(Path.Combine(Backend.DataFolder, ServiceSettings.ServerFileName));
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, mode);
        }
    }

    [Fact]
    public void ABanEndsSessionsUntilItRunsOut()
    {
        Backend.Title.Call(AzureFunctions.BanProfileMethod, new { ProfileID = Bob.Id, Reason = "Cheating", Hours = 2 });
        var login = new { TitleId, CustomId = "Bob" };

        // The ban cuts off the session Bob already holds as well as new logins. Nothing lifts it:
        // two hours on the test clock are enough.
        Assert.Equal(PlayFabErrorCode.NotAuthenticated, Bob.Outcome("Client/GetTitleData", new { }));
        Assert.Equal(PlayFabErrorCode.AccountBanned, Stranger.Outcome("Client/LoginWithCustomID", login));
        Wait(TimeSpan.FromHours(2));
        Assert.Equal(PlayFabErrorCode.Success, Stranger.Outcome("Client/LoginWithCustomID", login));
    }

    [Fact]
    public void AMatchServerLearnsWhoseTicketItIsAndWhetherItExpired()
    {
        // Hides System.IO.Path within this method.
        const string Path = "Server/AuthenticateSessionTicket";
        var fresh = Backend.Title.Web<AuthenticateSessionTicketResult>(Path, new { Alice.SessionTicket });
        Assert.Equal((Alice.Id, false), (fresh.UserInfo!.PlayFabId, fresh.IsSessionTicketExpired));
        Assert.Equal(PlayFabErrorCode.InvalidTicket, Backend.Title.Outcome(Path, new { SessionTicket = Alice.EntityToken }));

        Wait(Backend.Instance.Options.SessionLifetime);
        // An expired ticket still gets a normal answer with a flag, unlike the entity token above,
        // which is no session ticket and is refused.
        Assert.True(Backend.Title.Web<AuthenticateSessionTicketResult>(Path, new { Alice.SessionTicket }).IsSessionTicketExpired);
    }

    /// <summary>
    /// Call it once per test: a second call would be refused, as the mail address is then taken.
    /// The caller returned holds Carol's new session.
    /// </summary>
    private TestCaller Register() => TestCaller.Of(Backend.Http, Stranger.Web<RegisterPlayFabUserResult>(
        "Client/RegisterPlayFabUser", new { TitleId, Email = Mail, Password = "secret1", DisplayName = "Carol" }));

    private PlayFabErrorCode Login(string password) =>
        Stranger.Outcome("Client/LoginWithEmailAddress", new { TitleId, Email = Mail, Password = password });

    /// <summary>
    /// Mail ends up as a file in the outbox folder. Assert.Single insists on exactly one, so a test
    /// can ask for a link only once. The link is taken to run up to the next white space.
    /// </summary>
    private string RecoveryLink()
    {
        Stranger.Web<EmptyResponse>("Client/SendAccountRecoveryEmail", new { TitleId, Email = Mail });
        var mail = File.ReadAllText(Assert.Single(Directory.GetFiles(Path.Combine(Backend.DataFolder, "outbox"))));
        return Regex.Match(mail, @"http://\S+").Value;
    }
}
