using Engine.Physics;
using Engine.Rendering;

namespace Game.Content.Maps;

/// <summary>The mountain station's palette, buildings and trees.</summary>
internal static class SummitPieces
{
    public static readonly Finish Drift = Surface.Plain.In(0xEEF3FA);
    public static readonly Finish Granite = Surface.Plaster.In(0x6F7888);
    public static readonly Finish Shell = Surface.Panels.In(0xD5DAE0);
    public static readonly Finish Deck = Surface.Panels.In(0x6E7886);
    public static readonly Finish Frame = Surface.Steel.In(0x384150);
    public static readonly Finish Signal = Surface.Steel.In(0xEE6F2C);
    public static readonly Finish Cobalt = Surface.Steel.In(0x2F7FC8);
    public static readonly Finish Beacon = Surface.Glow.In(0xBFEFFF);

    extension(MapBuilder map)
    {
        /// <summary>Blue on the first side and orange on the second.</summary>
        public Finish Livery => map.BySide(Cobalt, Signal);

        /// <summary>A cabin along x with chamfered shoulders.</summary>
        public void Module(float x, float z, float yaw, float length) => map.At(x, z, yaw, () =>
        {
            Vector2[] section =
                [new(-1.7f, 0), new(1.7f, 0), new(2, 0.5f), new(2, 2.6f), new(1.3f, 3.4f), new(-1.3f, 3.4f), new(-2, 2.6f), new(-2, 0.5f)];
            float[] ends = [-length / 2, length / 2];
            var hull = ends.SelectMany(end => section.Select(point => new Vector3(end, point.Y, point.X)));
            map.Solid(Surface.Panels, default, new ConvexCollider { Points = [.. hull] });
            map.Detail(map.Livery.As(Surface.Panels), mesh => mesh.ExtrudeX(section, length, 0.05f));
            map.Block(Drift, Vector3.Up * 3.36f, new(length - 0.9f, 0.24f, 2.6f), bevel: 0.11f);
            map.Block(Frame, new(length / 4, 3.4f, 0), new(0.9f, 0.8f, 0.9f), bevel: 0.08f);
            for (var half = 0; half < 2; half++)
            {
                map.At(0, 0, half * 180, () =>
                {
                    map.Detail(Shell.As(Surface.Steel), mesh => mesh.At(Vector3.Right * (length / 2 - 0.3f), rib =>
                        rib.ExtrudeX([.. section.Select(point => point * 1.035f)], 0.4f, 0.03f)));
                    map.Trim(Frame, new(length / 2, 0.1f, 0), new(0.1f, 2.3f, 1.4f), bevel: 0.03f);
                    map.Trim(Shell, new(length / 2, 0.2f, 0), new(0.16f, 2.1f, 1.15f));
                    map.Trim(Beacon, new(length / 2, 2.55f, 0), new(0.16f, 0.1f, 0.6f));
                    for (var along = 1.6f - length / 2; along < length / 2 - 1.2f; along += 1.9f)
                    {
                        map.Trim(Frame, new(along, 1.45f, 2), new(1.3f, 0.8f, 0.08f), bevel: 0.03f);
                        map.Trim(Surface.Glow.In(0xFFDFA0), new(along, 1.55f, 2), new(1.1f, 0.6f, 0.11f));
                    }
                });
            }
        });

        public void Pine(float x, float z, float height, bool solid = true) => map.At(x, z, x * 31 + z * 17, () =>
        {
            const int Tiers = 4;
            if (solid)
                map.Solid(Surface.Planks, Vector3.Up * height / 3, new CylinderCollider { Radius = 0.22f, Height = height / 1.5f });
            map.Detail(Surface.Plain.In(0x5A4234), mesh =>
            {
                mesh.Cylinder(default, Vector3.Up * height * 0.35f, 0.22f, 5);
                for (var tier = 0; tier < Tiers; tier++)
                {
                    var radius = height * (0.25f - tier * 0.048f);
                    var skirt = Vector3.Up * height * (0.28f + tier * 0.155f);
                    var tip = Vector3.Up * height * (0.58f + tier * 0.14f);
                    var snowLine = Vector3.Lerp(skirt, tip, 0.28f);
                    mesh.Paint(Color.Hex(0x2F6152)).Cone(skirt, snowLine, radius, radius * 0.72f, 6)
                        .Paint(Drift.Color).Cone(snowLine, tip, radius * 0.72f, 0, 6);
                }
            });
        });

        /// <summary>An upright fuel tank.</summary>
        public void Tank(float x, float z) => map.At(x, z, 0, () =>
        {
            map.Column(Shell.As(Surface.Steel), default, 1.25f, 3.2f);
            map.Detail(map.Livery, mesh => mesh.Cylinder(Vector3.Up * 2, Vector3.Up * 2.5f, 1.28f));
            map.Detail(Frame, mesh => mesh.Cylinder(default, Vector3.Up * 0.3f, 1.32f));
            map.Turned(Drift, Vector3.Up * 3.2f, [new(1.25f, 0), new(0.95f, 0.35f), new(0, 0.55f)]);
        });

        /// <summary>A crouch-high locker with snow on its lid.</summary>
        public void Locker(Vector3 position, float yaw) => map.At(position, yaw, () =>
        {
            map.Block(Deck, default, new(2.2f, 1.05f, 1), bevel: 0.07f);
            map.Trim(map.Livery, new(-0.7f, 0, 0), new(0.2f, 1.07f, 1.04f));
            map.Trim(map.Livery, new(0.7f, 0, 0), new(0.2f, 1.07f, 1.04f));
            map.Trim(Drift, Vector3.Up * 1.02f, new(2, 0.12f, 0.85f), bevel: 0.055f);
        });

        /// <summary>A dish that sweeps the sky from the top of a mast.</summary>
        public void Radar(Vector3 position)
        {
            var dish = Mesh.Build("Radar dish", mesh => mesh.At(Vector3.Up * 0.9f, new Vector3(-32, 0, 0), head => head
                .Paint(Shell.Color).Lathe(default, Vector3.Forward,
                    [new(0, -0.1f), new(1.5f, 0.2f), new(2.7f, 0.9f), new(2.62f, 0.95f), new(1.45f, 0.32f), new(0, 0.05f)], 14)
                .Paint(Frame.Color).Cylinder(default, Vector3.Forward * 2.1f, 0.06f, 5)
                .Box(new(0, -0.3f, -0.3f), new(0.8f, 1.4f, 0.6f), 0.08f)
                .Paint(Signal.Color).Sphere(Vector3.Forward * 2.1f, 0.2f, 6)));
            var mount = map.Marker("Radar", position);
            mount.AddMesh(dish).Shadows = ShadowCasting.Off;
            mount.Add(new Transforms.Rotator { duration = 24 });
        }
    }
}
