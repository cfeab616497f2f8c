namespace Zelk.Contracts;

/// <summary>How a level or a statistic must compare with a limit.</summary>
public enum IntFilter
{
    EQUAL_OR_GREATER,
    EQUAL,
    EQUAL_OR_LESS,
}

public static class IntFilters
{
    public static bool Passes(this IntFilter filter, int value, int limit) => filter switch
    {
        IntFilter.EQUAL_OR_GREATER => value >= limit,
        IntFilter.EQUAL => value == limit,
        _ => value <= limit,
    };
}
