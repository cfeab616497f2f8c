/*
 * Measures how many bytes each peer allocates a frame while the shooter walks, aims and turns with
 * three items in play. Roam drives the mouse and steps the engines one by one, so that each one's
 * allocations can be told apart.
 */
using Engine.Inputs;
using Game.Content.Weapons;

namespace Game.Tests.Players;

public sealed class AllocationTests : FiringRange
{
    [Fact]
    public void MovingAndAimingMakeAlmostNoGarbageOnAnyPeer()
    {
        Give(Arsenal.Smg);
        Give(Arsenal.Knife);
        Give(Arsenal.Rifle, TargetOn);
        OnEveryPeer(_ => AddWall(new Vector3(3, 0.15f, 0), new Vector3(2, 0.3f, 20)));
        Devices.SetKey(Key.W, true);
        Devices.SetMouseButton(MouseButton.Right, true);

        // The first round's result is dropped, so that one-time allocations such as filling caches
        // don't count.
        Roam(frames: 300);
        var bytes = Roam(frames: 300);

        Assert.True(bytes[0] <= 256 && bytes[1] <= 1024 && bytes[2] <= 1024, $"Bytes a frame, server first: {string.Join(", ", bytes)}");
    }

    private long[] Roam(int frames)
    {
        var bytes = new long[World.Engines.Count];
        for (var frame = 0; frame < frames; frame++)
        {
            Devices.MoveMouse(default, new Vector2(10, MathF.Sin(frame * 0.1f) * 5));
            for (var peer = 0; peer < bytes.Length; peer++)
            {
                // The counter covers this thread alone, and moving the mouse stays outside the
                // measured span.
                var before = GC.GetAllocatedBytesForCurrentThread();
                World.Engines[peer].Step(World.FrameLength);
                bytes[peer] += GC.GetAllocatedBytesForCurrentThread() - before;
            }
        }

        // Whole-number division: a total of 299 bytes over 300 frames counts as 0.
        return [.. bytes.Select(total => total / frames)];
    }
}
