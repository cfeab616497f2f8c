namespace Engine;

/// <summary>Everything an engine instance takes from the world outside it. A test replaces what it wants to own.</summary>
public sealed record EngineOptions
{
    /// <summary>Names the instance in a test's failure messages.</summary>
    public string Name { get; init; } = "engine";

    /// <summary>Holds the preferences and caches. Without one, nothing is written to disk.</summary>
    public string? DataFolder { get; init; }

    /// <summary>A dedicated server: nothing is ever drawn or heard.</summary>
    public bool IsHeadless { get; init; }

    /// <summary>The platform is played by touch.</summary>
    public bool IsMobile { get; init; }

    public string Version { get; init; } = typeof(EngineOptions).Assembly.GetName().Version!.ToString(3);

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int RandomSeed { get; init; } = System.Security.Cryptography.RandomNumberGenerator.GetInt32(int.MaxValue);

    /// <summary>Carries the instance's web requests; the network when unset.</summary>
    public HttpMessageHandler? HttpHandler { get; init; }

    /// <summary>Looks up an environment variable.</summary>
    public Func<string, string?> Environment { get; init; } = System.Environment.GetEnvironmentVariable;
}
