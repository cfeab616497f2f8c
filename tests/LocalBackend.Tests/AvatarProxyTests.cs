/*
 * Tests the proxy that fetches avatar pictures on behalf of clients. The first test checks which
 * addresses count as public. The second starts a small web site on the loopback address, whose
 * answers are shaped by the query, and requests it through the proxy with Fetch; since that site
 * is itself private, the host option has to be switched on halfway through.
 */
using System.Net;
using LocalBackend.Profiles;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;

namespace LocalBackend.Tests;

public sealed class AvatarProxyTests : BackendTest
{
    [Theory]
    [InlineData("203.0.113.7", true)]
    [InlineData("2606:4700::1", true)]
    [InlineData("127.8.0.1", false)]
    [InlineData("172.31.255.255", false)]
    [InlineData("169.254.169.254", false)]
    [InlineData("::ffff:192.168.0.1", false)]
    [InlineData("::1", false)]
    [InlineData("fd00::1", false)]
    public void OnlyInternetAddressesArePublic(string address, bool expected) =>
        Assert.Equal(expected, AvatarProxyFeature.IsPublic(IPAddress.Parse(address)));

    [Fact]
    public async Task ItFetchesSmallPicturesForItsKeyAndPrivateOnesOnlyWhenAllowed()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        // Port 0 lets the system pick a free port, so the address can be read from site.Urls only
        // after the start.
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        await using var site = builder.Build();
        site.Run(async context =>
        {
            context.Response.ContentType = context.Request.Query["type"];
            await context.Response.Body.WriteAsync(new byte[int.Parse(context.Request.Query["size"]!)]);
        });
        await site.StartAsync();
        // Ends in "size=" so that adding a number completes it: picture + 10 asks for ten bytes.
        var picture = site.Urls.First() + "/me?type=image%2Fpng&size=";

        Assert.Equal(HttpStatusCode.BadGateway, (await Fetch(picture + 10)).StatusCode);
        Backend.Instance.Host.AllowPrivateAvatarHosts = true;
        Assert.Equal(10, (await (await Fetch(picture + 10)).Content.ReadAsByteArrayAsync()).Length);
        // Private hosts are allowed from here on, so each refusal has its own cause: a wrong key,
        // three million bytes, a type that is no picture, and a scheme other than the web's.
        Assert.Equal(HttpStatusCode.Unauthorized, (await Fetch(picture + 10, "live_wrong")).StatusCode);
        Assert.Equal(HttpStatusCode.BadGateway, (await Fetch(picture + 3_000_000)).StatusCode);
        Assert.Equal(HttpStatusCode.BadGateway, (await Fetch(site.Urls.First() + "/?type=text/html&size=10")).StatusCode);
        Assert.Equal(HttpStatusCode.BadRequest, (await Fetch("file:///etc/passwd")).StatusCode);
    }

    /// <summary>
    /// The target is appended to the proxy's address as it stands. Without a key argument the valid
    /// one is sent.
    /// </summary>
    private Task<HttpResponseMessage> Fetch(string url, string? key = null) => Backend.Http.SendAsync(
        new HttpRequestMessage(HttpMethod.Get, Backend.ClientSettings.AvatarProxyUrl + url)
        {
            Headers = { { "x-cors-api-key", key ?? Backend.ClientSettings.AvatarProxyKey } },
        });
}
