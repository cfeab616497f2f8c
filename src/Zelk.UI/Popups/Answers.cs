namespace Zelk.UI.Popups;

public static class Answers
{
    /// <summary>A callback that shows a failure and acts on a success, unless the component has gone by then.</summary>
    public static Action<TResult> OnSuccess<TResult>(this Component asker, Action<TResult> then) where TResult : ZelkBaseResult => result =>
    {
        if (asker.Exists() && PopupViewer.Succeeded(result))
            then(result);
    };

    /// <summary>The callback of an operation whose success shows by itself.</summary>
    public static Action<ZelkBaseResult> ShowingFailure(this Component asker) => asker.OnSuccess<ZelkBaseResult>(_ => { });
}
