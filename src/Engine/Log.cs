using Engine.Diagnostics;

namespace Engine;

public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Something a person must see or act on: the only level that reaches the console.</summary>
    public static void Notice(string message) => Write(LogLevel.Notice, message);

    /// <summary>An exception that nothing handled. It fails the test it happens in.</summary>
    public static void Exception(Exception exception) =>
        EngineInstance.Current.Write(new LogEntry(LogLevel.Error, exception.ToString(), exception));

    private static void Write(LogLevel level, string message) => EngineInstance.Current.Write(new LogEntry(level, message));
}
