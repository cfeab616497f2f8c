using System.Globalization;

namespace Engine.Diagnostics;

/// <summary>Writes the log to a file. At the size limit the file becomes "NAME.old" and a new one starts.</summary>
public sealed class LogFile(string path, TimeProvider clock, long sizeLimit = 2 << 20) : IDisposable
{
    private StreamWriter? writer;
    private bool unwritable;

    public void Write(LogEntry entry)
    {
        if (unwritable)
            return;

        try
        {
            writer ??= Open();
            writer.WriteLine(string.Create(
                CultureInfo.InvariantCulture, $"{clock.GetUtcNow():yyyy-MM-dd HH:mm:ss.fff} {entry.Level,-7} {entry.Message}"));
            if (writer.BaseStream.Length < sizeLimit)
                return;

            Dispose();
            File.Move(path, path + ".old", overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full or read-only disk must not stop the game.
            unwritable = true;
            Console.Error.WriteLine($"The log can't be written to {path}: {exception.Message}");
        }
    }

    public void Dispose()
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
