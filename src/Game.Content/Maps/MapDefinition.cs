using Engine.Audio;
using Game.Content.Scenery;
using Game.Content.Weapons;
using Game.Players;
using Game.Scenery;

namespace Game.Content.Maps;

/// <summary>A map: its scene's name, the playable ground about the origin in metres, and the function that lays it out.</summary>
public sealed record MapDefinition(string Name, Vector2 Size, Action<MapBuilder> Lay)
{
    public required SkyStyle Sky { get; init; }

    /// <summary>The colour that stands for the map on the HUD.</summary>
    public required Color Accent { get; init; }

    public required AudioClip Ambience { get; init; }

    internal void BuildScene()
    {
        var root = new SceneObject(Name);
        var gameplay = root.Add(new SceneGameplayData());
        Arsenal.Stock(gameplay);
        var map = new MapBuilder(root, gameplay);
        Lay(map);
        map.Enclose(Size);
        map.AddMeshes();
        root.Add(new AudioSource { Clip = Ambience, Loop = true, PlayOnEnable = true, SpatialBlend = 0 });

        var shadowArea = Bounds.FromCenter(Vector3.Up * 6, new Vector3(Size.X + 10, 16, Size.Y + 10));
        gameplay.volume = Outdoors.Build(Sky, shadowArea, [EyeLevel(gameplay.team1Spawns[0]), EyeLevel(gameplay.team2Spawns[0])]);
        root.Add(new ScreenshotMaker());
    }

    private static Vector3 EyeLevel(Transform spawn) => spawn.Position + Vector3.Up * 1.7f;
}
