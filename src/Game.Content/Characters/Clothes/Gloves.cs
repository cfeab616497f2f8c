/*
 * Models gloves and hand wraps, a pair per call, as tubes laid round the arm, palm and fingers.
 * `Pair` makes both kinds of glove, and `Wraps` builds its bands from the seams of `Bandage`. A
 * seam gives a place along the limb, a height above it and, where it changes, a dye.
 */
using Game.Content.Characters.Anatomy;
using Game.Content.Characters.Modelling;
using static Game.Content.Characters.Modelling.Dye;

namespace Game.Content.Characters.Clothes;

internal static class Gloves
{
    private const float Lift = 0.0016f;

    public static void Tactical(Sculpt sculpt, Figure figure, Cut cut) => Pair(sculpt, figure, cut, cuff: 0.512f, fingerLength: 1, Dark);

    public static void Fingerless(Sculpt sculpt, Figure figure, Cut cut) =>
        Pair(sculpt, figure, cut, cuff: 0.52f, fingerLength: 0.36f, Trim);

    public static void Wraps(Sculpt sculpt, Figure figure, Cut cut)
    {
        foreach (var side in Skeleton.Sides)
        {
            sculpt.Tube(figure.Arm(side), BodyMesh.LimbSides, Bandage(0.44f, 0.565f, turns: 7 - 2 * cut.Level));
            sculpt.Tube(Figure.Palm(side), BodyMesh.LimbSides, Bandage(-0.012f, 0.084f, turns: 5 - 2 * cut.Level));
        }
    }

    /// <summary>
    /// Height 0 at both ends closes the band onto the skin. The turns alternate in dye, starting
    /// with `Main`; a forearm has 7, 5 or 3 by level.
    /// </summary>
    private static Seam[] Bandage(float from, float to, int turns) =>
    [
        new(from, 0, Main),
        .. Enumerable.Range(0, turns).Select(turn =>
            new Seam(float.Lerp(from + 0.002f, to, (float)turn / turns), 0.003f, turn % 2 == 0 ? Main : Trim)),
        new(to - 0.002f, 0.003f),
        new(to, 0),
    ];

    private static void Pair(Sculpt sculpt, Figure figure, Cut cut, float cuff, float fingerLength, Dye knuckles)
    {
        foreach (var side in Skeleton.Sides)
        {
            var (arm, palm) = (figure.Arm(side), Figure.Palm(side));
            // `cuff` must stay below 0.543, or the seams would no longer follow one another along
            // the arm.
            sculpt.Tube(arm, BodyMesh.LimbSides, new(cuff, 0, Trim),
                new(cuff + 0.002f, 0.004f, Trim), new(0.545f, 0.004f), new(arm.End, Lift));
            sculpt.Skin(palm, BodyMesh.LimbSides, Lift, Main);
            // The length scales the finger's end, not the stretch from its start.
            foreach (var finger in Figure.Fingers(side))
                sculpt.Tube(finger, BodyMesh.FingerSides, new(finger.Start, Lift, Main), new(finger.End * fingerLength, Lift));
            if (cut.HasDetails)
                sculpt.Panel(palm, (0.052f, 0.088f), (-58, 58), Lift + 0.003f, 0.002f, knuckles);
        }
    }
}
