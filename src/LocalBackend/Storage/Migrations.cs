/*
 * Brings the schema up to date while Database is being constructed, running each embedded .sql
 * script that the migrations table does not name and recording it, all in one transaction, so that
 * a failing script leaves none of the batch recorded.
 */
namespace LocalBackend.Storage;

/// <summary>Applies, in the order of their numbers, the scripts of the Migrations folder that the database has not seen.</summary>
internal static class Migrations
{
    public static void Apply(Database database) => database.Transact(() =>
    {
        database.Execute("CREATE TABLE IF NOT EXISTS migrations (name TEXT PRIMARY KEY)");
        var assembly = typeof(Migrations).Assembly;
        // Names are compared as text: "10" sorts before "9", but after "09".
        List<string> missing =
        [
            .. assembly.GetManifestResourceNames()
                .Where(name => name.EndsWith(".sql", StringComparison.Ordinal))
                .Except(database.Query<string>("SELECT name FROM migrations"))
                .Order(StringComparer.Ordinal),
        ];
        foreach (var name in missing)
        {
            using var script = new StreamReader(assembly.GetManifestResourceStream(name)!);
            database.Execute(script.ReadToEnd());
            database.Execute("INSERT INTO migrations VALUES (@name)", new { name });
        }

        return missing.Count;
    });
}
