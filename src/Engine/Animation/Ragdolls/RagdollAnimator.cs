using Engine.Animation.Rigging;

namespace Engine.Animation.Ragdolls;

public enum RagdollFallState
{
    /// <summary>The skeleton is left to its animation.</summary>
    Off,

    /// <summary>The skeleton follows its animation and flinches from impulses.</summary>
    Standing,

    /// <summary>The skeleton follows jointed rigid bodies, whose muscles pull toward the animation.</summary>
    Falling,
}

/// <summary>
/// Blends a skeleton between its animation and physics. The rigid bodies exist only while it falls, so a standing character
/// costs the simulation nothing. As a constraint it comes last in its rig.
/// </summary>
public sealed class RagdollAnimator : Component, IRigConstraint
{
    /// <summary>Newton metres for each kilogram of bone, at full power.</summary>
    private const float MuscleTorque = 16;

    /// <summary>Seconds of falling after which muscles give nothing, so that the body can come to rest.</summary>
    private const float Stamina = 1.2f;

    private const float FastestInherited = 8;

    private (float From, float To, float Start, float Duration) fade = (1, 1, 0, 0);
    private Vector3 lastPosition;
    private Vector3 velocity;
    private float fellAt;

    /// <summary>Parents before their children, the pelvis first; in their rest pose when the component is created.</summary>
    public required IReadOnlyList<RagdollBone> Bones { get; init; }

    /// <summary>Holds the rigid bodies, which take its layer. A fall detaches it from the character.</summary>
    public required Transform DummyContainer { get; init; }

    /// <summary>0 is fully animated, 1 fully physical.</summary>
    public float Blend { get; set; }

    public float MusclePower => Time.Now >= fade.Start + fade.Duration
        ? fade.To
        : MathX.Lerp(fade.From, fade.To, MathX.InverseLerp(fade.Start, fade.Start + fade.Duration, Time.Now));

    public RagdollFallState FallState
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value == RagdollFallState.Falling)
            {
                Fall();
                return;
            }

            foreach (var bone in Bones)
                bone.DestroyBody();
        }
    } = RagdollFallState.Standing;

    /// <summary>
    /// The standing body's jolts. It comes before the limbs in the rig, so that feet stay planted and hands keep their grip.
    /// </summary>
    public IRigConstraint Flinching => field ??= new FlinchConstraint(this);

    public void FadeMusclePower(float to, float duration, float delay = 0) => fade = (MusclePower, to, Time.Now + delay, duration);

    public RagdollBone? FindBone(string? sourceName) => Bones.FirstOrDefault(bone => bone.Source.Name == sourceName);

    public void AddImpulseToAll(Vector3 impulse)
    {
        foreach (var bone in Bones)
            bone.AddImpulse(impulse);
    }

    /// <summary>Puts the ragdoll, at rest, onto the skeleton's present pose.</summary>
    public void Teleport()
    {
        foreach (var bone in Bones)
        {
            bone.Calm();
            bone.Body?.State = new(bone.Source.Position, bone.Source.Rotation, false, Vector3.Zero, Vector3.Zero);
        }
    }

    public void Solve()
    {
        if (!IsActiveAndEnabled || Bones[0].Body is not { } pelvis)
            return;

        DriveMuscles();

        // Only the pelvis takes its body's position: the skin keeps its proportions however hard the joints are pulled.
        Bones[0].Source.Position = MathX.Lerp(Bones[0].Source.Position, pelvis.Transform.Position, Blend);
        for (var i = 0; i < Bones.Count; i++)
            Bones[i].Source.Rotation = MathX.Slerp(Bones[i].Source.Rotation, Bones[i].Body!.Transform.Rotation, Blend);
    }

    protected override void OnCreate()
    {
        var toLocal = Quaternion.Conjugate(Transform.Rotation);
        foreach (var bone in Bones)
            bone.Rest = (Transform.InverseTransformPoint(bone.Source.Position), toLocal * bone.Source.Rotation);
    }

    protected internal override void OnUpdate()
    {
        if (Time.Delta > 0)
            velocity = ((Transform.Position - lastPosition) / Time.Delta).ClampLength(FastestInherited);
        lastPosition = Transform.Position;
    }

    protected override void OnDestroy()
    {
        if (DummyContainer.Exists())
            DummyContainer.SceneObject.Destroy();
    }

    private void Fall()
    {
        fellAt = Time.Now;
        DummyContainer.SetParent(null);
        foreach (var bone in Bones)
            bone.CreateBody(DummyContainer);
        Teleport();
        foreach (var bone in Bones)
            bone.Body!.Velocity = velocity;
    }

    private void DriveMuscles()
    {
        var strength = MuscleTorque * MusclePower * MathX.Clamp01(1 - (Time.Now - fellAt) / Stamina);
        for (var i = 0; i < Bones.Count; i++)
        {
            if (Bones[i] is { Joint: { } joint, Parent: { } parent } bone)
                joint.Drive(Quaternion.Conjugate(parent.Source.Rotation) * bone.Source.Rotation, strength * bone.Mass);
        }
    }

    private sealed class FlinchConstraint(RagdollAnimator ragdoll) : IRigConstraint
    {
        public void Solve()
        {
            if (ragdoll is not { IsActiveAndEnabled: true, FallState: RagdollFallState.Standing })
                return;

            for (var i = 0; i < ragdoll.Bones.Count; i++)
                ragdoll.Bones[i].Flinch(ragdoll.Blend);
        }
    }
}
