/*
 * Tests a player's level, avatars, online state and local day. Most steps are calls by Alice, Bob
 * or the title, but two tests reach into Backend.Run, to count how often a remembered value is
 * read again and to ask for a player's clock in chosen zones. Waits move the clock that these
 * results depend on.
 */
using LocalBackend.Frame;
using LocalBackend.Profiles;

namespace LocalBackend.Tests;

public sealed class ProfileTests : BackendTest
{
    private const int Hour = 60 * 60 * 1000;

    [Fact]
    public void ExperienceGivesTheRewardOfEveryLevelPassedAndUnlocksAvatars()
    {
        var ranger = new { ID = "avatar_ranger" };
        Assert.Equal(ErrorCode.AVATAR_NOT_AVAILABLE, Alice.Refused(AzureFunctions.UpdateProfileAvatarIDMethod, ranger));

        // One grant of 300 lands in level 3, which spans 250 to 450. The 225 gold is the sum for
        // the levels passed, and the avatar refused above is now allowed.
        var result = Backend.Title.Call<FunctionAddExpirienceResult>(
            AzureFunctions.AddExperienceToPlayerMethod, new { ProfileID = Alice.Id, ExpToAdd = 300 });

        Assert.Equal((true, 3, 250, 450), (result.NewLevelReached, result.CurrentLevel, result.PrevLevelExp, result.NextLevelExp));
        Assert.Equal(225u, result.NewLevelReward!.GrantedCurrencies!["GD"]);
        Assert.Equal(1225, Backend.Balance(Alice.Id, "GD"));
        Alice.Call(AzureFunctions.UpdateProfileAvatarIDMethod, ranger);
    }

    [Fact]
    public void AnAvatarIsPaidForOnceAndItsPriceFlagHasTheCyrillicLetter()
    {
        var fox = new { ID = "avatar_fox" };
        Assert.Contains("\"HasPri\u0441e\":true", Alice.Execute(AzureFunctions.PurchaseProfileAvatarMethod, fox));
        Assert.Equal(ErrorCode.ALREADY_PURCHASED, Alice.Refused(AzureFunctions.PurchaseProfileAvatarMethod, fox));
        Assert.Equal(700, Backend.Balance(Alice.Id, "GD"));
    }

    [Fact]
    public void OthersSeeAPlayerOnlineUntilTheThresholdPasses()
    {
        ProfileEntity Seen() => Bob.Call<ProfileEntity>(AzureFunctions.GetProfileDetailByDisplayNameMethod, new { DisplayName = "alice" });

        Alice.Call(AzureFunctions.UpdateProfileOnlineStateMethod, new { OnlineThreshold = 60_000 });
        Wait(TimeSpan.FromSeconds(59));
        Assert.True(Seen().IsOnline());
        // 59 and 31 seconds make 90, which is past the threshold of 60.
        Wait(TimeSpan.FromSeconds(31));
        Assert.Equal(TimeSpan.FromSeconds(90), Seen().OnlineStatus!.LastSeenOnline());
    }

    [Fact]
    public void AHeartbeatKeepsRememberedReadsButNeverHidesAnotherWrite()
    {
        var reads = 0;
        int Read(Call call) => call.Db.Remember("reads", () => ++reads);

        Backend.Run(Read);
        Alice.Call(AzureFunctions.UpdateProfileOnlineStateMethod, new { OnlineThreshold = 60_000 });
        Assert.Equal(1, Backend.Run(Read));

        // AddExperience is an ordinary write, after which the value must be read anew. The write
        // that keeps remembered values comes second and must not undo that, so the count rises to
        // 2.
        Assert.Equal(2, Backend.Run(call =>
        {
            call.Owners.AddExperience(Alice.Id, 1);
            call.Db.ExecuteKeepingRemembered("UPDATE accounts SET last_seen = @Now", new { call.Now });
            return Read(call);
        }));
    }

    [Fact]
    public void ChangingZoneNeitherEndsTheDayNorBringsOneBack()
    {
        PlayerClock ClockAt(int offset) => Backend.Run(call =>
        {
            call.Caller = new Caller(Alice.Id, IsPrivileged: false);
            return call.ClockOf(Alice.Id, offset);
        });

        // It is noon UTC, so 00:00 at -12 h and already tomorrow at +14 h.
        var today = ClockAt(-12 * Hour).Today;
        // An offset of 99 hours is cut to 14. The date there is already tomorrow, yet Today stays
        // as it was.
        Assert.Equal(today, ClockAt(99 * Hour).Today);
        Assert.Equal(World.Clock.GetUtcNow().AddHours(14).DateTime, ClockAt(99 * Hour).ToWallClock(World.Clock.GetUtcNow().UtcDateTime));

        Wait(TimeSpan.FromHours(23));
        // Only 23 hours of the day are over, so it stands although the date at +14 h is later. One
        // more hour brings the next day, which then survives a move back to -12 h.
        Assert.Equal(today, ClockAt(14 * Hour).Today);
        Wait(TimeSpan.FromHours(1));
        var next = ClockAt(14 * Hour).Today;
        Assert.True(next > today);
        Assert.Equal(next, ClockAt(-12 * Hour).Today);
    }
}
