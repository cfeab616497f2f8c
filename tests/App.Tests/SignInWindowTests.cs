using Engine.Desktop;
using Engine.UI;
using Game.Content;
using TestKit;
using TestKit.Matches;

namespace App.Tests;

/// <summary>The real executable under an X server, held against a twin in this process that is given the same input.</summary>
public sealed class SignInWindowTests : IDisposable
{
    private const float Patience = 90;
    private const string Mail = "Ada+1@example.com";
    private const string Password = "correct horse!";

    private readonly RealServices services = new(framesPerSecond: 20);

    public void Dispose() => services.Dispose();

    [Fact]
    public void APlayerSignsInByClickingAndTypingAndIsRememberedAfterARestartOfBothProcesses()
    {
        var world = services.World;
        new TestCaller(services.Backend.Http).Web<RegisterPlayFabUserResult>(
            "Client/RegisterPlayFabUser", new { services.Backend.Settings.TitleId, Email = Mail, Password, DisplayName = "Ada" });
        using var window = new GameWindow(services.DataFolder);
        var twin = world.AddEngine("twin");
        GameContent.Install();
        SceneLoader.LoadNow(GameContent.FirstScene);
        var ui = new UiDriver(world, twin);
        ui.Wait(1);
        var field = ui.Find<InputField>(field => field.Placeholder == "E-mail").ScreenRect;
        var empty = Screenshots.Take(twin);
        world.RunUntil(() => Differing(window.Display, empty, field) == 0, Patience);

        // A player types once the field shows that it has the focus; keys that come with the click are not yet text.
        window.Click(field.Center);
        world.RunUntil(() => Differing(window.Display, empty, field, edge: true) > 0, Patience);
        window.Type($"{Mail}\t{Password}");
        ui.Type("E-mail", Mail);
        ui.Press(Engine.Inputs.Key.Tab);
        ui.Wait(1);
        var typed = Screenshots.Take(twin);
        Assert.True(Differing(window.Display, empty, field) + Differing(window.Display, typed, field) > 100);
        world.RunUntil(() => Differing(window.Display, typed, field) == 0, Patience);
        window.SavePicture("real-sign-in");

        // Only the lobby logs the version, which it has from the backend.
        window.Display.Send("key", "Return");
        world.RunUntil(() => window.Log.Contains(twin.Options.Version) && Differing(window.Display, typed, field) > 1000, Patience);
        Assert.DoesNotContain("Exception", window.Log);
        Assert.DoesNotContain(Password, window.Log);

        window.Restart(meanwhile: services.RestartBackend);
        world.RunUntil(() => window.Log.Contains(twin.Options.Version), Patience);
        Assert.DoesNotContain("Exception", window.Log);
    }

    /// <summary>How many pixels of a field's inside, or of its left edge, differ plainly from the expected picture.</summary>
    private static int Differing(VirtualDisplay display, Picture expected, Rect field, bool edge = false) =>
        (from x in edge ? Enumerable.Range((int)field.X - 1, 4) : Enumerable.Range((int)field.X + 8, (int)field.Width - 16)
         from y in Enumerable.Range((int)field.Y + 4, (int)field.Height - 8)
         where Vector3.Distance(display[x, y].Rgb, expected[x, y].Rgb) > 0.08f
         select x).Count();
}
