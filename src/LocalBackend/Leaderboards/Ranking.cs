namespace LocalBackend.Leaderboards;

/// <summary>
/// The order of one leaderboard: the higher value first, and among equal values who got there first. Both are packed into a
/// rank key, and triggers count the keys in blocks of 256, blocks of 256 blocks, and so on. A place is therefore a sum of a few
/// short ranges, and costs the same however many are on the board.
/// </summary>
public readonly struct Ranking(Call call, ZelkEntityType kind, string name)
{
    private const int ArrivalBits = 31;
    private const int BlockBits = 8;
    private const int TopShift = 56;
    private const string ThisBoard = "kind = @kind AND name = @name";

    /// <summary>The key of whoever reaches this value next.</summary>
    public long NextKey(int value)
    {
        var first = (int.MaxValue - (long)value) << ArrivalBits;
        return call.Db.Find<long>(
            $"SELECT coalesce(max(rank_key) + 1, @first) FROM statistics WHERE {ThisBoard} AND rank_key BETWEEN @first AND @last",
            new { kind, name, first, last = first + ((1L << ArrivalBits) - 1) });
    }

    /// <summary>An owner's row, with its place counted from 0; none without a value.</summary>
    public RankedRow? RowOf(string? ownerId)
    {
        var own = call.Db.Find<(long Key, int Value)?>(
            $"SELECT rank_key, value FROM statistics WHERE owner_id = @ownerId AND {ThisBoard}", new { ownerId, kind, name });
        if (own is not var (key, value))
            return null;

        var place = call.Db.Find<int>(
            $"""
            SELECT (SELECT count(*) FROM statistics WHERE {ThisBoard} AND rank_key >= @key >> 8 << 8 AND rank_key < @key)
                 + (SELECT coalesce(sum(size), 0) FROM rank_shifts AS level CROSS JOIN rank_blocks AS block
                    WHERE {ThisBoard} AND block.shift = level.shift
                      AND prefix >= @key >> level.shift >> 8 << 8 AND prefix < @key >> level.shift)
            """,
            new { kind, name, key });
        return new RankedRow(ownerId!, place, value);
    }

    public List<RankedRow> Page(int start, int count)
    {
        long prefix = 0;
        var skip = start;
        for (var shift = TopShift; shift > 0; shift -= BlockBits)
        {
            if (BlockHolding(skip, shift, prefix << BlockBits) is not var (inner, before))
                return [];

            prefix = inner;
            skip = skip - before;
        }

        return Number(start, call.Db.Query<(string, int)>(
            $"SELECT owner_id, value FROM statistics WHERE {ThisBoard} AND rank_key >= @key ORDER BY rank_key LIMIT @count OFFSET @skip",
            new { kind, name, key = prefix << BlockBits, count, skip }));
    }

    /// <summary>A page with the owner in its middle; the top of the board for an owner who is not on it.</summary>
    public List<RankedRow> Around(string? ownerId, int count) => Page(Math.Max(0, (RowOf(ownerId)?.Place ?? 0) - (count / 2)), count);

    /// <summary>A board of these owners alone.</summary>
    public List<RankedRow> Among(List<string> ownerIds) => Number(0, call.Db.Query<(string, int)>(
        """
        SELECT owner_id, statistics.value FROM json_each(@ids) AS chosen CROSS JOIN statistics
        WHERE owner_id = chosen.value AND name = @name ORDER BY rank_key
        """,
        new { name, ids = JsonPlugin.ToJson(ownerIds) }));

    public void Clear() => call.Db.Execute($"DELETE FROM statistics WHERE {ThisBoard}", new { kind, name });

    private static List<RankedRow> Number(int start, List<(string OwnerId, int Value)> rows) =>
        [.. rows.Select((row, index) => new RankedRow(row.OwnerId, start + index, row.Value))];

    /// <summary>Of the 256 blocks from the first, the one that holds a place, and how many rows the blocks before it hold.</summary>
    private (long Prefix, int Before)? BlockHolding(int place, int shift, long first)
    {
        var before = 0;
        foreach ((var prefix, var size) in call.Db.Query<(long, int)>(
            $"""
            SELECT prefix, size FROM rank_blocks
            WHERE {ThisBoard} AND shift = @shift AND prefix BETWEEN @first AND @first + 255 ORDER BY prefix
            """,
            new { kind, name, shift, first }))
        {
            if (place < before + size)
                return (prefix, before);

            before += size;
        }

        return null;
    }
}

public sealed record RankedRow(string OwnerId, int Place, int Value);
