namespace LocalBackend.Profiles;

/// <summary>The key-value data of a player or a clan.</summary>
public readonly struct OwnerData(Call call, string ownerId)
{
    /// <summary>Where the player's match server is. Only the backend writes it, and only its owner reads it.</summary>
    public const string ServerDetailsKey = "serverDetails";

    private const int MaxKeys = 100;

    /// <summary>Bytes of all values together. Others read them too, up to a hundred owners' in one answer.</summary>
    private const int MaxTotalSize = 64_000;

    public Dictionary<string, UserDataRecord> Records() => call.Db
        .Query<(string Key, string Value, DateTime Updated)>(
            "SELECT key, value, updated FROM owner_data WHERE owner_id = @ownerId", new { ownerId })
        .ToDictionary(row => row.Key, row => new UserDataRecord { Value = row.Value, LastUpdated = row.Updated });

    /// <summary>What anyone may read.</summary>
    public DataInfo Public() => new()
    {
        Data = Records().Where(entry => entry.Key != ServerDetailsKey).ToDictionary(entry => entry.Key, entry => entry.Value.Value!),
    };

    /// <summary>Stores a value; none removes the key.</summary>
    public void Set(string? key, string? value)
    {
        key = Input.Text(key, "key");
        call.Db.Execute("DELETE FROM owner_data WHERE owner_id = @ownerId AND key = @key", new { ownerId, key });
        if (value is null)
            return;

        call.Db.Execute("INSERT INTO owner_data VALUES (@ownerId, @key, @value, @Now)", new { ownerId, key, value, call.Now });

        // The reserved key is left out, so that a player whose data is full can still be told where their match is.
        (var count, var size) = call.Db.Find<(int, int)>(
            "SELECT count(*), coalesce(sum(length(CAST(value AS BLOB))), 0) FROM owner_data WHERE owner_id = @ownerId AND key <> @reserved",
            new { ownerId, reserved = ServerDetailsKey });
        Refusal.Unless(count <= MaxKeys, ErrorCode.INVALID_INPUT, $"No more than {MaxKeys} keys can be stored.");
        Refusal.Unless(size <= MaxTotalSize, ErrorCode.INVALID_INPUT, $"No more than {MaxTotalSize} bytes can be stored.");
    }
}
