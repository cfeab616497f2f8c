/*
 * Tests the touch controls: a full fight played with three fingers, the response of the movement
 * stick, and the screen on which buttons are rearranged. The fight runs in a match rig, while the
 * others use Arrange, which starts a mobile engine and opens the layout screen. Since Arrange
 * keeps one data folder, calling it again acts as a restart that sees earlier saves.
 */
using Engine.Inputs;
using Engine.Storage;
using Engine.UI;
using Game.Content;
using Game.Content.Settings;
using Game.MobileControls;
using TestKit;
using TestKit.Matches;

namespace Game.Tests.Settings;

public sealed class TouchTests
{
    /// <summary>
    /// Each finger needs its own number, or the touches would overwrite one another instead of
    /// being held together.
    /// </summary>
    private const int StickFinger = 0, LookFinger = 1, FireFinger = 2;

    [Fact]
    public void ARoundIsWonByMovingLookingAndFiringWithThreeFingersAtOnce()
    {
        using var rig = MatchRig.InDuel(map: "Harbour", configureClients: options => options with { IsMobile = true });
        var (alice, bob) = (rig.Players[0], rig.Players[1]);
        // The players stand 6.4 m apart and 0.4 m out of line, so Alice has to turn a little to
        // hit.
        rig.Teleport(alice, new Vector3(6.2f, 0.1f, -12));
        rig.Teleport(bob, new Vector3(6.6f, 0.1f, -5.6f));
        rig.World.Run(0.2f);
        var stick = alice.Ui.Find<OnScreenMovement>().movementRect.ScreenRect.Center;
        var fire = Control(alice.Ui, "Fire").ScreenRect.Center;
        var thumb = new Vector2(860, 480);
        var start = alice.Position;

        Touch(StickFinger, TouchPhase.Began, stick);
        Touch(StickFinger, TouchPhase.Moved, stick + new Vector2(0, 30));
        Touch(LookFinger, TouchPhase.Began, thumb);
        var frame = 0;
        // The condition also does the playing: it is called as the world runs, aims and fires, and
        // ends the wait when Bob is dead.
        rig.World.RunUntil(() =>
        {
            var eye = alice.Hub.firstPersonCamera.Transform;
            // In the eye's own space X and Y tell how far the target is off centre and Z how
            // squarely it is faced. The aim point is 1.2 m above Bob's feet.
            var toTarget = eye.InverseTransformDirection(
                alice.ViewOf(bob)!.Transform.Position + Vector3.Up * 1.2f - eye.Position).Normalized;
            // The drag is proportional to the error, so an offset of 0.1 moves the finger 4 pixels
            // and the turns shrink as the aim closes in. Touch positions are absolute, so thumb
            // keeps the running sum.
            Touch(LookFinger, TouchPhase.Moved, thumb += new Vector2(toTarget.X, toTarget.Y) * 40);
            // 0.995 is the cosine of about 5.7 degrees. The finger may press on each eighth frame
            // and lifts four frames later, so every shot is a fresh tap.
            if (++frame % 8 == 0 && toTarget.Z > 0.995f)
                Touch(FireFinger, TouchPhase.Began, fire);
            if (frame % 8 == 4)
                Touch(FireFinger, TouchPhase.Ended, fire);
            if (frame == 30)
                Screenshots.Save(alice.Engine, "touch-controls");
            return rig.HubOf(bob).dead;
        }, seconds: 15);

        // Shows that the stick worked as well while the other two fingers were busy.
        Assert.True((alice.Position - start).Flat.Length() > 0.3f);

        void Touch(int finger, TouchPhase phase, Vector2 position) => alice.Devices.SetTouch(finger, phase, position);
    }

    /// <summary>
    /// 45 pixels push the stick halfway. 110 is beyond the rim, for full speed and sprint. At 140
    /// the stick has begun to follow the finger, so full speed stays but sprint ends.
    /// </summary>
    [Theory]
    [InlineData(45, 0.5f, false)]
    [InlineData(110, 1, true)]
    [InlineData(140, 1, false)]
    public void TheStickSprintsBetweenItsRimAndTheDistanceAtWhichItFollows(float pushed, float forward, bool sprints)
    {
        using var world = new TestWorld();
        var ui = Arrange(world);
        var devices = InputDevices.Current;
        var centre = ui.Find<OnScreenMovement>().movementRect.ScreenRect.Center;
        devices.SetTouch(0, TouchPhase.Began, centre);
        devices.SetTouch(0, TouchPhase.Moved, centre + new Vector2(0, pushed));
        world.Step(2);
        Assert.Equal(
            (forward, sprints), (MathF.Round(devices.Control("Virtual/Move").Value.Y, 2), devices.Control("Virtual/Sprint").IsPressed));

        // Lifting the finger must clear both the direction and the sprint.
        devices.SetTouch(0, TouchPhase.Ended, centre);
        world.Step(2);
        Assert.Equal((Vector2.Zero, false), (devices.Control("Virtual/Move").Value, devices.Control("Virtual/Sprint").IsPressed));
    }

    [Fact]
    public void AMovedButtonStaysOnlyIfSavedAndAnUnreadableLayoutGivesTheDefault()
    {
        using var world = new TestWorld();
        var moved = new Vector2(700, 300);
        var ui = Arrange(world);
        var usual = Jump();
        // The first drag is dropped through the Cancel button, and the second, below, through
        // Escape.
        ui.Drag(usual, moved);
        ui.SavePicture("touch-arrange");
        ui.Click("Cancel");
        ui.Click("Arrange touch controls");
        Assert.Equal(usual, Jump());

        // Escape presses the Cancel button on the screen.
        ui.Drag(usual, moved);
        ui.Press(Key.Escape);
        ui.Click("Arrange touch controls");
        Assert.Equal(usual, Jump());

        ui.Drag(usual, moved);
        ui.Click("Save");
        // Fire was never moved, yet it is saved too, with a zero position and its default scale
        // and opacity.
        Assert.Contains(
            """{"id":"Fire","position":{"x":0,"y":0,"z":0},"scale":1,"opacity":0.85}""", Preferences.GetString("customizedLayout"));
        ui = Arrange(world);
        Assert.InRange(Vector2.Distance(moved, Jump()), 0, 1);

        // An entry without an id cannot be matched to a control, so the buttons must fall back to
        // their usual places.
        Preferences.SetString("customizedLayout", """{"items":[{"id":null}]}""");
        ui = Arrange(world);
        Assert.Equal(usual, Jump());

        // Captures the variable ui and not its value, so after a restart it reads the new screen.
        Vector2 Jump() => Control(ui, "Jump").ScreenRect.Center;
    }

    private static Element Control(UiDriver ui, string id) => ui.Find<OnScreenControl>(control => control.id == id).GetElement();

    /// <summary>Restarts the game on a phone, and opens the screen on which the controls are arranged.</summary>
    private static UiDriver Arrange(TestWorld world)
    {
        // Matches only when exactly one engine runs, so the first call in a test removes nothing.
        // The old engine goes before the new one opens the same folder.
        if (world.Engines is [var running])
            world.Remove(running);

        var ui = new UiDriver(
            world, world.AddEngine(configure: options => options with { IsMobile = true, DataFolder = world.Folder("phone") }));
        GameContent.Install();
        SettingsPanel.Ensure();
        // Escape opens the settings panel, which holds the button clicked next.
        ui.Press(Key.Escape);
        ui.Click("Arrange touch controls");
        return ui;
    }
}
