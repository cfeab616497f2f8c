/*
 * Follows a player through the profile window: renaming, buying an avatar, and using a picture
 * from a web address. The avatar tests in the second class replace the backend's answers to GET
 * requests through Serve, which also records them in fetches. Those tests can then check both the
 * picture shown and the traffic behind it.
 */
using System.Net;
using Engine.Rendering;
using Engine.UI;
using TestKit;
using Zelk.UI.Popups;
using Zelk.UI.Profile;
using Zelk.UI.Widgets;

namespace Zelk.UI.Tests;

public sealed class ProfileTests : LobbyJourney
{
    [Fact]
    public void ThePlayerRenamesThemselvesAndAnEmptyNameIsRefused()
    {
        Ui.SavePicture("lobby-frame");
        Ui.Click("Profile");
        Ui.Click("Rename");
        // An empty name must be refused with a popup that leaves the form open, since the next
        // name is typed into the same field.
        Ui.Type("New name", "");
        Ui.Click("Save");
        Ui.See("Invalid inputs");
        Ui.Click("OK");
        Ui.Type("New name", "Alicia");
        Ui.Click("Save");

        Ui.In<ProfileIcon>().See("Alicia");
        Ui.In<AccountInfoForm>().See(Player.ProfileId());
        Ui.SavePicture("profile-account");
    }

    [Fact]
    public void ThePlayerBuysAndChoosesAnAvatar()
    {
        Screen.Size = new Vector2(1920, 1080);
        var before = Balance("GD");
        Ui.Click("Profile");
        Ui.Click("Avatar");
        Ui.See("avatar available at level 3");
        var fox = Ui.Within(Ui.Find<AvatarStateDrawer>(view => view.AvatarState.ID == "avatar_fox"));

        // The button labelled with the price buys the avatar. Select is offered on the same entry
        // afterwards, so these clicks depend on their order.
        fox.Click("300");
        fox.Click("Select");
        fox.See("Selected");

        Assert.Equal(before - 300, Balance("GD"));
        Assert.Equal("avatar_fox", Ui.Find<ProfileIcon>().Avatar.AvatarImage.Sprite!.Name);
        Ui.SavePicture("profile-avatars-1080");
    }
}

/// <summary>
/// Covers where an avatar picture may come from, and what is shown when a picture is refused or
/// arrives too late.
/// </summary>
public sealed class AvatarByAddressTests : LobbyJourney
{
    private const string Address = "https://pictures.example/me.png";

    private readonly List<HttpRequestMessage> fetches = [];

    [Fact]
    public void APictureSetByAddressComesThroughTheProxyIsCachedAndStaysUntilAnAvatarIsChosen()
    {
        Serve(Png(8, 8));
        Ui.Click("Profile");
        Ui.Click("Avatar");
        Ui.Type("Web address of a picture", Address);
        Ui.Click("Use this picture");

        // The built-in avatars are vector sprites, so any other sprite type means the downloaded
        // picture has arrived.
        var drawer = Ui.Find<ProfileIcon>(icon => icon.Avatar.AvatarImage.Sprite is not VectorSprite).Avatar;
        Assert.Equal(new Color(1, 0, 0), drawer.AvatarImage.Sprite!.Texture.GetPixel(4, 4));
        Ui.SavePicture("profile-avatar-by-address");
        var downloads = fetches.Count;
        // Asks for the same address on behalf of another profile. The unchanged fetch count shows
        // that the cache goes by address, not by player.
        drawer.LoadAvatarFromUrl(Address, "someone");
        Ui.Wait(0.1f);

        var fetch = fetches[0];
        Assert.Equal(downloads, fetches.Count);
        // The proxy address is put directly in front of the picture's address. OriginalString
        // compares the text as it was joined, before Uri normalises it.
        Assert.Equal(Backend.ClientSettings.AvatarProxyUrl + Address, fetch.RequestUri!.OriginalString);
        Assert.Equal([Backend.ClientSettings.AvatarProxyKey], fetch.Headers.GetValues("x-cors-api-key"));
        Assert.IsNotType<VectorSprite>(drawer.AvatarImage.Sprite);

        Ui.Within(Ui.Find<AvatarStateDrawer>(view => view.AvatarState.ID == "avatar_pilot")).Click("Select");
        Ui.Find<ProfileIcon>(icon => icon.Avatar.AvatarImage.Sprite!.Name == "avatar_pilot");
    }

