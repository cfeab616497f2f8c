/*
 * Holds the launcher's command line as one immutable record. Checked must be called before the
 * options are used: it refuses values that are out of range or contradict each other, and returns
 * a copy whose data folder exists. Each refusal is a LaunchException, whose message Program
 * prints.
 */
namespace Launcher;

/// <summary>Something the person at the keyboard must put right; the message is one sentence.</summary>
internal sealed class LaunchException(string message) : Exception(message);

internal sealed record LaunchOptions
{
    private const int MostPlayers = 8;

    public required int Players { get; init; }

    public required bool Touch { get; init; }

    public required bool BackendOnly { get; init; }

    /// <summary>
    /// Null means not given, which Launch treats differently from 0.
    /// </summary>
    public required ushort? Port { get; init; }

    public required string? Host { get; init; }

    public required string? BackendUrl { get; init; }

    public required string? Scene { get; init; }

    public required string DataFolder { get; init; }

    /// <summary>These options with the data folder in place, if they make sense together.</summary>
    public LaunchOptions Checked()
    {
        if (Players is < 1 or > MostPlayers)
            throw new LaunchException($"--players takes a number from 1 to {MostPlayers}.");
        if (BackendUrl is not null && (BackendOnly || Port is not null || Host is not null))
            throw new LaunchException("--backend starts no backend, so it doesn't go with --backend-only, --port or --host.");
        // The scheme test matters, because "localhost:7350" parses as an absolute URI whose scheme
        // is "localhost".
        if (BackendUrl is not null && !(Uri.TryCreate(BackendUrl, UriKind.Absolute, out var url) && url.Scheme is "http" or "https"))
            throw new LaunchException("--backend takes a URL such as http://192.168.1.20:7350.");

        try
        {
            // An existing folder is accepted. The full path keeps its meaning in child processes,
            // whatever their working directory.
            return this with { DataFolder = Directory.CreateDirectory(DataFolder).FullName };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"The data folder {DataFolder} cannot be created.");
        }
    }
}
