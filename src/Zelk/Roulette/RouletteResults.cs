namespace Zelk.Roulette;

public sealed class ZelkGetRouletteTableResult : ZelkBaseResult
{
    public RouletteTable? Table { get; set; }
}

public sealed class ZelkSpinRouletteResult : ZelkBaseResult
{
    public GrantRewardResult? RewardResult { get; set; }
    public RoulettePosition? Position { get; set; }
}
