namespace Game.Content.Characters.Modelling;

/// <summary>Where a band of cloth begins on a loft, how far above the skin, and its colour up to the next seam.</summary>
internal readonly record struct Seam(float At, float Lift, Dye? Dye = null, float Shade = 1);

/// <summary>The ways of covering a loft.</summary>
internal static class Tailoring
{
    private const float Bevel = 0.005f;

    /// <summary>Covers the whole loft at one height.</summary>
    public static void Skin(this Sculpt sculpt, Loft loft, int sides, float lift = 0, Dye? dye = null) =>
        sculpt.Tube(loft, sides, new Seam(loft.Start, lift, dye), new Seam(loft.End, lift));

    /// <summary>Wraps the loft from the first seam to the last, following its sections in between.</summary>
    public static void Tube(this Sculpt sculpt, Loft loft, int sides, params Seam[] seams)
    {
        var rings = Rings(loft, seams);
        sculpt.Sheet(
            rings.Count - 1,
            sides,
            (row, column) => loft.At(rings[row].At, 360f * (column % sides) / sides, rings[row].Lift) with { Shade = rings[row].Shade },
            seams[0].Dye is null ? null : (row, _) => rings[row].Dye ?? Dye.Main);
    }

    /// <summary>
    /// A raised panel with a bevelled edge, on cloth that lies <paramref name="lift"/> above the skin: a pocket, a plate, a strap.
    /// </summary>
    public static void Panel(
        this Sculpt sculpt, Loft loft, (float From, float To) along, (float From, float To) around, float lift, float thickness, Dye dye)
    {
        var rings = Rings(loft, [new(along.From + Bevel, 0), new(along.To - Bevel, 0)]);
        var spans = (int)MathF.Ceiling(MathF.Abs(around.To - around.From) / 24);
        var inset = MathF.CopySign(MathF.Min(3, MathF.Abs(around.To - around.From) / 4), around.To - around.From);
        float[] places = [along.From, .. rings.Select(ring => ring.At), along.To];
        float[] angles =
        [
            around.From,
            .. Enumerable.Range(0, spans + 1).Select(i => float.Lerp(around.From + inset, around.To - inset, (float)i / spans)),
            around.To,
        ];

        Vertex At(int row, int column) => row == 0 || column == 0 || row == places.Length - 1 || column == angles.Length - 1
            ? loft.At(places[row], angles[column], lift - Bevel) with { Shade = 0.7f }
            : loft.At(places[row], angles[column], lift + thickness);

        sculpt.Sheet(places.Length - 1, angles.Length - 1, At, (_, _) => dye, inside: loft.Centre((along.From + along.To) / 2));
    }

    private static List<Seam> Rings(Loft loft, Seam[] seams)
    {
        const float Nearest = 0.008f;
        List<Seam> rings = [seams[0]];
        foreach (var (from, to) in seams.Zip(seams.Skip(1)))
        {
            foreach (var station in loft.Stations.Where(at => at > from.At + Nearest && at < to.At - Nearest))
                rings.Add(new Seam(station, float.Lerp(from.Lift, to.Lift, MathX.InverseLerp(from.At, to.At, station)), from.Dye));
            rings.Add(to);
        }

        return rings;
    }
}
