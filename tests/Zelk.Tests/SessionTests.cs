/*
 * Follows a client's session through sign-in, restart, change of account and sign-out, checking
 * the stored credential, the caches and the presence calls. Tests begin with a client that is
 * already signed in, so those that need another state sign out or add a client first. Sent lists
 * the functions called, and is cleared just before the stretch of time that a test measures.
 */
using Engine.Storage;
using Game.Content;
using TestKit;

namespace Zelk.Tests;

public sealed class SessionTests : ClientTest
{
    private const string Heartbeat = AzureFunctions.UpdateProfileOnlineStateMethod;

    [Fact]
    public void ADeviceGetsANamedAccountWithEveryCacheFilled()
    {
        // Without this the device would not be starting from a signed-out client.
        Auth.Logout();

        var login = World.Succeed<ZelkLoginResult>(Auth.LoginWithDevice);

        Assert.True(login.IsNew);
        Assert.StartsWith("Rookie", Profile.DisplayName);
        // These values are read from caches with no fetch in between, so the sign-in alone must
        // have filled them.
        Assert.Equal((login.ProfileID, "10/10"), (Profile.ProfileID, Currency.GetFromCache("EN").ToString()));
        Assert.Contains("Weapons", Items.ItemCategories);
        Assert.True(Owned("combat_knife") is { IsEquippable: true, IsUpgradable: true });
    }

    [Fact]
    public void APasswordIsSealedOnDiskAndSignsInAfterARestartUntilItIsTamperedWith()
    {
        var (mail, password, folder) = ("carol@example.com", "correct horse", World.Folder("carol"));
        EngineInstance? engine = null;
        // Stands for a restart: the running instance is removed, a new one opens the same data
        // folder, and the content is installed again. The module returned belongs to the new
        // instance, so one obtained earlier must not be used afterwards.
        ZelkAuthModule Restart()
        {
            if (engine is not null)
                World.Remove(engine);
            engine = Backend.AddClient("carol", options => options with { DataFolder = folder });
            GameContent.Install();
            return ZelkModule.Get<ZelkAuthModule>();
        }

        var auth = Restart();
        var id = World.Succeed<BaseAuthResult>(done =>
            auth.RegisterWithMailAndPassword(new() { Mail = mail, Password = password, DisplayName = "Carol" }, done)).ProfileID;
        // Registering stores no credential; the explicit sign-in on the next line does.
        Assert.Equal("Credential Not Found", World.Fail<ZelkLoginResult>(auth.AutoLogin).Message);
        World.Succeed<ZelkLoginResult>(done => auth.LoginWithMailAndPassword(new() { Mail = mail, Password = password }, done));

        auth = Restart();
        Assert.Equal(id, World.Succeed<ZelkLoginResult>(auth.AutoLogin).ProfileID);
        // Latin-1 turns each byte into one character, so the password would show up wherever it
        // lay in the file as plain text.
        var box = DeviceStorage.ReadFile(Credential.CredentialKey)!;
        Assert.DoesNotContain(password, System.Text.Encoding.Latin1.GetString(box));

        // Flipping one bit is sure to change the byte. The damaged credential is then reported
        // just like a missing one.
        box[^3] ^= 1;
        DeviceStorage.WriteFile(Credential.CredentialKey, box);
        Assert.Equal("Credential Not Found", World.Fail<ZelkLoginResult>(auth.AutoLogin).Message);
    }

    [Fact]
    public void ACredentialInPlainTextIsStillReadAndThenSealed()
    {
        // Replaces the stored credential with bare JSON. An existing account must be found through
        // it, and the sign-in must rewrite the entry, which then holds no brace.
        Preferences.SetString(Credential.CredentialKey, """{"Type":2,"CustomID":"Alice"}""");

        Assert.False(World.Succeed<ZelkLoginResult>(Auth.AutoLogin).IsNew);

        Assert.DoesNotContain("{", Preferences.GetString(Credential.CredentialKey));
    }

