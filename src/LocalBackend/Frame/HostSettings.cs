using System.Text.Json;

namespace LocalBackend.Frame;

/// <summary>What the person who runs the backend may change, in the data folder's backend-settings.json.</summary>
public sealed class HostSettings
{
    public const string FileName = "backend-settings.json";

    /// <summary>Profile ids of the accounts that may grant, ban and moderate.</summary>
    public List<string> Administrators { get; set; } = [];

    public int MaxMatchServers { get; set; } = 8;

    /// <summary>Lets the avatar proxy fetch from this machine and its local network.</summary>
    public bool AllowPrivateAvatarHosts { get; set; }

    /// <summary>Reads the file, writing the defaults first when there is none.</summary>
    internal static HostSettings Load(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path))
            File.WriteAllText(path, JsonSerializer.Serialize(new HostSettings(), new JsonSerializerOptions { WriteIndented = true }));

        return Json.ReadAuthored<HostSettings>(path);
    }
}
