using System.Diagnostics;
using Game.Content;

namespace TestKit;

/// <summary>The game's executable in a window that fills an X server of its own, worked by real pointer and key events.</summary>
public sealed class GameWindow : IDisposable
{
    private readonly string dataFolder;
    private readonly string[] command;
    private Process game;

    /// <param name="dataFolder">The backend's, which holds the client settings.</param>
    /// <param name="scene">Opened instead of the sign-in screen.</param>
    /// <param name="variables">For the game's environment, each as NAME=VALUE.</param>
    public GameWindow(string dataFolder, string scene = GameContent.FirstScene, params string[] variables)
    {
        this.dataFolder = dataFolder;
        command = [.. variables, BackendProcess.Executable("App"), "--data", dataFolder, "--scene", scene];
        Display = new VirtualDisplay(dataFolder);
        game = StartGame();
    }

    public VirtualDisplay Display { get; }

    public string Log
    {
        get
        {
            Assert.False(game.HasExited, "The game has ended.");
            if (!File.Exists(LogPath))
                return "";
            using var reader = new StreamReader(new FileStream(LogPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd();
        }
    }

    private string LogPath => Path.Combine(dataFolder, "player-1", "game.log");

    /// <param name="point">In pixels from the bottom left, as the engine counts.</param>
    public void Click(Vector2 point) =>
        Display.Send("mousemove", $"{(int)point.X}", $"{VirtualDisplay.Height - (int)point.Y}", "click", "1");

    public void Hold(string key, bool isDown = true) => Display.Send(isDown ? "keydown" : "keyup", key);

    public void Type(string text) => Display.Send("type", text);

    public void SavePicture(string name) => Display.Capture().SavePng(Path.Combine(Screenshots.Folder, $"{name}.png"));

    /// <summary>Kills the game and starts it again on the same data, with an empty log.</summary>
    public void Restart(Action meanwhile)
    {
        KillGame();
        File.Delete(LogPath);
        meanwhile();
        game = StartGame();
    }

    public void Dispose()
    {
        KillGame();
        game.Dispose();
        Display.Dispose();
    }

    private Process StartGame() => Display.Start("env", [.. command, "--parent", $"{Environment.ProcessId}"]);

    private void KillGame()
    {
        game.Kill();
        game.WaitForExit();
    }
}
