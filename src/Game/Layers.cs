using Engine.Physics;

namespace Game;

/// <summary>The object layers of the game, and which of them touch.</summary>
public static class Layers
{
    /// <summary>The map.</summary>
    public const int Default = 0;

    /// <summary>A player's movement capsule.</summary>
    public const int Player = 8;

    /// <summary>The shapes on a body's bones that bullets and blades hit.</summary>
    public const int HitPart = 9;
    public const int Ragdoll = 10;
    public const int Prop = 11;
    public const int Grenade = 12;
    public const int Pickup = 13;

    /// <summary>Invisible walls that keep players inside a map and stop nothing else.</summary>
    public const int Boundary = 14;

    public static LayerMask Scenery => LayerMask.Of(Default, Prop);

    public static LayerMask Shootable => Scenery.With(HitPart);

    /// <summary>Gives the current engine's physics the game's rules.</summary>
    public static void Install()
    {
        var rules = PhysicsWorld.Current.Layers;
        rules.DefaultCastLayers = Scenery.With(Player);

        // Players pass through each other: every peer sees the others late, so they could never agree on a collision.
        rules.Restrict(Player, Scenery);
        rules.Restrict(HitPart, default);
        rules.Restrict(Ragdoll, LayerMask.Of(Default));
        rules.Restrict(Grenade, Scenery);
        rules.Restrict(Pickup, LayerMask.Of(Player));
        rules.Restrict(Boundary, LayerMask.Of(Player, Prop));
    }
}
