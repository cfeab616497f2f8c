/*
 * Carries one log line by value, with its level and any exception.
 */
namespace Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Notice,
}

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);
