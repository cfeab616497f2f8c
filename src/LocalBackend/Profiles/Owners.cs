namespace LocalBackend.Profiles;

/// <summary>Players and clans as the owners of balances, items, statistics, data and experience.</summary>
public readonly struct Owners(Call call)
{
    /// <summary>Answers the new owner's id.</summary>
    public string Create(ZelkEntityType kind)
    {
        var id = call.NewId();
        call.Db.Execute("INSERT INTO owners (id, kind) VALUES (@id, @kind)", new { id, kind });
        return id;
    }

    /// <summary>Deletes the owner with all that it owns.</summary>
    public void Delete(string id) => call.Db.Execute("DELETE FROM owners WHERE id = @id", new { id });

    public ZelkEntityType KindOf(string id) => call.Db.Find<ZelkEntityType>("SELECT kind FROM owners WHERE id = @id", new { id });

    public int ExperienceOf(string id) => call.Db.Find<int>("SELECT experience FROM owners WHERE id = @id", new { id });

    /// <summary>Adds to the stored number alone, giving no level reward, and answers the new total.</summary>
    public int AddExperience(string id, long amount)
    {
        var total = (int)Math.Clamp(ExperienceOf(id) + amount, 0, int.MaxValue);
        call.Db.Execute("UPDATE owners SET experience = @total WHERE id = @id", new { total, id });
        return total;
    }
}
