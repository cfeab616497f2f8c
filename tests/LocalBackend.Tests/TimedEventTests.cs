/*
 * Checks the calendar of timed events, both day by day and across a stop of the backend.
 */
using LocalBackend.Frame;
using static Zelk.Contracts.AzureFunctions;

namespace LocalBackend.Tests;

public sealed class TimedEventTests : BackendTest
{
    /// <summary>
    /// Signs in anew on each read, because these tests move the clock by days and a session
    /// expires.
    /// </summary>
    private List<ZelkEvent> Running =>
        Backend.SignIn("Alice").Call<FunctionGetZelkEventsResult>(GetZelkEventsMethod, new { ActiveOnly = true }).Events;

    [Fact]
    public void SomethingIsRunningOnEveryDayOfTheWeek()
    {
        // Wait runs after each check, so the starting day is covered too.
        for (var day = 0; day < 7; day++, Wait(TimeSpan.FromDays(1)))
            Assert.NotEmpty(Running);
    }

    [Fact]
    public void AnEventThatBeginsOrEndsWhileTheBackendIsStoppedIsCaughtUp()
    {
        Restart(new DateTimeOffset(2030, 3, 17, 9, 0, 0, TimeSpan.Zero));
        Assert.Equal(new DateTime(2030, 3, 18), Running.Single(running => running.ID == "double_xp").EndDate);
        // While double_xp runs, 10 earned become 20; after its end, below, they stay 10.
        Assert.Equal(20, ExperienceFor(10));

        Restart(new DateTimeOffset(2030, 3, 26, 9, 0, 0, TimeSpan.Zero));
        Assert.Equal(["champion_days"], Running.Select(running => running.ID));
        Assert.Equal(10, ExperienceFor(10));
    }

    private void Restart(DateTimeOffset now)
    {
        Backend.Stop();
        // The clock jumps while the backend is down, so it has to work out at start what it
        // missed.
        World.Clock.Set(now);
        Backend.Start();
    }

    private int ExperienceFor(int earned) => Backend.Run(call =>
    {
        var before = call.Owners.ExperienceOf(Alice.Id);
        call.Levels.AddExperience(Alice.Id, earned);
        return call.Owners.ExperienceOf(Alice.Id) - before;
    });
}
