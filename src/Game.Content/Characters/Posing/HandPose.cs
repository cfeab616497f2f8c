using Game.Content.Characters.Anatomy;
using Game.Motion;

namespace Game.Content.Characters.Posing;

/// <summary>The shape of a hand, given for the right one in its own space.</summary>
/// <param name="Thumb">Where the thumb's first two bones point.</param>
/// <param name="Index">Degrees that the index finger curls at its knuckle and at its middle joint.</param>
/// <param name="Others">The same for the other three.</param>
/// <param name="Hollow">The centre of what the hand holds.</param>
internal sealed record HandPose((Vector3 Base, Vector3 Tip) Thumb, Vector2 Index, Vector2 Others, Vector3 Hollow = default)
{
    public static HandPose Relaxed { get; } = new((new(-0.45f, -0.45f, 0.75f), new(-0.1f, -0.4f, 0.9f)), new(14, 22), new(24, 30));

    public static HandPose OnTrigger { get; } =
        new((new(-0.45f, -0.82f, 0.35f), new(-0.1f, -0.42f, 0.9f)), new(14, 52), new(52, 70), new(0.012f, -0.03f, 0.076f));

    /// <summary>Cupped round the firing hand on a pistol.</summary>
    public static HandPose Cupping { get; } =
        new((new(-0.6f, -0.15f, 0.78f), new(-0.35f, -0.1f, 0.93f)), new(42, 52), new(46, 54), new(-0.004f, -0.04f, 0.066f));

    public static HandPose OnHandguard { get; } =
        new((new(-0.62f, -0.25f, 0.74f), new(-0.4f, 0.15f, 0.9f)), new(38, 48), new(46, 50), new(0, -0.04f, 0.068f));

    public static HandPose Fist { get; } =
        new((new(-0.5f, -0.65f, 0.57f), new(0.05f, -0.5f, 0.86f)), new(58, 78), new(66, 80), new(0, -0.027f, 0.08f));

    public static HandPose RoundBall { get; } =
        new((new(-0.5f, -0.8f, 0.3f), new(0.05f, -0.7f, 0.7f)), new(30, 48), new(40, 52), new(0, -0.043f, 0.074f));

    /// <summary>Adds a layer's wrist and finger targets for a hand that closes round <paramref name="held"/>.</summary>
    /// <param name="knuckles">The direction from the wrist to the knuckles.</param>
    /// <param name="back">Roughly where the back of the hand faces.</param>
    public void Place(SceneObject parent, Side side, Vector3 held, Vector3 knuckles, Vector3 back)
    {
        var rotation = Rotations.Look(knuckles, back);
        var wrist = parent.CreateChild(side.Prefix + "Hand");
        wrist.Transform.SetLocalPose(held - rotation * side.Mirror(Hollow), rotation);
        foreach (var (number, finger) in Finger.All.Index())
        {
            var (first, second) = Directions(finger);
            var middle = finger.Knuckle + first * finger.Lengths[0];
            wrist.CreateChild(side.Prefix + FingerJoints.JointNames[2 * number], side.Mirror(middle));
            wrist.CreateChild(side.Prefix + FingerJoints.JointNames[2 * number + 1], side.Mirror(middle + second * finger.Lengths[1]));
        }
    }

    private (Vector3 First, Vector3 Second) Directions(Finger finger)
    {
        if (finger.IsThumb)
            return (Thumb.Base.Normalized, Thumb.Tip.Normalized);

        var curl = finger.Name == "index" ? Index : Others;
        return (Rotations.Euler(curl.X, 0, 0) * Vector3.UnitZ, Rotations.Euler(curl.X + curl.Y, 0, 0) * Vector3.UnitZ);
    }
}
