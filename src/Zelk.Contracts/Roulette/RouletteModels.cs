namespace Zelk.Contracts.Roulette;

/// <summary>The wheel.</summary>
public sealed class RouletteTable
{
    public List<RoulettePosition> Positions { get; set; } = [];
}

/// <summary>One prize of the wheel; its weight is its relative chance.</summary>
public sealed class RoulettePosition
{
    public string ID { get; set; } = "";
    public string? DisplayName { get; set; }
    public int Weight { get; set; }
    public RewardObject? Reward { get; set; }
    public ProfileEventContainer? Events { get; set; }
}

public sealed class FunctionSpinRouletteResult
{
    public GrantRewardResult? RewardResult { get; set; }
    public RoulettePosition? DroppedPosition { get; set; }
}
