/*
 * Gathers the item templates in one place, for maps, game modes and networking. Guns are built
 * once from their definitions and kept, while the knife, optics and grenades are read from their
 * own classes. Stock fills a map's lists from here, and Register makes the flying grenades known
 * to the network.
 */
using Engine.Networking;
using Game.Items;
using Game.Players;

namespace Game.Content.Weapons;

/// <summary>Every item of the game.</summary>
public static class Arsenal
{
    /// <summary>
    /// Feeds Register, while Grenades feeds the maps and AllItems, so a new kind has to be added to
    /// both.
    /// </summary>
    private static readonly Grenade[] GrenadeKinds = [Grenade.Frag, Grenade.Flash, Grenade.Impulse];

    public static Template<Weapon> Pistol { get; } = GunTemplates.From(LightGuns.Pistol);

    public static Template<Weapon> Smg { get; } = GunTemplates.From(LightGuns.Smg);

    public static Template<Weapon> Shotgun { get; } = GunTemplates.From(LightGuns.Shotgun);

    public static Template<Weapon> Rifle { get; } = GunTemplates.From(LongGuns.Rifle);

    public static Template<Weapon> Marksman { get; } = GunTemplates.From(LongGuns.Marksman);

    public static Template<Weapon> Sniper { get; } = GunTemplates.From(LongGuns.Sniper);

    /// <summary>
    /// Weapons.Knife names the class; a bare Knife would mean this property.
    /// </summary>
    public static Template<Melee> Knife => Weapons.Knife.Template;

    public static Template<Throwable> Frag => Grenade.Frag.Item;

    public static Template<Throwable> Flash => Grenade.Flash.Item;

    public static Template<Throwable> Impulse => Grenade.Impulse.Item;

    public static IReadOnlyList<Template<Weapon>> Guns => [Rifle, Smg, Shotgun, Marksman, Sniper, Pistol];

    public static IReadOnlyList<Template<GunAttachment>> Optics => [Weapons.Optics.Reflex, Weapons.Optics.Prism];

    public static IReadOnlyList<Template<Throwable>> Grenades => [Frag, Flash, Impulse];

    /// <summary>What a game mode may tell a client to create.</summary>
    public static IReadOnlyList<Template> AllItems => [.. Guns, .. Optics, Knife, .. Grenades];

    public static void Register()
    {
        // Flying is a different template from the Item that the lists above offer, and only Flying
        // is registered here.
        foreach (var kind in GrenadeKinds)
            NetworkTemplates.Register(kind.Flying);
    }

    /// <summary>Gives a map its lists of guns, optics and grenades.</summary>
    public static SceneGameplayData Stock(SceneGameplayData map)
    {
        // Changes the map it is given and returns that same map; the knife goes into none of the
        // three lists.
        map.allWeapons = [.. Guns];
        map.gunAttachments = [.. Optics];
        map.throwableTypes = [.. Grenades];
        return map;
    }
}
