namespace LocalBackend.Hosting;

/// <summary>The file of the backend's own failures. When it is full it replaces its one predecessor.</summary>
internal sealed class FaultLog(string path, TimeProvider clock)
{
    private const long MaxBytes = 1024 * 1024;

    private readonly Lock gate = new();

    public void Write(string what, Exception error)
    {
        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true, Length: > MaxBytes })
                    File.Move(path, path + ".old", overwrite: true);

                File.AppendAllText(path, $"{clock.GetUtcNow():u} {what} failed: {error}{Environment.NewLine}");
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"{what} failed, and {path} cannot be written: {error.Message}");
            }
        }
    }
}
