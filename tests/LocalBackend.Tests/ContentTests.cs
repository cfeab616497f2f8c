/*
 * Proves that the backend refuses to start when a command stored in its content names something
 * unknown or has the wrong body. Each case copies the title's content into a temporary folder,
 * spoils one file and compares both ends of the error message.
 */
using LocalBackend.Frame;
using TestKit;

namespace LocalBackend.Tests;

public sealed class ContentTests
{
    /// <summary>
    /// Commands are JSON inside JSON strings, so the quotes searched for carry a backslash. If a
    /// searched text vanished from the content, nothing would be replaced, the start would succeed
    /// and the case would fail.
    /// </summary>
    [Theory]
    [InlineData("levels.json", "\\\"welcome", "\\\"welkom", "\"RegistrationEvents\" names the unknown notification \"welkom\".")]
    [InlineData("events.json", "\\\"black_market", "\\\"flea_market", "names the unknown store \"flea_market\".")]
    [InlineData("events.json", "\\\"crate_elite", "\\\"medkit", "names the unknown item of ZelkStoreGlobalOffer \"medkit\".")]
    [InlineData("events.json", "ExpMultiply", "Factor", "command whose body is not a TaskSetProfileExpMultiplyEvent.")]
    public void ASlipInAStoredCommandStopsTheStart(string file, string right, string wrong, string complaint)
    {
        using var world = new TestWorld();
        var content = world.Folder("content");
        foreach (var source in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Title")))
        {
            var name = Path.GetFileName(source);
            var text = File.ReadAllText(source);
            File.WriteAllText(Path.Combine(content, name), name == file ? text.Replace(right, wrong) : text);
        }

        var error = Assert.Throws<StartupException>(() => new TestBackend(world, options => options with { ContentFolder = content }));

        Assert.StartsWith(file, error.Message);
        Assert.EndsWith(complaint, error.Message);
    }
}
