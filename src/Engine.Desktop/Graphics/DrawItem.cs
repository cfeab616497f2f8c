namespace Engine.Desktop.Graphics;

/// <summary>A renderer with the world-space box round it in this frame.</summary>
internal readonly record struct DrawItem(Renderer Renderer, Bounds Box)
{
    /// <summary>How far a skinned surface may lie from its nearest bone, in metres.</summary>
    private const float SkinMargin = 0.4f;

    /// <summary>How far particles and trails may stray from their object, in metres.</summary>
    private const float QuadReach = 1000;

    /// <summary>Orders the items of one view; lower is drawn first.</summary>
    public float Order { get; init; }

    /// <summary>Settles a tie of <see cref="Order"/>: the layers of one effect are drawn as they were added.</summary>
    public int Sequence { get; init; }

    /// <summary>Lists every enabled renderer that has something to draw.</summary>
    public static void Gather(List<DrawItem> items)
    {
        items.Clear();
        foreach (var renderer in Registry<Renderer>.Items)
        {
            if (renderer is SkinnedMeshRenderer { IsSkinned: true } skinned)
                items.Add(AroundBones(skinned));
            else if (renderer is MeshRenderer { Mesh: { } mesh })
                items.Add(new DrawItem(renderer, mesh.Bounds.Transformed(renderer.Transform.LocalToWorld)));
            else if (renderer is QuadRenderer and not ParticleEmitter { Count: 0 })
                items.Add(new DrawItem(renderer, Bounds.FromCenter(renderer.Transform.Position, new Vector3(QuadReach))));
        }
    }

    public float DistanceSquaredTo(Vector3 point) => Vector3.DistanceSquared(Box.ClosestPoint(point), point);

    private static DrawItem AroundBones(SkinnedMeshRenderer renderer)
    {
        var box = Bounds.FromCenter((renderer.Bones[0] ?? renderer.Transform).Position, Vector3.Zero);
        foreach (var bone in renderer.Bones)
            box = box.Including((bone ?? renderer.Transform).Position);
        return new DrawItem(renderer, Bounds.FromCenter(box.Center, box.Size + new Vector3(2 * SkinMargin)));
    }
}
