using System.Diagnostics;
using Engine.Rendering;
using TestKit;

namespace App.Tests;

/// <summary>The game's executable in a window that fills an X server of its own, worked by real pointer and key events.</summary>
internal sealed class GameWindow : IDisposable
{
    private const int Width = 1280;
    private const int Height = 720;

    private readonly string dataFolder;
    private readonly Process screen;
    private readonly Process game;
    private readonly string display;

    /// <param name="dataFolder">The backend's, which holds the client settings.</param>
    public GameWindow(string dataFolder)
    {
        this.dataFolder = dataFolder;
        string[] screenArguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", dataFolder, "-nolisten", "tcp"];
        screen = Process.Start(new ProcessStartInfo("Xvfb", screenArguments) { RedirectStandardOutput = true })!;
        display = $":{screen.StandardOutput.ReadLine()}";
        game = Start(BackendProcess.Executable("App"), "--data", dataFolder, "--parent", $"{Environment.ProcessId}");
    }

    public string Log
    {
        get
        {
            string path = Path.Combine(dataFolder, "player-1", "game.log");
            Assert.False(game.HasExited, "The game has ended.");
            if (!File.Exists(path)) return "";
            using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd();
        }
    }

    /// <param name="point">In pixels from the bottom left, as the engine counts.</param>
    public void Click(Vector2 point) => Send("mousemove", $"{(int)point.X}", $"{Height - (int)point.Y}", "click", "1");

    public void Hold(string key, bool isDown = true) => Send(isDown ? "keydown" : "keyup", key);

    /// <summary>Saves what the X server shows, from the dump file that it keeps up to date.</summary>
    public void SavePicture(string name)
    {
        byte[] dump = File.ReadAllBytes(Path.Combine(dataFolder, "Xvfb_screen0"));
        byte[] pixels = dump[^(Width * Height * Texture.BytesPerPixel)..];
        for (int i = 0; i < pixels.Length; i += Texture.BytesPerPixel)
        {
            (pixels[i], pixels[i + 2], pixels[i + 3]) = (pixels[i + 2], pixels[i], byte.MaxValue);
        }

        UiPictures.Save(name, Texture.FromPixels(name, Width, Height, pixels));
    }

    public void Dispose()
    {
        game.Kill();
        game.WaitForExit();
        game.Dispose();

        // Asked rather than killed, so that it gives its display number back.
        Process.Start("sh", ["-c", $"kill {screen.Id}"]).WaitForExit();
        screen.WaitForExit();
        screen.Dispose();
    }

    private void Send(params string[] events)
    {
        using var tool = Start("xdotool", events);
        tool.WaitForExit();
    }

    private Process Start(string program, params string[] arguments) => Process.Start(new ProcessStartInfo(program, arguments)
    {
        Environment = { ["DISPLAY"] = display, ["SDL_VIDEO_DRIVER"] = "x11", ["SDL_AUDIO_DRIVER"] = "dummy" },
    })!;
}
