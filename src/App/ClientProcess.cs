/*
 * Runs the game in a desktop window and returns its exit code. Run sets up the player's folder,
 * the settings and a GameProcess, then opens window and audio on its engine, loads the scene and
 * stays in the host's loop until the game ends.
 */
using Engine.Desktop;
using Engine.Desktop.Audio;
using Engine.Rendering;
using Game.Content;
using Game.Content.Sounds;

namespace App;

/// <summary>The game in a window.</summary>
internal static class ClientProcess
{
    public static int Run(AppArguments arguments)
    {
        // Each player has a folder, so windows that share a data folder keep separate preferences
        // and logs.
        var folder = Directory.CreateDirectory(Path.Combine(arguments.DataFolder, $"player-{arguments.Player}")).FullName;
        var options = new EngineOptions { DataFolder = folder, IsMobile = arguments.Touch };
        var settings = arguments.LoadSettings(ServiceSettings.ClientFileName).WithoutSecrets();
        using var game = new GameProcess(options, settings, Path.Combine(folder, "game.log"), arguments.Parent);

        var scene = arguments.Scene ?? GameContent.FirstScene;
        // Checked before the window opens, so a wrong name only prints a sentence.
        if (!SceneLoader.Names.Contains(scene))
            throw new UsageException($"There is no scene named {scene}; the scenes are {string.Join(", ", SceneLoader.Names)}.");

        using var host = new DesktopHost(game.Engine, arguments.Player == 1 ? "Tovrin" : $"Tovrin (player {arguments.Player})");
        host.Tile(arguments.Player - 1, arguments.Players);
        using var audio = new DesktopAudio(game.Engine);
        _ = SoundBank.WarmUp();
        _ = SurfacePatterns.WarmUp();
        SceneLoader.Load(scene);
        host.Run();

        // Objects are destroyed while the devices they use are still open.
        game.Engine.Dispose();
        // On return the audio, the host and the game are disposed in that order. The game disposes
        // the engine again, which therefore has to bear a second call.
        return game.Engine.ExitCode;
    }
}
