namespace LocalBackend.Profiles;

/// <summary>
/// Reading a level table, a player's or a clan's. Row n holds the total experience that level n + 1 takes and the reward for
/// reaching it, so the first row is level 1 at no experience.
/// </summary>
public static class LevelTables
{
    extension(LevelTable table)
    {
        public int LevelAt(int experience) => table.Table!.Count(row => row.Expirience <= experience);

        public EntityLevelInfo Brief(int experience) => new() { Expirience = experience, Level = table.LevelAt(experience) };

        public LevelInfo Describe(string ownerId, ZelkEntityType kind, int experience)
        {
            var level = table.LevelAt(experience);
            var current = table.Table![level - 1];
            var next = table.Table.ElementAtOrDefault(level);
            return new LevelInfo
            {
                TargetID = ownerId,
                Type = kind,
                CurrentLevel = level,
                CurrentExp = experience,
                PrevLevelExp = current.Expirience,
                NextLevelExp = (next ?? current).Expirience,
                NextLevelReward = next?.Reward,
            };
        }

        public void Check(ContentCheck check)
        {
            check.That(table.Table is [{ Expirience: 0 }, ..], "level 1", "must take no experience");
            check.Reward("RegistrationPrize", table.RegistrationPrize);
            for (var row = 1; row < table.Table.Count; row++)
            {
                var id = $"level {row + 1}";
                check.That(table.Table[row].Expirience > table.Table[row - 1].Expirience, id, "must take more than the level before");
                check.Reward(id, table.Table[row].Reward);
            }
        }
    }
}
