/*
 * Repeats the same input at different frame lengths and expects the same outcome, then looks at
 * input that begins, ends or combines within a single long frame. The tests change
 * World.FrameLength, which sets how much time a step covers, usually after the setup has run at
 * the default length.
 */
using Engine.Inputs;
using Game.Content.Weapons;

namespace Game.Tests.Players;

/// <summary>The same hands get the same result, on a machine that draws ten frames a second as on a fast one.</summary>
public sealed class FrameRateTests : FiringRange
{
    public static TheoryData<int> FrameRates => [10, 24, 60, 144];

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void AnAutomaticKeepsItsRateOfFire(int frameRate)
    {
        Give(Arsenal.Smg);
        World.FrameLength = 1f / frameRate;
        // At ten frames a second these are 20 frames for about 30 rounds, so some frames have to
        // fire more than once.
        PullTrigger(2);
        Assert.InRange(Shots, 29, 30);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void AHeldStickTurnsAtOneSpeedAndHalfATiltAimsFinely(int frameRate)
    {
        Devices.SetGamepad(GamepadControl.RightStick, Vector2.UnitX);
        // The turn gets up to speed at the default frame length, so the rates are compared on a
        // steady turn. Half a second is a whole number of frames at each rate: 5, 12, 30 and 72.
        World.Run(0.5f);
        World.FrameLength = 1f / frameRate;
        World.Run(0.5f);
        Assert.Equal(225, Me.mouseLook.yRotation, 0.1f);

        Devices.SetGamepad(GamepadControl.RightStick, Vector2.UnitY / 2);
        World.Run(1);
        Devices.SetGamepad(GamepadControl.RightStick, Vector2.Zero);
        World.Run(1);
        Assert.InRange(-Me.mouseLook.xRotation, 30, 45);
    }

    [Fact]
    public void TapsShorterThanAFrameStepJumpAndFire()
    {
        Give(Arsenal.Pistol);
        World.FrameLength = 0.1f;
        // Pressed and released with no step in between, so no frame finds the keys down. The
        // presses have to be remembered until the next frame.
        foreach (var isDown in (bool[])[true, false])
        {
            Devices.SetKey(Key.W, isDown);
            Devices.SetKey(Key.Space, isDown);
            Devices.SetMouseButton(MouseButton.Left, isDown);
        }

        World.Step(3);
        Assert.Equal(1, Shots);
        Assert.True(Me.Transform.Position is { Y: > 1, Z: > 0.1f });
        // The remembered tap must not leave the player walking on.
        Assert.Equal(0, Me.playerController.inputVertical);
    }

    [Fact]
    public void AFlickAndAClickInOneFrameShootWhereTheFlickEnded()
    {
        Give(Arsenal.Pistol);
        AimAt(new Vector3(-10, 1.64f, 0));
        // The shooter faces -90 degrees, away from the target, and 600 counts turn it by 90, to 0.
        // A shot in the old direction would claim nothing.
        Devices.MoveMouse(default, new Vector2(600, -15));
        PullTrigger();
        Assert.Single(Claims);
        Assert.Equal(0, MathX.DeltaAngle(0, Me.mouseLook.yRotation), 0.01f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void TheSprintKeyMayGoDownWithTheForwardKeyOrBeforeIt(float lead)
    {
        World.FrameLength = 0.1f;
        Devices.SetKey(Key.LeftShift, true);
        // A lead of 0 puts both keys into the same frame.
        World.Run(lead);
        Devices.SetKey(Key.W, true);
        World.Step();
        Assert.True(Me.playerController.IsSprinting);
    }
}
