namespace Zelk.Roulette;

/// <summary>The backend calls of the roulette.</summary>
public interface IFabRoulette
{
    void GetRouletteTable(string profileID, FunctionReply reply);
    void SpinRoulette(string profileID, FunctionReply reply);
}

/// <inheritdoc cref="IFabRoulette"/>
public sealed class FabRoulette : FabExecuter, IFabRoulette
{
    public void GetRouletteTable(string profileID, FunctionReply reply) =>
        Execute(AzureFunctions.GetRouletteTableMethod, new FunctionBaseRequest { ProfileID = profileID }, reply);

    public void SpinRoulette(string profileID, FunctionReply reply) =>
        Execute(AzureFunctions.SpinRouletteMethod, new FunctionBaseRequest { ProfileID = profileID }, reply);
}
