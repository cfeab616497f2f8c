using Engine.Animation.Rigging;

namespace Engine.Animation;

/// <summary>Something that poses transforms in the animation phase, between the updates and the late updates.</summary>
internal interface IAnimated
{
    void Animate();
}

/// <summary>Runs the enabled animators in the animation phase, and rigs, then spring bones, in the rig phase.</summary>
internal sealed class AnimationSystem
{
    public AnimationSystem()
    {
        Schedule(FramePhase.Animation, Animated, animated => animated.Animate());
        Schedule(FramePhase.Rig, Rigs, rig => rig.Solve());
        Schedule(FramePhase.Rig, Springs, spring => spring.Swing());
    }

    public static AnimationSystem Current => EngineInstance.Current.Service<AnimationSystem>();

    public List<IAnimated> Animated { get; } = [];

    public List<Rig> Rigs { get; } = [];

    public List<SpringBone> Springs { get; } = [];

    // By index, because an animation event may enable or disable animators.
    private static void Schedule<T>(FramePhase phase, List<T> items, Action<T> run) => EngineInstance.Current.Schedule(phase, () =>
    {
        for (var i = 0; i < items.Count; i++)
            run(items[i]);
    });
}
