using System.Diagnostics.CodeAnalysis;

namespace Zelk.Contracts;

/// <summary>What every module operation hands to its callback. The payload of a failed result stays at its defaults.</summary>
public class ZelkBaseResult
{
    [MemberNotNullWhen(false, nameof(Error))]
    public bool IsSuccess { get; set; }

    public ZelkError? Error { get; set; }
}

/// <summary>The answer of every badge query.</summary>
public class ZelkBadgeResult : ZelkBaseResult
{
    public int Count { get; set; }
}

public class ZelkBaseRequest
{
    public string? ProfileID { get; set; }
}
