/*
 * Calls UpdateOnlineState for a profile according to the configured behavior. StartUpdate either
 * starts a timed loop or subscribes to outgoing API calls, and Dispose undoes both.
 */
using Services;

namespace Zelk.Profiles;

/// <summary>Keeps the signed-in player marked as online: on a timer, on certain calls, or not at all. One serves one sign-in.</summary>
public sealed class OnlineStatusProcessor(IProfile profile, ProfileConfigData config, ICoroutineRunner runner) : IDisposable
{
    private readonly OnlineStatusBehavior UpdateBehavior = config.OnlineUpdateBehavior;
    private readonly int UpdateInterval = config.UpdateInterval;
    private readonly List<string> Triggers = config.TriggerMethods;
    private Routine? loop;

    public bool IsStarted { get; private set; }

    /// <summary>
    /// Call it once: a second subscription would handle each call twice, and Dispose removes just
    /// one.
    /// </summary>
    public void StartUpdate()
    {
        IsStarted = true;
        if (UpdateBehavior == OnlineStatusBehavior.LOOP_UPDATE)
            loop = runner.StartCoroutine(UpdateLoop());
        else if (UpdateBehavior == OnlineStatusBehavior.WHEN_SPECIFIC_CALLS)
            WebApi.Current.ApiProcessingEventHandler += OnApiCall;
    }

    public void Dispose()
    {
        IsStarted = false;
        // Removing a handler that was not added does nothing, so this needs no check of the
        // behavior.
        WebApi.Current.ApiProcessingEventHandler -= OnApiCall;
        runner.StopCoroutine(loop);
    }

    private IEnumerable<Wait> UpdateLoop()
    {
        while (IsStarted)
        {
            // Waiting comes first, so with an interval of 30 the updates fall at about 30, 60 and
            // 90 seconds after the start.
            yield return Wait.Seconds(UpdateInterval);
            profile.UpdateOnlineState();
        }
    }

    private void OnApiCall(ApiProcessingEventArgs call)
    {
        // The update must never trigger itself.
        if (call.Request is ExecuteFunctionRequest { FunctionName: { } name and not AzureFunctions.UpdateProfileOnlineStateMethod }
            && Triggers.Contains(name))
        {
            profile.UpdateOnlineState();
        }
    }
}
