namespace LocalBackend.MatchServers;

/// <summary>What a match server is started with. The mode is "duel" or "ladder".</summary>
public sealed record ServerPlan(
    string Mode, int Port, string SettingsFile, string DataFolder, IReadOnlyDictionary<string, string> Environment);

/// <summary>A started match server. Disposing it ends it.</summary>
public interface IServerProcess : IDisposable
{
    bool HasExited { get; }

    bool IsListening { get; }
}
