/*
 * Checks that a stored key survives, stays private to its owner and is replaced when its file is
 * spoilt.
 */
using Engine.Desktop;
using TestKit;

namespace App.Tests;

public sealed class KeyStoreTests
{
    [Fact]
    public void AKeyOutlivesTheStoreIsItsOwnersAloneAndIsReplacedWhenDamaged()
    {
        using var world = new TestWorld();
        var folder = world.Folder("keys");
        // Makes a new store each time, so an equal key can only come from disk. The name tries to
        // climb out of the folder.
        byte[] Read() => new FileKeyStore(folder).GetOrCreateKey("../credentials");

        var key = Read();
        var file = Assert.Single(Directory.GetFiles(folder));
        Assert.Equal(key, Read());
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));

        File.WriteAllText(file, "cut short");
        Assert.Equal(32, Read().Length);
        Assert.NotEqual(key, Read());
    }
}
