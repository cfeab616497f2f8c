/*
 * Measures the time of whole frames in a duel and in the lobby's store, as a multiple of one
 * textured pass over the screen. Match and Lobby each set up a scene and hand Measure an action
 * that feeds input for every frame. Measure runs that action, moves the shared clock on, steps the
 * other engines and then times floor and frame one after the other in the shared offscreen
 * renderer.
 */
using System.Diagnostics;
using Engine.Desktop;
using Engine.Inputs;
using Engine.Rendering;
using Engine.UI;
using TestKit;
using TestKit.Matches;

namespace Benchmarks;

/// <summary>What a whole frame costs at 1280 x 720, logic and drawing, against covering the screen once with a texture.</summary>
internal sealed class DrawingBenchmark : IBenchmark
{
    private const int WarmUpFrames = 60;
    private const int MeasuredFrames = 240;

    private static readonly Texture floorTexture = new("Floor", 1280, 720, uv => new Color(uv.X, uv.Y, 0));

    public IEnumerable<Figure> Run() =>
        [Figure.AtMost("frame-match", Match(), "x", 12), Figure.AtMost("frame-lobby", Lobby(), "x", 4)];

    private static double Match()
    {
        using var rig = MatchRig.InDuel(map: "Harbour");
        var player = rig.Players[0];
        return Measure(rig.World, player.Engine, frame =>
        {
            // The input keeps changing the picture: forward is held for 50 frames in 100, the
            // trigger for 10 in 60, and the mouse turns the view on every frame.
            player.Hold(Key.W, frame % 100 < 50);
            player.Hold(MouseButton.Left, frame % 60 < 10);
            player.Devices.MoveMouse(default, new Vector2(12, 0));
        });
    }

    private static double Lobby()
    {
        using var world = new TestWorld();
        var player = new TestBackend(world).AddPlayer("Alice");
        SceneLoader.LoadNow("VersusLobby");
        var ui = new UiDriver(world, player);
        ui.Click("Store");
        ui.Click("Supplies");
        ui.Wait(1);
        // The pointer rests over the page, so that the scrolling below reaches the list.
        ui.Hover(Screen.Size / 2);
        // A list with nothing to scroll would stand still and make the frames look cheaper than
        // they are.
        if (!ui.All<ScrollView>().Exists(list => list.Content.ScreenRect.Height > list.ScreenRect.Height + 50))
            throw new InvalidOperationException("The store's page is too short to scroll.");
        // Scrolls 20 frames one way and 20 back, -6 and +6 in sum, so the list keeps moving
        // without staying at an end.
        return Measure(world, player, frame => InputDevices.Current.Scroll(new Vector2(0, frame % 40 < 20 ? -0.3f : 0.3f)));
    }

    /// <summary>Floor and frame take turns, so that whatever else the machine is doing slows both alike.</summary>
    private static double Measure(TestWorld world, EngineInstance measured, Action<int> play)
    {
        var renderer = OffscreenRenderer.Shared;
        var (floors, frames) = (new List<double>(), new List<double>());
        renderer.Use(measured, () =>
        {
            for (var frame = 0; frame < WarmUpFrames + MeasuredFrames; frame++)
            {
                play(frame);
                world.Clock.Advance(TimeSpan.FromSeconds(world.FrameLength));
                // The other engines have to keep up for the scene to go on, but they step outside
                // the timed part, so only the measured engine's logic counts.
                foreach (var other in world.Engines.Where(engine => engine != measured))
                    other.Step(world.FrameLength);
                floors.Add(Time(() => renderer.DrawTexturedPass(floorTexture)));
                frames.Add(Time(() =>
                {
                    measured.Step(world.FrameLength);
                    renderer.DrawFrame();
                }));
            }
        });
        // Uses means rather than medians, so a few slow frames, such as those with a collection,
        // raise the figure.
        return Mean(frames) / Mean(floors);
    }

    /// <summary>
    /// Drops the first 60 of the 300 times, which include loading and compiling.
    /// </summary>
    private static double Mean(List<double> times) => times.Skip(WarmUpFrames).Average();

    private static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
