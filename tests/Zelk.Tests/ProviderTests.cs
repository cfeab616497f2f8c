/*
 * Checks what the client sends when it signs in or links through an outside provider. Both
 * theories start without an interceptor, so the backend's refusal arrives first, and then call
 * Accept, which records client calls in the received list and answers them with one fixed text.
 * The closing assertions read that list, so it holds just what was sent after Accept.
 */
using System.Net;
using System.Text.Json.Nodes;
using TestKit;

namespace Zelk.Tests;

/// <summary>Outside accounts. The local backend refuses them, so the test answers in the hosted service's place.</summary>
public sealed class ProviderTests : ClientTest
{
    private readonly List<(string Call, JsonObject Body)> received = [];

    /// <summary>
    /// The expected body is compared as text, so the order of its keys counts as well as their
    /// names. The number in each row pins the value of the enumeration member, because the wrong
    /// member would pick another sign-in and send another call name.
    /// </summary>
    [Theory]
    [InlineData("LoginWithGoogleAccount", 4, """{"CreateAccount":true,"ServerAuthCode":"proof"}""")]
    [InlineData("LoginWithFacebook", 5, """{"CreateAccount":true,"AccessToken":"proof"}""")]
    [InlineData("LoginWithSteam", 6, """{"CreateAccount":true,"SteamTicket":"proof"}""")]
    [InlineData("LoginWithApple", 7, """{"CreateAccount":true,"IdentityToken":"proof"}""")]
    [InlineData("LoginWithOpenIdConnect", 8, """{"CreateAccount":true,"ConnectionId":"line","IdToken":"proof"}""")]
    [InlineData("LoginWithPSN", 9, """{"CreateAccount":true,"AuthCode":"proof","RedirectUri":"back"}""")]
    public void ASignInSendsItsProofAndIsReplayedWithIt(string call, int type, string expected)
    {
        Action<Action<ZelkLoginResult>> signIn = (CredentialType)type switch
        {
            CredentialType.GOOGLE => done => Auth.LoginWithGoolge("proof", done),
            CredentialType.FACEBOOK => done => Auth.LoginWithFacebook("proof", done),
            CredentialType.STEAM => done => Auth.LoginWithSteam("proof", done),
            CredentialType.APPLE => done => Auth.LoginWithApple("proof", done),
            CredentialType.OPEN_ID => done => Auth.LoginWithOpenID("line", "proof", done),
            _ => done => Auth.LoginWithPlaystation(new() { AuthCode = "proof", RedirectUri = "back" }, done),
        };
        // A refused sign-in must leave the stored credential alone, so the custom ID that was
        // there before is still found.
        Assert.Contains("cannot verify", World.Fail(signIn).Message);
        Assert.Equal(CredentialType.CUSTOM_ID, Credential.Get<BaseCredential>()!.Type);

        // Bob's login is posted before the interceptor is set, so the backend itself writes the
        // answer. Accept then hands that text to the provider sign-in, which is why the client
        // ends up with Bob's profile ID.
        var bob = Backend.SignIn("Bob");
        var asBob = JsonPlugin.ToJson(new { Backend.ClientSettings.TitleId, CustomId = "Bob" });
        Accept(bob.Post("Client/LoginWithCustomID", asBob).GetRawText());
        Assert.Equal(type, (int)World.Succeed(signIn).Credential!.Type);
        // Nothing is passed in here: the proof has to come from the credential stored by the
        // sign-in above, and the same body must go out a second time.
        World.Succeed<ZelkLoginResult>(Auth.AutoLogin);

        Assert.Equal(bob.Id, Profile.ProfileID);
        Assert.Equal([call, call], received.Select(request => request.Call));
        Assert.All(received, request =>
        {
            // Remove returns false for a missing key, so this also demands that both members were
            // sent before they are left out of the comparison.
            Assert.True(request.Body.Remove("TitleId") && request.Body.Remove("InfoRequestParameters"));
            Assert.Equal(expected, request.Body.ToJsonString());
        });
    }

    [Theory]
    [InlineData("FacebookAccount", "AccessToken", "FacebookLinked")]
    [InlineData("GoogleAccount", "ServerAuthCode", "GoogleLinked")]
    [InlineData("Apple", "IdentityToken", "AppleLinked")]
    [InlineData("SteamAccount", "SteamTicket", "SteamLinked")]
    public void ALinkSetsOnlyItsOwnFlagAndOnlyOnceItIsAccepted(string provider, string proofKey, string flag)
    {
        (Action<string, Action<ZelkBaseResult>> Link, Action<Action<ZelkBaseResult>> Unlink) account = provider switch
        {
            "FacebookAccount" => (Auth.LinkFacebookAccount, Auth.UnlinkFacebookAccount),
            "GoogleAccount" => (Auth.LinkGoogleAccount, Auth.UnlinkGoogleAccount),
            "Apple" => (Auth.LinkAppleAccount, Auth.UnlinkAppleAccount),
            _ => (Auth.LinkSteamAccount, Auth.UnlinkSteamAccount),
        };
        List<string> announced = [];
        // Joins the names of the flags that are true: a link gives "AppleLinked", say, and the
        // unlink gives an empty text. Subscribing before the refused attempts lets the final list
        // show that those raised no event.
        Profile.OnLinkedAccountInfoChanged += info => announced.Add(string.Concat(
            JsonPlugin.Copy<Dictionary<string, bool>>(info).Where(entry => entry.Value).Select(entry => entry.Key)));

        Assert.Contains("cannot verify", World.Fail<ZelkBaseResult>(done => account.Link("proof", done)).Message);
        Assert.Equal(PlayFabErrorCode.AccountNotLinked, World.Fail(account.Unlink).FabCode);
        Accept("""{"code":200,"status":"OK","data":{}}""");
        World.Succeed<ZelkBaseResult>(done => account.Link("proof", done));
        World.Succeed(account.Unlink);

        Assert.Equal([flag, ""], announced);
        // For Apple the two entries read LinkApple {"IdentityToken":"proof"} and UnlinkApple {}.
        Assert.Equal(
            [$$"""Link{{provider}} {"{{proofKey}}":"proof"}""", $"Unlink{provider} {{}}"],
            received.Select(request => $"{request.Call} {request.Body.ToJsonString()}"));
    }

    private void Accept(string answer) => Backend.Intercept = request =>
    {
        // A path such as /Client/LinkApple splits into "/", "Client/" and "LinkApple". Other
        // shapes return null, which leaves the request to the backend.
        if (request.RequestUri!.Segments is not [_, "Client/", var call])
            return null;

        received.Add((call, JsonNode.Parse(request.Content!.ReadAsStream())!.AsObject()));
        return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(answer) };
    };
}
