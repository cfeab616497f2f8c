/*
 * Validates battle-pass content and resolves ticket IDs within one pass. Check walks the passes
 * with their levels and tickets, handing each condition to the ContentCheck with the ID it
 * concerns. RequireTicket searches PaidTickets alone, so the free ticket is not looked up through
 * it.
 */
using LocalBackend.Tasks;

namespace LocalBackend.BattlePasses;

/// <summary>Lookups and checks over battle-passes.json.</summary>
internal static class PassContent
{
    public static BattlePassTicket RequireTicket(this BattlePassInstance pass, string? ticketId) =>
        pass.PaidTickets.Find(ticket => ticket.ID == ticketId) ?? throw new Refusal(ErrorCode.TICKET_NOT_FOUND, "There is no such ticket.");

    public static void Check(BattlePassData passes, ContentCheck check)
    {
        check.Unique(passes.Instances.Select(pass => pass.ID));
        foreach (var pass in passes.Instances)
        {
            check.That(pass.LevelTree.Count > 0, pass.ID, "has no levels");
            // PassProgress divides experience by ExpStep, so a step of zero would break it, and a
            // season without duration would end the moment it starts.
            check.That(
                pass is { ExpStep: > 0, DurationInHours: > 0, GainExpMultiplier: > 0 }, pass.ID, "lacks a step, duration or multiplier");
            check.That(
                pass.ExtraLevelTree.TrueForAll(level => level.IsExtraLevel), pass.ID, "has an extra level that is not marked as one");
            // ContainsKey throws on a null key, hence the replacement. PassProgress.Tasks later
            // indexes PassPools by this ID unchecked, but only when tasks are enabled.
            var hasPool = check.Content<TaskPools>().PassPools.ContainsKey(pass.TasksPoolID ?? "");
            check.That(hasPool || !pass.TasksEnabled, pass.ID, "names no known task pool");
            foreach (var level in pass.GetLevelTree())
            {
                check.Reward(pass.ID, level.DefaultReward);
                check.Reward(pass.ID, level.PremiumReward);
                check.Reward(pass.ID, level.BankReward);
            }

            check.Unique(pass.PaidTickets.Select(ticket => ticket.ID));
            foreach (var ticket in pass.PaidTickets)
            {
                check.That(ticket.BattlePassID == pass.ID, ticket.ID, "names another pass than its own");
                check.Price(ticket.ID, ticket.Price);
            }
        }
    }
}
