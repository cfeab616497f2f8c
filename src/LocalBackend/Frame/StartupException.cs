namespace LocalBackend.Frame;

/// <summary>The backend cannot start; the message is one sentence for the person who runs it.</summary>
public sealed class StartupException(string message) : Exception(message);
