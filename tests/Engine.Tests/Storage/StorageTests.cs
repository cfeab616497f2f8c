/*
 * Checks that preferences and log files on disk survive restarts, damage and floods of lines. A
 * restart is played by removing the engine and adding another on the same folder. Log files are
 * read only after their using block has closed them.
 */
using Engine.Diagnostics;
using Engine.Storage;
using TestKit;

namespace Engine.Tests.Storage;

public sealed class StorageTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void PreferencesSurviveARestartAndADamagedFileIsSetAside()
    {
        var path = Path.Combine(world.Folder("data"), "preferences.json");
        var engine = Start();
        Preferences.SetFloat("sensitivity", 2.5f);
        var device = Preferences.DeviceId;
        world.Remove(engine);

        engine = Start();
        Assert.Equal((2.5f, device), (Preferences.GetFloat("sensitivity"), Preferences.DeviceId));
        world.Remove(engine);

        // Cut off in the middle of a name, so it cannot be parsed as JSON.
        File.WriteAllText(path, "{\"sensi");
        Start();
        // The default 3 differs from the stored 2.5, so the old value cannot pass for it. The
        // unreadable text has to be kept beside the file.
        Assert.Equal(3, Preferences.GetFloat("sensitivity", 3));
        Assert.Equal("{\"sensi", File.ReadAllText(path + ".damaged"));

        EngineInstance Start() => world.AddEngine(configure: options => options with { DataFolder = world.Folder("data") });
    }

    [Fact]
    public void TheLogKeepsItsLatestLinesWithinItsLimit()
    {
        var path = Path.Combine(world.Folder("data"), "game.log");
        using (var log = new LogFile(path, world.Clock, sizeLimit: 1000))
        {
            for (var line = 1; line <= 500; line++)
                log.Write(new LogEntry(LogLevel.Info, $"line {line}"));
        }

        var files = new DirectoryInfo(world.Folder("data")).GetFiles();
        // The messages alone come to 3892 characters, so old lines must have gone; the upper bound
        // allows about twice the size limit over all files.
        Assert.InRange(files.Sum(file => file.Length), 1000, 2100);
        Assert.Contains(files, file => File.ReadAllText(file.FullName).Contains("line 500"));
    }

    [Fact]
    public void TheLogCountsALineThatKeepsRepeating()
    {
        var path = Path.Combine(world.Folder("data"), "game.log");
        using (var log = new LogFile(path, world.Clock))
        {
            foreach (var message in Enumerable.Repeat("step", 500).Append("jump"))
                log.Write(new LogEntry(LogLevel.Error, message));
        }

        // The first line is written and the 499 repeats become one count, placed before the
        // different line that ends the run.
        Assert.Equal(["step", "(the line above, 499 more times)", "jump"], File.ReadLines(path).Select(line => line.Split("Error   ")[1]));
    }
}
