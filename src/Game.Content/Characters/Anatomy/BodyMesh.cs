using Engine.Rendering;
using Game.Content.Characters.Modelling;

namespace Game.Content.Characters.Anatomy;

/// <summary>The skin from the neck down, as far as any outfit bares it.</summary>
internal static class BodyMesh
{
    public const int TorsoSides = 16, LimbSides = 10, FingerSides = 6;

    public static Mesh Mesh { get; } = Figure.Cut("Body", (sculpt, figure) =>
    {
        // Every top covers the chest. The jaw's shadow is painted onto the throat.
        sculpt.Tube(figure.Torso, TorsoSides, new(1.405f, 0), new(1.492f, 0), new(1.53f, 0, Shade: 0.9f), new(1.61f, 0, Shade: 0.8f));
        foreach (var side in Skeleton.Sides)
        {
            Arm(sculpt, figure.Arm(side), side, from: figure.Arm(side).Start);

            // Every pair of trousers covers the thighs, and every shoe the feet.
            sculpt.Tube(figure.Leg(side), LimbSides, new(0.06f, 0), new(0.68f, 0));
        }
    });

    /// <summary>For showing gloves on.</summary>
    public static Mesh RightForearm { get; } =
        Figure.Cut("Forearm", (sculpt, figure) => Arm(sculpt, figure.Arm(Skeleton.Right), Skeleton.Right, from: 0.44f));

    private static void Arm(Sculpt sculpt, Loft arm, Side side, float from)
    {
        sculpt.Tube(arm, LimbSides, new(from, 0), new(arm.End, 0));
        sculpt.Skin(Figure.Palm(side), LimbSides);
        foreach (var finger in Figure.Fingers(side))
            sculpt.Skin(finger, FingerSides);
    }
}
