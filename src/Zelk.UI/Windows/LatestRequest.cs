namespace Zelk.UI.Windows;

/// <summary>
/// Lets only the newest of a series of requests answer, so that a slow answer for a tab or subject that has since been replaced
/// is dropped. So is an answer that arrives after its scene has gone.
/// </summary>
public sealed class LatestRequest
{
    private int latest;

    /// <summary>Replaces any earlier request and wraps the callback of the new one.</summary>
    public Action<TResult> Begin<TResult>(Action<TResult> onAnswer)
    {
        var number = ++latest;
        var scene = SceneLoader.ActiveScene;
        return result =>
        {
            if (number == latest && scene.IsLoaded)
                onAnswer(result);
        };
    }

    public void Cancel() => latest++;
}
