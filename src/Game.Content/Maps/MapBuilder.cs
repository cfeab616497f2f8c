using Engine.Physics;
using Engine.Rendering;
using Game.Content.Weapons;
using Game.Items;
using Game.Players;
using Game.Sounds;

namespace Game.Content.Maps;

/// <summary>
/// Lays out a map. Every solid is placed by the middle of its underside and gets its collider and its share of a batched
/// mesh from one call, so what a player sees and what stops them can't drift apart.
/// </summary>
public sealed class MapBuilder(SceneObject root, SceneGameplayData gameplay)
{
    private const float StairRise = 0.22f;

    private readonly Dictionary<Surface, List<Action<MeshBuilder>>> batches = [];
    private readonly bool isSeen = !root.Engine.Options.IsHeadless;
    private Vector3 origin;
    private Quaternion heading = Quaternion.Identity;
    private bool isSecondSide;

    /// <summary>Lays out a group in its own frame, turned by <paramref name="yaw"/> degrees.</summary>
    public void At(Vector3 position, float yaw, Action group)
    {
        var outer = (origin, heading);
        origin = ToWorld(position);
        heading = heading * Rotations.Euler(0, yaw, 0);
        group();
        (origin, heading) = outer;
    }

    public void At(float x, float z, float yaw, Action group) => At(new Vector3(x, 0, z), yaw, group);

    /// <summary>Lays out the first team's half, and again turned about the centre for the second's, which makes a duel fair.</summary>
    public void BothSides(Action half)
    {
        half();
        isSecondSide = true;
        At(Vector3.Zero, 180, half);
        isSecondSide = false;
    }

    /// <summary>Lets the halves differ in what doesn't affect play, so that players can tell where they are.</summary>
    public T BySide<T>(T first, T second) => isSecondSide ? second : first;

    public void Block(Finish finish, Vector3 position, Vector3 size, float bevel = 0.03f)
    {
        Solid(finish.Surface, position, new BoxCollider { Center = Vector3.Up * size.Y / 2, Size = size });
        Trim(finish, position, size, bevel);
    }

    /// <summary>A box that is only seen.</summary>
    public void Trim(Finish finish, Vector3 position, Vector3 size, float bevel = 0) =>
        Detail(finish, mesh => mesh.Box(position + Vector3.Up * size.Y / 2, size, bevel));

    public void Column(Finish finish, Vector3 position, float radius, float height, int sides = 12)
    {
        Solid(finish.Surface, position, new CylinderCollider { Center = Vector3.Up * height / 2, Radius = radius, Height = height });
        Detail(finish, mesh => mesh.Cylinder(position, position + Vector3.Up * height, radius, sides));
    }

    /// <summary>A solid turned about the upright from its (radius, height) outline. Hollows in the outline stop as if filled.</summary>
    public void Turned(Finish finish, Vector3 position, Vector2[] outline, int sides = 12)
    {
        var turns = Enumerable.Range(0, sides).Select(side => Rotations.Euler(0, side * 360f / sides, 0));
        var hull = turns.SelectMany(turn => outline.Select(point => turn * new Vector3(point, 0)));
        Solid(finish.Surface, position, new ConvexCollider { Points = [.. hull] });
        Detail(finish, mesh => mesh.Lathe(position, Vector3.Up, outline, sides));
    }

    /// <summary>Rises toward +z.</summary>
    public void Ramp(Finish finish, Vector3 position, Vector3 size)
    {
        Slope(finish.Surface, position, size);
        Detail(finish, mesh => mesh.Wedge(position + Vector3.Up * size.Y / 2, size));
    }

    /// <summary>Rise toward +z, and are walked as a ramp so that the view doesn't judder.</summary>
    public void Stairs(Finish finish, Vector3 position, Vector3 size)
    {
        Slope(finish.Surface, position, size);
        var count = (int)MathF.Ceiling(size.Y / StairRise);
        var step = size with { Y = size.Y / count, Z = size.Z / count };
        for (var i = 0; i < count; i++)
        {
            var place = position + Vector3.Forward * (step.Z * (i + 0.5f) - size.Z / 2);
            Trim(finish.Shade(i % 2 == 0 ? 1 : 0.95f), place, step with { Y = step.Y * (i + 0.6f) });
        }
    }

