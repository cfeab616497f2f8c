/*
 * Models the four tops in one pattern: a tube of rings up the torso, a pair of Sleeves, then
 * panels for pockets, plates and straps. Torso stations are heights, and panel angles run in
 * degrees from 0 at the front to 180 at the back. A panel takes its starting offset and then its
 * thickness, so stacked pieces must start where the one below ends. Whatever comes after the
 * HasDetails check is missing from the simpler cuts, so shapes that matter to the outline come
 * before it.
 */
using Game.Content.Characters.Anatomy;
using Game.Content.Characters.Modelling;
using static Game.Content.Characters.Modelling.Dye;

namespace Game.Content.Characters.Clothes;

internal static class Tops
{
    public static void FieldJacket(Sculpt sculpt, Figure figure, Cut cut)
    {
        var lift = cut.Lift(0.016f);
        // The second ring dips below the first to fold the hem, and the last drops from 1.522 to
        // 1.5 at offset 0, which turns the collar inward to the neck.
        sculpt.Tube(figure.Torso, cut.TorsoSides,
            new(0.965f, 0.004f, Dark), new(0.96f, lift + 0.004f, Dark), new(0.995f, lift + 0.003f), new(1.03f, lift + 0.008f),
            new(1.37f, lift, Trim), new(1.482f, 0.012f, Shade: 0.8f), new(1.522f, 0.021f, Dark), new(1.5f, 0, Shade: 0.5f));
        Sleeves(sculpt, figure, cut, 0.011f, 0.525f, Main, Dark);
        if (!cut.HasDetails)
            return;

        sculpt.Panel(figure.Torso, (0.962f, 1.485f), (-3, 3), lift + 0.003f, 0.005f, Dark);
        foreach (var side in Skeleton.Sides)
        {
            var pocket = (side.Sign * 13, side.Sign * 46);
            sculpt.Panel(figure.Torso, (1.215f, 1.31f), pocket, lift + 0.002f, 0.007f, Main);
            // Overlaps the pocket by 0.015 and ends at lift + 0.014, where the pocket ends at lift
            // + 0.009, so the flap lies visibly on top.
            sculpt.Panel(figure.Torso, (1.295f, 1.33f), pocket, lift + 0.004f, 0.01f, Trim);
            sculpt.Panel(figure.Torso, (1.02f, 1.11f), (side.Sign * 18, side.Sign * 58), lift + 0.007f, 0.008f, Main);
            sculpt.Panel(figure.Arm(side), (0.05f, 0.115f), (58, 122), 0.011f, 0.004f, Light);
        }
    }

    public static void TShirt(Sculpt sculpt, Figure figure, Cut cut)
    {
        var lift = cut.Lift(0.007f);
        sculpt.Tube(figure.Torso, cut.TorsoSides,
            new(0.975f, 0.002f, Main), new(0.97f, lift + 0.011f), new(1.05f, lift + 0.01f), new(1.255f, lift, Light),
            new(1.275f, lift, Trim), new(1.325f, lift), new(1.468f, lift, Trim), new(1.482f, lift, Trim), new(1.484f, 0));
        Sleeves(sculpt, figure, cut, 0.007f, 0.17f, Main, Trim);
    }

    public static void Hoodie(Sculpt sculpt, Figure figure, Cut cut)
    {
        var lift = cut.Lift(0.019f);
        sculpt.Tube(figure.Torso, cut.TorsoSides,
            new(0.955f, 0.004f, Trim), new(0.95f, lift - 0.003f, Trim), new(0.99f, lift - 0.002f, Shade: 0.8f), new(1.02f, lift + 0.012f),
            new(1.29f, lift), new(1.462f, 0.013f, Shade: 0.75f), new(1.478f, 0.032f),
            new(1.506f, 0.033f, Trim), new(1.495f, 0, Shade: 0.5f));
        Sleeves(sculpt, figure, cut, 0.014f, 0.53f, Main, Trim);
        // The hood changes the outline, so it is built for every cut.
        sculpt.Panel(figure.Torso, (1.33f, 1.49f), (140, 220), lift, 0.032f, Main);
        if (!cut.HasDetails)
            return;

        sculpt.Panel(figure.Torso, (1.03f, 1.14f), (-42, 42), lift + 0.008f, 0.009f, Trim);
        sculpt.Panel(figure.Torso, (1.31f, 1.465f), (9, 12.5f), lift, 0.005f, Light);
        sculpt.Panel(figure.Torso, (1.33f, 1.465f), (-12.5f, -9), lift, 0.005f, Light);
    }

    public static void PlateCarrier(Sculpt sculpt, Figure figure, Cut cut)
    {
        var lift = cut.Lift(0.008f);
        sculpt.Tube(figure.Torso, cut.TorsoSides,
            new(0.985f, 0.002f, Trim), new(0.98f, lift + 0.01f, Trim), new(1.07f, lift + 0.005f, Dark), new(1.075f, lift + 0.016f, Dark),
            new(1.21f, lift + 0.014f, Dark), new(1.215f, lift, Trim), new(1.505f, lift, Trim), new(1.507f, 0));
        Sleeves(sculpt, figure, cut, 0.008f, 0.37f, Trim, Trim);
        sculpt.Panel(figure.Torso, (1.08f, 1.385f), (-46, 46), lift, 0.028f, Main);
        sculpt.Panel(figure.Torso, (1.08f, 1.41f), (132, 228), lift, 0.028f, Main);
        if (!cut.HasDetails)
            return;

        // The front plate is 0.028 thick, so the label and the pouches start at lift + 0.028, on
        // its face. Thickening the plate means raising them too.
        sculpt.Panel(figure.Torso, (1.31f, 1.35f), (-16, 16), lift + 0.028f, 0.004f, Light);
        // The pouches span -39 to -15, -12 to 12 and 15 to 39 degrees, which leaves gaps of 3 and
        // stays within the plate's 46.
        for (var pouch = -1; pouch <= 1; pouch++)
            sculpt.Panel(figure.Torso, (1.09f, 1.22f), (pouch * 27 - 12, pouch * 27 + 12), lift + 0.028f, 0.024f, Dark);
        foreach (var side in Skeleton.Sides)
        {
            // This strap starts below the plate's top edge at 1.385, and the next one overlaps it
            // and runs round to 150 degrees, past the back plate's edge at 132, so front and back
            // are joined.
            sculpt.Panel(figure.Torso, (1.37f, 1.445f), (side.Sign * 26, side.Sign * 46), lift, 0.012f, Main);
            sculpt.Panel(figure.Torso, (1.437f, 1.466f), (side.Sign * 30, side.Sign * 150), lift, 0.012f, Main);
        }
    }

    /// <summary>
    /// The cuff is measured back from the sleeve's length: 0.17 gives cloth up to 0.125 and a cuff
    /// from 0.138 to 0.17. The last ring steps back and 2 mm under the skin to close the opening.
    /// Lengths must leave more than 0.045 beyond arm.Start, or the rings would run backward.
    /// </summary>
    private static void Sleeves(Sculpt sculpt, Figure figure, Cut cut, float height, float length, Dye cloth, Dye cuff)
    {
        var (lift, snug) = (cut.Lift(height), cut.Lift(0.007f));
        foreach (var arm in Skeleton.Sides.Select(figure.Arm))
        {
            sculpt.Tube(arm, cut.LimbSides,
                new(arm.Start, lift, cloth), new(length - 0.045f, lift, cloth), new(length - 0.032f, snug, cuff, Shade: 0.8f),
                new(length, snug, cuff), new(length - 0.002f, -0.002f, Shade: 0.5f));
        }
    }
}
