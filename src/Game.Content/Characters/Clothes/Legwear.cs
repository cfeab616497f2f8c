/*
 * Models trousers, shorts and shoes by giving a Sculpt tubes that wrap the figure's legs and hips,
 * with raised panels laid over them. The trouser methods cover the hips with Seat and then each
 * leg, while the shoe methods share Shoes and differ in height and dyes. Stations along a leg rise
 * from the ankle, so shoes begin at leg.Start and trousers finish at leg.End. Wardrobe passes
 * these methods on to be run once per Cut, and cuts without HasDetails lose the smallest panels.
 */
using Game.Content.Characters.Anatomy;
using Game.Content.Characters.Modelling;
using static Game.Content.Characters.Modelling.Dye;

namespace Game.Content.Characters.Clothes;

/// <summary>Trousers and shoes.</summary>
internal static class Legwear
{
    public static void CargoTrousers(Sculpt sculpt, Figure figure, Cut cut)
    {
        Seat(sculpt, figure, cut);
        foreach (var leg in Skeleton.Sides.Select(figure.Leg))
        {
            sculpt.Tube(leg, cut.LimbSides,
                new(0.15f, 0, Main, Shade: 0.6f), new(0.175f, cut.Lift(0.022f), Shade: 0.9f), new(0.27f, cut.Lift(0.018f)),
                new(0.68f, cut.Lift(0.012f)), new(leg.End, 0.003f));
            sculpt.Panel(leg, (0.44f, 0.56f), (-46, 46), cut.Lift(0.014f), 0.012f, Dark);
            if (!cut.HasDetails)
                continue;

            // The flap overlaps the pocket between 0.73 and 0.75. Both start at the same offset,
            // but the flap is 0.016 thick against 0.012, so it stands 4 mm proud instead of
            // sharing a surface.
            sculpt.Panel(leg, (0.62f, 0.75f), (52, 118), 0.012f, 0.012f, Main);
            sculpt.Panel(leg, (0.73f, 0.77f), (50, 120), 0.012f, 0.016f, Trim);
        }
    }

    public static void TrackTrousers(Sculpt sculpt, Figure figure, Cut cut)
    {
        Seat(sculpt, figure, cut);
        var lift = cut.Lift(0.008f);
        foreach (var leg in Skeleton.Sides.Select(figure.Leg))
        {
            sculpt.Tube(leg, cut.LimbSides,
                new(0.118f, 0, Dark), new(0.12f, lift - 0.003f, Dark), new(0.16f, lift - 0.003f), new(0.185f, lift + 0.002f),
                new(0.88f, lift), new(leg.End, 0.003f));
            sculpt.Panel(leg, (0.19f, 0.93f), (74, 102), lift + 0.003f, 0.001f, Light);
        }
    }

    public static void Shorts(Sculpt sculpt, Figure figure, Cut cut)
    {
        Seat(sculpt, figure, cut);
        foreach (var leg in Skeleton.Sides.Select(figure.Leg))
        {
            // The first ring lies above the second and 2 mm under the skin, so the hem folds
            // inward and leaves no open edge.
            sculpt.Tube(leg, cut.LimbSides,
                new(0.56f, -0.002f, Dark), new(0.55f, cut.Lift(0.02f), Trim), new(0.585f, cut.Lift(0.019f)),
                new(0.8f, cut.Lift(0.009f)), new(leg.End, 0.003f));
            if (cut.HasDetails)
                sculpt.Panel(leg, (0.65f, 0.77f), (55, 115), 0.013f, 0.01f, Trim);
        }
    }

    public static void CombatBoots(Sculpt sculpt, Figure figure, Cut cut) =>
        Shoes(sculpt, figure, cut, top: 0.215f, sole: Dark, laces: Trim);

    public static void Trainers(Sculpt sculpt, Figure figure, Cut cut) =>
        Shoes(sculpt, figure, cut, top: 0.115f, sole: Light, laces: Light);

    public static void HighTops(Sculpt sculpt, Figure figure, Cut cut)
    {
        Shoes(sculpt, figure, cut, top: 0.165f, sole: Light, laces: Dark);
        // Uses the same height as Shoes does, 0.009, so that the panel rests on the shoe's
        // surface; change the two together.
        foreach (var side in Skeleton.Sides)
            sculpt.Panel(Figure.Foot(side), (0.135f, 0.194f), (-85, 85), cut.Lift(0.009f), 0.003f, Light);
    }

    /// <summary>
    /// Rises to 1.02, above the lowest rings of the tops (0.95 to 0.985), so shirt and waistband
    /// overlap.
    /// </summary>
    private static void Seat(Sculpt sculpt, Figure figure, Cut cut) => sculpt.Tube(figure.Torso, cut.TorsoSides,
        new(figure.Torso.Start, cut.Lift(0.007f), Main), new(0.985f, cut.Lift(0.006f), Dark), new(1.02f, 0.004f));

    private static void Shoes(Sculpt sculpt, Figure figure, Cut cut, float top, Dye sole, Dye laces)
    {
        const int Sides = 12;
        var lift = cut.Lift(0.009f);
        foreach (var side in Skeleton.Sides)
        {
            var (foot, leg) = (Figure.Foot(side), figure.Leg(side));
            float[] stations = [.. foot.Stations];

            // The lower half of the foot's loft is the sole, and it is pressed flat on the ground.
            sculpt.Sheet(stations.Length - 1, Sides, (row, column) =>
            {
                // Column 12 takes column 0's angle again, which closes the loop; the end rows have
                // no lift, so the shoe meets the foot there.
                var vertex = foot.At(stations[row], 360f * (column % Sides) / Sides, row == 0 || row == stations.Length - 1 ? 0 : lift);
                return column is > 3 and < 9 ? vertex with { Position = vertex.Position with { Y = 0 } } : vertex;
            }, (_, column) => column is >= 3 and < 9 ? sole : Main);

            sculpt.Tube(leg, cut.LimbSides,
                new(leg.Start, lift + 0.003f, Main), new(top - 0.025f, lift, Trim), new(top, lift + 0.003f, Dark), new(top - 0.002f, 0));
            // Gives three laces, at 0.045, 0.067 and 0.089, with gaps of 0.008.
            for (var along = 0.045f; cut.HasDetails && along < 0.11f; along += 0.022f)
                sculpt.Panel(foot, (along, along + 0.014f), (-24, 24), lift, 0.003f, laces);
        }
    }
}
