namespace Zelk.Roulette;

/// <summary>The wheel of prizes. The backend draws the prize and grants it; the client only shows that.</summary>
public interface IRoulette
{
    void GetRouletteTable(Action<ZelkGetRouletteTableResult>? callback);
    void Spin(Action<ZelkSpinRouletteResult>? callback = null);
}

/// <inheritdoc cref="IRoulette"/>
public sealed class ZelkRouletteModule : ZelkModule, IRoulette
{
    private IFabRoulette FabRoulette = null!;
    private IProfile Profile = null!;

    public void GetRouletteTable(Action<ZelkGetRouletteTableResult>? callback) =>
        FabRoulette.GetRouletteTable(Profile.ProfileID, Reply(callback, (RouletteTable table) => new() { Table = table }));

    public void Spin(Action<ZelkSpinRouletteResult>? callback = null) =>
        FabRoulette.SpinRoulette(Profile.ProfileID, Reply(callback,
            (FunctionSpinRouletteResult answer) => new() { RewardResult = answer.RewardResult, Position = answer.DroppedPosition },
            before: result => ApplyGrant(result.RewardResult)));

    protected override void Init()
    {
        FabRoulette = FabExecuter.Get<FabRoulette>();
        Profile = Get<ZelkProfileModule>();
    }
}