    /// <summary>Anything that is only seen.</summary>
    public void Detail(Finish finish, Action<MeshBuilder> parts)
    {
        if (!isSeen)
            return;

        if (!batches.TryGetValue(finish.Surface, out var batch))
            batches[finish.Surface] = batch = [];
        var (position, rotation) = (origin, heading);
        batch.Add(mesh => mesh.At(position, rotation, placed => parts(placed.Paint(finish.Color))));
    }

    /// <summary>A collider for something that <see cref="Detail"/> draws.</summary>
    public void Solid(Surface surface, Vector3 position, Collider collider)
    {
        var solid = Marker(surface.Name, position);
        solid.Add(collider);
        solid.Add(new Hittable { hitEffect = Impacts.Surface });
        solid.Add(new FootstepsSurface { clips = surface.Steps });
    }

    /// <summary>Invisible walls round the origin that keep players and props in.</summary>
    public void Enclose(Vector2 size)
    {
        // Half of it is above the ground: more than a jump off a roof on top of several blasts can reach.
        const float Height = 400;
        const float Thickness = 4;
        BothSides(() =>
        {
            Boundary(Vector3.Right * (size.X + Thickness) / 2, new BoxCollider { Size = new(Thickness, Height, size.Y + Thickness * 2) });
            Boundary(Vector3.Forward * (size.Y + Thickness) / 2, new BoxCollider { Size = new(size.X + Thickness * 2, Height, Thickness) });
        });
    }

    /// <summary>A collider that stops players and props, but no shot or grenade.</summary>
    public void Boundary(Vector3 position, Collider collider)
    {
        var boundary = Marker("Boundary", position);
        boundary.Layer = Layers.Boundary;
        boundary.Add(collider);
    }

    /// <summary>A spawn point of the side that is being laid out.</summary>
    public void Spawn(float x, float z, float yaw) =>
        BySide(gameplay.team1Spawns, gameplay.team2Spawns).Add(Marker("Spawn", new Vector3(x, 0, z), yaw).Transform);

    /// <summary>Where a grenade waits to be picked up, given as the point of the floor under it.</summary>
    public void Grenade(Vector3 position) => gameplay.grenadeSpawns.Add(Marker("Grenade spawn", position).Transform);

    public void Place(Template template, Vector3 position, float yaw = 0) =>
        template.Instantiate(ToWorld(position), heading * Rotations.Euler(0, yaw, 0));

    /// <summary>An empty object in the current frame, for a light or an emitter.</summary>
    public SceneObject Marker(string name, Vector3 position, float yaw = 0)
    {
        var marker = root.CreateChild(name);
        marker.Transform.SetLocalPose(ToWorld(position), heading * Rotations.Euler(0, yaw, 0));
        return marker;
    }

    internal void AddMeshes()
    {
        foreach (var (surface, parts) in batches)
        {
            var renderer = root.AddMesh(Mesh.Build(surface.Name, mesh => parts.ForEach(part => part(mesh))), surface.Material);
            renderer.IsStatic = true;
            renderer.Shadows = surface.CastsShadow ? ShadowCasting.On : ShadowCasting.Off;
        }
    }

    private Vector3 ToWorld(Vector3 local) => origin + heading * local;

    private void Slope(Surface surface, Vector3 position, Vector3 size)
    {
        var (x, z) = (size.X / 2, size.Z / 2);
        Vector3[] wedge = [new(-x, 0, -z), new(x, 0, -z), new(-x, 0, z), new(x, 0, z), new(-x, size.Y, z), new(x, size.Y, z)];
        Solid(surface, position, new ConvexCollider { Points = wedge });
    }
}
