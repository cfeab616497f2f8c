namespace LocalBackend.Profiles;

public sealed record StatisticChange(string OwnerId, ZelkEntityType Kind, string Name, int Before, int After);

/// <summary>The statistics of a player or a clan. Among equal values, who got there first ranks first.</summary>
public readonly struct Statistics(Call call, string ownerId)
{
    /// <summary>Mirrors a player's experience, for its leaderboard.</summary>
    public const string PlayerExperience = "PlayerExp";

    public List<StatisticValue> All() => call.Db.Query<StatisticValue>(
        "SELECT name AS statistic_name, value FROM statistics WHERE owner_id = @ownerId ORDER BY name", new { ownerId });

    public int Get(string? name) =>
        call.Db.Find<int>("SELECT value FROM statistics WHERE owner_id = @ownerId AND name = @name", new { ownerId, name });

    /// <summary>The place on that leaderboard, counted from 0; none without a value.</summary>
    public int? Position(string? name) => call.Db.Find<int?>(
        """
        SELECT (SELECT count(*) FROM statistics WHERE kind = own.kind AND name = own.name AND value > own.value)
             + (SELECT count(*) FROM statistics WHERE kind = own.kind AND name = own.name AND value = own.value
                AND (updated, owner_id) < (own.updated, own.owner_id))
        FROM statistics AS own WHERE owner_id = @ownerId AND name = @name
        """,
        new { ownerId, name });

    public StatisticsInfo WithPositions()
    {
        Dictionary<string, StatisticEntryInfo> entries = [];
        foreach (StatisticValue entry in All())
        {
            entries[entry.StatisticName!] = new StatisticEntryInfo { Value = entry.Value, Position = Position(entry.StatisticName) ?? 0 };
        }

        return new StatisticsInfo { Statistics = entries };
    }

    /// <summary>Answers the new value, which stops at the ends of its range.</summary>
    public int Add(string? name, int amount) => Set(name, (int)Math.Clamp((long)Get(name) + amount, int.MinValue, int.MaxValue));

    public int Set(string? name, int value)
    {
        name = Input.Text(name, "statistic's name");
        var change = new StatisticChange(ownerId, call.Owners.KindOf(ownerId), name, Get(name), value);
        call.Db.Execute(
            """
            INSERT INTO statistics VALUES (@ownerId, @name, @Kind, @value, @Now)
            ON CONFLICT DO UPDATE SET value = @value, updated = @Now WHERE value <> @value
            """,
            new { ownerId, name, change.Kind, value, call.Now });
        if (change.Before != value)
        {
            call.Hooks.StatisticChanged?.Invoke(call, change);
        }

        return value;
    }
}
