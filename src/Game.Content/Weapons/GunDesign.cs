using Engine.Rendering;
using Game.Content.Characters;
using Game.Content.Sounds;
using Game.Items;

namespace Game.Content.Weapons;

/// <summary>All that tells one gun from another. Points are in metres from the centre of the firing grip.</summary>
internal sealed record GunDesign(string Name)
{
    /// <summary>Makes the gun with its handling values.</summary>
    public required Func<Weapon> Handling { get; init; }

    public required GunSounds Sounds { get; init; }

    public required Mesh Body { get; init; }

    /// <summary>Around the magazine well.</summary>
    public required Mesh Magazine { get; init; }

    public required Vector3 MagazineWell { get; init; }

    /// <summary>Where the left hand goes.</summary>
    public required Vector3 Support { get; init; }

    public required Vector3 Muzzle { get; init; }

    public HoldStyle Style { get; init; } = HoldStyle.Rifle;

    /// <summary>The grip's place at the hip, from the eye.</summary>
    public Vector3 Hip { get; init; } = new(0.13f, -0.215f, 0.27f);

    /// <summary>The eye's place when aiming.</summary>
    public required Vector3 Eye { get; init; }

    /// <summary>The feet of the iron sights, which reach up to the eye's height.</summary>
    public (Vector3 Rear, Vector3 Front)? IronSights { get; init; }

    public Vector3? OpticMount { get; init; }

    /// <summary>How hard the gun jumps in the hands, against a rifle's 1.</summary>
    public float Kick { get; init; } = 1;

    /// <summary>Adds whatever else the finished gun carries, given its model's object.</summary>
    public Action<Weapon, SceneObject>? Fit { get; init; }
}
