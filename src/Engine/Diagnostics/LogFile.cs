using System.Globalization;

namespace Engine.Diagnostics;

/// <summary>
/// Writes the log to a file. At the size limit the file becomes "NAME.old" and a new one starts. A line that only repeats the one
/// before it is counted instead of written, so that something logged every step costs no disk access and buries nothing.
/// </summary>
public sealed class LogFile(string path, TimeProvider clock, long sizeLimit = 2 << 20) : IDisposable
{
    private StreamWriter? writer;
    private bool unwritable;
    private LogEntry last;
    private int repeats;

    public void Write(LogEntry entry)
    {
        if (entry.Level == last.Level && entry.Message == last.Message)
        {
            repeats++;
            return;
        }

        AppendRepeats();
        last = entry;
        Append(entry.Level, entry.Message);
    }

    public void Dispose()
    {
        AppendRepeats();
        Close();
    }

    private void AppendRepeats()
    {
        if (repeats > 0)
            Append(last.Level, repeats == 1 ? last.Message : $"(the line above, {repeats} more times)");
        repeats = 0;
    }

    private void Append(LogLevel level, string message)
    {
        if (unwritable)
            return;

        try
        {
            writer ??= Open();
            writer.WriteLine(string.Create(
                CultureInfo.InvariantCulture, $"{clock.GetUtcNow():yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message}"));
            if (writer.BaseStream.Length < sizeLimit)
                return;

            Close();
            File.Move(path, path + ".old", overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full or read-only disk must not stop the game.
            unwritable = true;
            Console.Error.WriteLine($"The log can't be written to {path}: {exception.Message}");
        }
    }

    private void Close()
    {
        writer?.Dispose();
        writer = null;
    }

    private StreamWriter Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
    }
}
