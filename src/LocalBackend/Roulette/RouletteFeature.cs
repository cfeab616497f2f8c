/*
 * Registers the roulette's content with its check and two functions; a spin draws one position by
 * weight, grants its reward, then runs its commands, all within the same call.
 */
namespace LocalBackend.Roulette;

/// <summary>The roulette: a prize drawn by weight and granted in the same call.</summary>
internal sealed class RouletteFeature : IFeature
{
    public void Install(Setup setup)
    {
        setup.Content<RouletteTable>("roulette.json", Check);
        setup.Function(AzureFunctions.GetRouletteTableMethod, Rights.Anyone, call => call.Content<RouletteTable>());
        setup.Function(AzureFunctions.SpinRouletteMethod, Rights.Owner, Spin);
    }

    private static void Check(RouletteTable table, ContentCheck check)
    {
        check.Unique(table.Positions.Select(position => position.ID));
        foreach (var position in table.Positions)
        {
            check.That(position.Weight > 0, position.ID, "can never be drawn");
            check.Reward(position.ID, position.Reward);
            check.Commands(position.ID, position.Events?.Events);
        }
    }

    private static FunctionSpinRouletteResult Spin(Call call)
    {
        var positions = call.Content<RouletteTable>().Positions;
        // Check accepts a table without positions, so the empty case is refused here, before
        // PickWeighted is given nothing to pick from.
        Refusal.Unless(positions.Count > 0, ErrorCode.ROULETTE_NOT_CONFIGURED, "There are no prizes right now.");

        var prize = call.Random.PickWeighted(positions, position => position.Weight);
        var granted = call.Rewards.Grant(call.ProfileId, prize.Reward);
        // RunEvents returns nothing, so the result reports what Grant gave and not what these
        // commands do afterwards.
        call.Rewards.RunEvents(call.ProfileId, prize.Events);
        return new FunctionSpinRouletteResult { DroppedPosition = prize, RewardResult = granted };
    }
}
