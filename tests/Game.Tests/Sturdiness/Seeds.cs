namespace Game.Tests.Sturdiness;

/// <summary>The seeds of the random tests: a fixed few, or the range that TOVRIN_SEEDS names, such as "100-140", to explore.</summary>
internal static class Seeds
{
    public static TheoryData<int> Or(params int[] usual)
    {
        if (Environment.GetEnvironmentVariable("TOVRIN_SEEDS")?.Split('-') is not [not "", ..] range)
            return [.. usual];

        var (first, last) = (int.Parse(range[0]), int.Parse(range[^1]));
        return [.. Enumerable.Range(first, last - first + 1)];
    }
}
