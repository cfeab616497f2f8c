using System.Diagnostics;
using System.IO.MemoryMappedFiles;
using Engine.Desktop;
using Engine.Rendering;

namespace TestKit;

/// <summary>An X server of its own, as large as the game's window, whose picture can be read and which takes real input events.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly Process server;
    private readonly string name;
    private readonly MemoryMappedFile dump;
    private readonly MemoryMappedViewAccessor pixels;

    /// <param name="folder">Where the server keeps the file that mirrors its screen.</param>
    public VirtualDisplay(string folder)
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder, "-nolisten", "tcp", "-noreset"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        server.BeginErrorReadLine();
        name = $":{server.StandardOutput.ReadLine()}";

        // The file ends with the pixels: BGRX, top row first.
        const int Length = Width * Height * Texture.BytesPerPixel;
        var file = new FileStream(Path.Combine(folder, "Xvfb_screen0"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        dump = MemoryMappedFile.CreateFromFile(file, null, 0, MemoryMappedFileAccess.Read, HandleInheritability.None, leaveOpen: false);
        pixels = dump.CreateViewAccessor(file.Length - Length, Length, MemoryMappedFileAccess.Read);
    }

    /// <summary>The colour at a point, in pixels from the bottom left as the engine counts.</summary>
    public Color this[int x, int y] => Color.Hex(pixels.ReadUInt32(((Height - 1 - y) * Width + x) * Texture.BytesPerPixel));

    public Picture Capture()
    {
        var rgba = new byte[Width * Height * Texture.BytesPerPixel];
        const int Stride = Width * Texture.BytesPerPixel;
        for (var y = 0; y < Height; y++)
            pixels.ReadArray((Height - 1 - y) * Stride, rgba, y * Stride, Stride);
        for (var i = 0; i < rgba.Length; i += Texture.BytesPerPixel)
            (rgba[i], rgba[i + 2], rgba[i + 3]) = (rgba[i + 2], rgba[i], byte.MaxValue);
        return new Picture(Width, Height, rgba);
    }

    public Process Start(string program, params string[] arguments) => Process.Start(new ProcessStartInfo(program, arguments)
    {
        Environment =
        {
            ["DISPLAY"] = name,
            ["SDL_VIDEO_DRIVER"] = "x11",
            ["SDL_AUDIO_DRIVER"] = "dummy",

            // A user's web proxy must never come between the game and a backend on the same machine.
            ["http_proxy"] = "http://127.0.0.1:1",
            ["no_proxy"] = "",
        },
    })!;

    /// <summary>Runs xdotool with these words.</summary>
    public void Send(params string[] events)
    {
        using var tool = Start("xdotool", events);
        tool.WaitForExit();
    }

    public void Dispose()
    {
        pixels.Dispose();
        dump.Dispose();

        // Asked rather than killed, so that it gives its display number back.
        Process.Start("kill", $"{server.Id}").WaitForExit();
        server.WaitForExit();
        server.Dispose();
    }
}
