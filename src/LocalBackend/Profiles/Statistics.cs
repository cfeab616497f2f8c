using LocalBackend.Leaderboards;

namespace LocalBackend.Profiles;

public sealed record StatisticChange(string OwnerId, ZelkEntityType Kind, string Name, int Before, int After)
{
    /// <summary>How much the value rose; 0 when it fell.</summary>
    public int Gain => (int)Math.Clamp((long)After - Before, 0, int.MaxValue);
}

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
    public int? Position(string? name) => new Ranking(call, call.Owners.KindOf(ownerId), name ?? "").RowOf(ownerId)?.Place;

    public StatisticsInfo WithPositions()
    {
        Dictionary<string, StatisticEntryInfo> entries = [];
        foreach (var entry in All())
            entries[entry.StatisticName!] = new StatisticEntryInfo { Value = entry.Value, Position = Position(entry.StatisticName) ?? 0 };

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
            DELETE FROM statistics WHERE owner_id = @ownerId AND name = @name AND value <> @value;
            INSERT INTO statistics VALUES (@ownerId, @name, @Kind, @value, @key) ON CONFLICT DO NOTHING
            """,
            new { ownerId, name, change.Kind, value, key = new Ranking(call, change.Kind, name).NextKey(value) });
        if (change.Before != value)
            call.Hooks.StatisticChanged?.Invoke(call, change);

        return value;
    }
}
