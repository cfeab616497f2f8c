using Engine.Rendering;
using Game.Items;

namespace Game.Players;

/// <summary>What a map offers the game modes: spawn points, items and its post-processing volume.</summary>
public sealed class SceneGameplayData : Component
{
    private static readonly InstanceLocal<SceneGameplayData?> newest = new();

    public List<Transform> team1Spawns = [];
    public List<Transform> team2Spawns = [];
    public Volume? volume;
    public List<Template<Weapon>> allWeapons = [];
    public List<Template<GunAttachment>> gunAttachments = [];
    public List<Transform> grenadeSpawns = [];
    public List<Template<Throwable>> throwableTypes = [];

    /// <summary>The data of the map that was loaded last.</summary>
    public static SceneGameplayData? instance => newest.Value;

    protected override void OnCreate() => newest.Value = this;
}
