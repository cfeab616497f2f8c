using Services;

namespace Zelk.Matchmaking;

public enum Region
{
    NorthAmericaEast,
    EuropeWest,
    AsiaEast,
    AustraliaEast,
    SouthAmericaEast,
}

public sealed class QosRegionResult
{
    public string Region { get; set; } = "";
    public int LatencyMs { get; set; }
}

/// <summary>The hosted service's listing of region servers.</summary>
public sealed class QosServersResponseWrapper
{
    public QosServersResponseData? data { get; set; }
}

public sealed class QosServersResponseData
{
    public List<QosServer> QosServers { get; set; } = [];
    public int PageSize { get; set; }
}

public sealed class QosServer
{
    public string? Region { get; set; }
    public string? ServerUrl { get; set; }
}

/// <summary>Where the player is. Latencies are not measured: the region they chose is simply given the lowest.</summary>
public static class MatchmakingHelperMethods
{
    private static readonly InstanceLocal<OrderedDictionary<Region, int>?> latencies = new();

    /// <summary>Milliseconds, in the order the regions were first stored.</summary>
    public static OrderedDictionary<Region, int> regionLatencies => latencies.Value ??= [];

    public static void SetRegionLatency(Region region, bool isSelected)
    {
        var latency = regionLatencies[region] = isSelected ? Rng.Range(30, 50) : Rng.Range(90, 120);
        Log.Info($"Region: {region}, Ping: {latency} ms");
    }

    /// <summary>Calls back with the player's address as the internet sees it, or with nothing.</summary>
    public static void GetPublicIPAddress(Action<string?> callback) =>
        HttpText.Send(HttpMethod.Get, EngineInstance.Current.FindService<ServiceSettings>()?.IpEchoUrl + "?format=text", reply =>
        {
            if (reply.Error is not null)
                Log.Error("Error fetching IP: " + reply.Error);

            callback(reply.Body);
        });

    public static void ListQosServersForTitle(Action<List<QosRegionResult>> callback, string? entityToken) =>
        callback([.. regionLatencies.Select(entry => new QosRegionResult { Region = entry.Key.ToString(), LatencyMs = entry.Value })]);
}
