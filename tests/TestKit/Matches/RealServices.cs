using System.Diagnostics;
using System.Text.RegularExpressions;
using Game.Content;

namespace TestKit.Matches;

/// <summary>
/// The backend as a process that starts real match servers, and a world of clients that reach both over real sockets. The other
/// processes live in real time, so this world's time may fall behind it but never runs ahead.
/// </summary>
public sealed class RealServices : IDisposable
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private TimeSpan frameDue;

    public RealServices(int framesPerSecond = 60)
    {
        World = new TestWorld { FrameLength = 1f / framesPerSecond };
        Backend = StartBackend();
        World.Stepped += KeepToRealTime;
    }

    public TestWorld World { get; }

    public BackendProcess Backend { get; private set; }

    public string DataFolder => World.Folder("backend");

    /// <summary>Adds a client with the game's content, signs it in, and leaves it the current engine.</summary>
    public EngineInstance SignIn(string name)
    {
        var engine = World.AddEngine(name);
        engine.Provide(Backend.Settings.WithoutSecrets());
        GameContent.Install();
        World.Succeed<ZelkLoginResult>(done => engine.Module<ZelkAuthModule>().LoginWithCustomID(name, done));
        engine.MakeCurrent();
        return engine;
    }

    /// <summary>Kills the backend and starts another on its data, and on another port.</summary>
    public void RestartBackend()
    {
        Backend.Kill();
        Backend = StartBackend();
    }

    /// <summary>Fails if a running match server has SDL, OpenGL or Skia in its memory. Only Linux says what a process has mapped.</summary>
    public void AssertServersLoadNoGraphics()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // This process has measured text, which shows that such a library would be noticed.
        Assert.NotEmpty(GraphicsLibrariesOf("/proc/self"));
        string[] servers = [.. Directory.GetDirectories("/proc").Where(IsMatchServer)];
        Assert.NotEmpty(servers);
        Assert.Empty(servers.SelectMany(GraphicsLibrariesOf));
    }

    public void Dispose() => World.Dispose();

    private BackendProcess StartBackend() =>
        World.Own(new BackendProcess(DataFolder, "--server-command", BackendProcess.Executable("App")));

    private static IEnumerable<string> GraphicsLibrariesOf(string process) =>
        Regex.Matches(Read(process, "maps"), @"/lib(SDL|GL|EGL|OpenGL|SkiaSharp)\S*").Select(library => library.Value).Distinct();

    /// <summary>Nothing, for a process that has ended meanwhile or is someone else's.</summary>
    private static string Read(string process, string file)
    {
        try
        {
            return File.ReadAllText(Path.Combine(process, file));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }

    private bool IsMatchServer(string process) =>
        Read(process, "cmdline").Split('\0') is [_, "--server", .. var options] && options.Any(option => option.StartsWith(DataFolder));

    private void KeepToRealTime()
    {
        frameDue += TimeSpan.FromSeconds(World.FrameLength);
        var ahead = frameDue - watch.Elapsed;
        if (ahead > TimeSpan.Zero)
            Thread.Sleep(ahead);
        else if (ahead < TimeSpan.FromSeconds(-0.25))
            frameDue = watch.Elapsed;
    }
}
