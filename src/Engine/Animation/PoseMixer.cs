/*
 * Add gathers weighted offsets and turns per target name, and Apply lays the sums over each
 * transform's rest pose and clears them for the next round. The rest pose is whatever the
 * transform held when its name was first bound. Weights are not normalised, so callers decide what
 * they sum to.
 */
namespace Engine.Animation;

/// <summary>Sums weighted clips and writes the result to the transforms they name.</summary>
internal sealed class PoseMixer(Transform root)
{
    private readonly Dictionary<string, Channel?> channels = [];

    public void Add(AnimationClip clip, float phase, float weight)
    {
        for (var i = 0; i < clip.Tracks.Count; i++)
        {
            var track = clip.Tracks[i];
            if (Bind(track.Target) is not { } channel)
                continue;

            channel.Offset += (track.Position?.Evaluate(phase) ?? default) * weight;
            // Turns are summed as Euler angles, so the order in which clips are added hardly
            // matters.
            channel.Turn += (track.Rotation?.Evaluate(phase) ?? default) * weight;
        }
    }

    public void Apply()
    {
        foreach (var channel in channels.Values)
        {
            if (channel is null)
                continue;

            channel.Target.LocalPosition = channel.RestPosition + channel.Offset;
            channel.Target.LocalRotation = Rotations.Euler(channel.Turn) * channel.RestRotation;
            channel.Offset = channel.Turn = Vector3.Zero;
        }
    }

    private Channel? Bind(string name)
    {
        // A name that isn't found is stored as null, so the search under the root isn't repeated.
        if (!channels.TryGetValue(name, out var channel))
            channels[name] = channel = root.Find(name) is { } target ? new Channel(target) : null;
        return channel;
    }

    private sealed class Channel(Transform target)
    {
        public readonly Transform Target = target;
        public readonly Vector3 RestPosition = target.LocalPosition;
        public readonly Quaternion RestRotation = target.LocalRotation;
        public Vector3 Offset;
        public Vector3 Turn;
    }
}
