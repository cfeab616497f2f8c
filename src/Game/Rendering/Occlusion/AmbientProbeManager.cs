/*
 * Publishes the newest manager and the captures it finds, so that rendering code can reach them
 * without a reference.
 */
namespace Game.Rendering.Occlusion;

/// <summary>The scene's ambient captures, for the occlusion pass to find.</summary>
public sealed class AmbientProbeManager : Component
{
    private static readonly InstanceLocal<AmbientProbeManager?> current = new();

    public List<AmbientCapture> captures = [];

    /// <summary>
    /// A destroyed manager reads as null, so callers need only one test.
    /// </summary>
    public static AmbientProbeManager? instance => current.Value.Exists() ? current.Value : null;

    public void Gather()
    {
        current.Value = this;
        captures = SceneObject.FindComponents<AmbientCapture>();
    }

    protected override void OnCreate() => Gather();
}
