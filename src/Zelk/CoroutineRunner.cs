namespace Zelk;

/// <summary>A host of timed routines.</summary>
public interface ICoroutineRunner
{
    Routine StartCoroutine(IEnumerable<Wait> routine);
    void StopAllCoroutines();
    void StopCoroutine(Routine? handle);
}

/// <summary>Hosts a module's routines on an object that survives scene loads.</summary>
public sealed class CoroutineRunner : Component, ICoroutineRunner
{
    private static readonly InstanceLocal<CoroutineRunner?> newest = new();

    /// <summary>The runner that was created last.</summary>
    public static CoroutineRunner? Instance => newest.Value;

    public Routine StartCoroutine(IEnumerable<Wait> routine) => StartRoutine(routine);

    public void StopAllCoroutines() => StopAllRoutines();

    public void StopCoroutine(Routine? handle) => handle?.Stop();

    protected override void OnCreate()
    {
        newest.Value = this;
        SceneObject.KeepAcrossScenes();
    }
}