    [Fact]
    public void SigningOutEmptiesTheCachesAndLateAnswersDoNotRefillThem()
    {
        // None of these five requests is waited for, so their answers are still due when the
        // client signs out.
        Currency.ChangeRequest("GD");
        Inventory.GetInventory(null);
        Inventory.OpenLootbox(Owned("crate_supply")!.InstanceID);
        Items.FetchAll();
        Profile.GetAccountInfo(null);

        Auth.Logout();
        // Clearing after the sign-out discards the requests above. The run that follows gives late
        // answers time to arrive and would also reveal a heartbeat that is still going.
        Sent.Clear();
        World.Run(25);

        Assert.Null(Currency.CacheCurrencies);
        Assert.Empty(Inventory.GetInventoryFromCache().AllItems);
        Assert.Empty(Items.ItemsDictionary);
        Assert.Equal(("", default, false, false), (Profile.DisplayName, Profile.RegistrationDate, Credential.Exist(), Auth.IsLogiledIn));
        Assert.Empty(Sent);
    }

    [Fact]
    public void NothingOfAnotherPlayerEntersTheOwnCaches()
    {
        var bob = Backend.SignIn("Bob");
        bob.Call(AzureFunctions.SetProfilesDataMethod, new { Key = "bio", Value = "Bob's" });
        Backend.Title.Call(AzureFunctions.AddExperienceToPlayerMethod, new { ProfileID = bob.Id, ExpToAdd = 500 });
        // The own value is saved and read back under the same key as Bob's, so a mix-up of the two
        // would show in the cache.
        World.Succeed<ZelkBaseResult>(done => Profile.SaveProfileData("bio", "Alice's", done));
        World.Succeed<ZelkGetProfileDataResult>(done => Profile.GetProfileData("bio", done));

        Assert.Equal("Bob's",
            World.Succeed<ZelkGetProfileDataResult>(done => Profile.GetProfileDataByPlayerID(bob.Id, "bio", done)).Data["bio"].Value);
        Assert.Equal(500, World.Succeed<ZelkLevelDataResult>(done => Profile.GetProfileLevelDetail(bob.Id, done)).LevelInfo.CurrentExp);
        Assert.Equal(("Alice's", 0), (Profile.CachedProfileData["bio"].Value, Profile.CachedLevelInfo.CurrentExp));

        // Signing in as someone else without signing out first must also drop the previous
        // player's data.
        World.Succeed<ZelkLoginResult>(done => Auth.LoginWithCustomID("somebody new", done));
        Assert.DoesNotContain("bio", Profile.CachedProfileData.Keys);
    }

    [Fact]
    public void ASecondSignInLeavesOneHeartbeat()
    {
        // This is the second sign-in, on top of the one the test starts with. If the first
        // heartbeat kept running, its beats would be added to the three expected.
        World.Succeed<ZelkLoginResult>(Auth.AutoLogin);
        Sent.Clear();

        World.Run(35);

        Assert.Equal([Heartbeat, Heartbeat, Heartbeat], Sent);
    }

    [Fact]
    public void PresenceCanFollowChosenCallsInstead()
    {
        // The heartbeat's own name is in the trigger list on purpose: it must not set off another
        // one. FetchAll therefore causes a single heartbeat, and the inventory call, which is not
        // listed, causes none.
        var config = ZelkScriptable.Get<ProfileConfigData>();
        (config.OnlineUpdateBehavior, config.TriggerMethods) =
            (OnlineStatusBehavior.WHEN_SPECIFIC_CALLS, [AzureFunctions.FetchItemsMethod, Heartbeat]);
        World.Succeed<ZelkLoginResult>(Auth.AutoLogin);
        Sent.Clear();

        Items.FetchAll();
        Inventory.GetInventory(null);
        World.Run(15);

        Assert.Single(Sent, Heartbeat);
    }
}