    [Theory]
    [InlineData(AvatarDisplayOptions.ONLY_DEFAULT, false, false, "avatar_default")]
    [InlineData(AvatarDisplayOptions.LOAD_AVATAR_URL, true, false, "Avatar")]
    [InlineData(AvatarDisplayOptions.LOAD_AVATAR_SPRITE, false, true, "avatar_fox")]
    public void AGameCanAllowOneWayOrNeither(AvatarDisplayOptions option, bool hasForm, bool hasTable, string shown)
    {
        // Set before the profile window is opened, because the option also decides whether the
        // address form and the avatar table appear.
        ZelkScriptable.Get<ProfileConfigData>().AvatarDisplay = option;
        Serve(Png(8, 8));
        var drawer = Ui.Find<AvatarDrawer>();
        Ui.Click("Profile");
        Ui.Click("Avatar");
        // The profile offers both an address and an avatar id, so the option alone decides the
        // result: the downloaded sprite, the fox, or the default.
        drawer.LoadProfileAvatar("someone", new AvatarInfo { AvatarURL = Address, AvatarID = "avatar_fox" });
        Ui.Wait(0.2f);

        Assert.Equal((hasForm, hasTable), (Ui.All<UpdateAvatarUrlForm>().Count > 0, Ui.All<AvatarSelector>().Count > 0));
        Assert.Equal(shown, drawer.AvatarImage.Sprite!.Name);
    }

    /// <summary>
    /// The first two addresses are refused without a request. The others cost one fetch each, and
    /// its result is then rejected or no longer wanted.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd", "picture", 0)]
    [InlineData("@evil.example/me.png", "picture", 0)]
    [InlineData(Address, "no picture", 1)]
    [InlineData(Address, "too many pixels", 1)]
    [InlineData(Address, "too many bytes", 1)]
    [InlineData(Address, "replaced", 1)]
    public void WhatCannotBeTrustedOrIsNoLongerWantedLeavesTheDefault(string address, string answer, int expectedFetches)
    {
        // The bodies are three bytes that are no image, a 2100 by 2100 picture, a small valid
        // picture padded with 3,000,000 bytes, and otherwise a good one.
        Serve(answer switch
        {
            "no picture" => [1, 2, 3],
            "too many pixels" => Png(2100, 2100),
            "too many bytes" => [.. Png(8, 8), .. new byte[3_000_000]],
            _ => Png(8, 8),
        });
        var drawer = Ui.Find<AvatarDrawer>();

        drawer.LoadAvatarFromUrl(address, "first");
        if (answer == "replaced")
            drawer.LoadAvatarFromUrl("", "second");

        Ui.Wait(0.2f);
        Assert.Equal("avatar_default", drawer.AvatarImage.Sprite!.Name);
        Assert.Equal(expectedFetches, fetches.Count);
        // A picture that fails must do so quietly, without a popup over the lobby.
        Assert.Empty(Ui.All<SimplePopup>());
    }

    private static byte[] Png(int width, int height) => ImageCodec.EncodePng(new Texture("Red", width, height, _ => new Color(1, 0, 0)));

    /// <summary>
    /// Answers GET requests with the given file and records them. Returning null leaves other
    /// requests to the backend, so the game's own calls keep working.
    /// </summary>
    private void Serve(byte[] file) => Backend.Intercept = request =>
    {
        if (request.Method != HttpMethod.Get)
            return null;

        fetches.Add(request);
        return new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(file) };
    };
}
