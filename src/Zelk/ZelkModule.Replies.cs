using Services;

namespace Zelk;

// The shape that every backend operation shares: call, decode, fail or follow up, call back. Any callback may be absent.
public abstract partial class ZelkModule
{
    /// <summary>The handlers of an operation that ends with this answer.</summary>
    /// <param name="callback">Receives the result, once, whatever the outcome.</param>
    /// <param name="toResult">Updates caches and makes the payload. Runs only on success.</param>
    /// <param name="before">Runs on success, before the callback.</param>
    /// <param name="after">Runs on success, after the callback.</param>
    protected static FunctionReply Reply<TAnswer, TResult>(
        Action<TResult>? callback, Func<TAnswer, TResult> toResult, Action<TResult>? before = null, Action<TResult>? after = null)
        where TResult : ZelkBaseResult, new() =>
        Continue(callback, (TAnswer answer) => Succeed(callback, toResult(answer), before, after));

    /// <summary>The handlers of an operation without a payload.</summary>
    protected static FunctionReply Reply<TResult>(Action<TResult>? callback, Action<TResult>? before = null, Action<TResult>? after = null)
        where TResult : ZelkBaseResult, new() => Reply(callback, (FunctionEmptyResult _) => new TResult(), before, after);

    /// <summary>The handlers of a badge query.</summary>
    protected static FunctionReply BadgeReply(Action<ZelkBadgeResult>? callback) =>
        Reply(callback, (FunctionBadgeResult answer) => new ZelkBadgeResult { Count = answer.Count });

    /// <summary>The handlers of one step of a longer operation: a failure ends it, a success goes on.</summary>
    protected static FunctionReply Continue<TAnswer, TResult>(Action<TResult>? callback, Action<TAnswer> next)
        where TResult : ZelkBaseResult, new() => FunctionReply.Decoding(ForSamePlayer(callback, next), error => Fail(callback, error));

    /// <summary>A success handler that fails instead if its player has signed out meanwhile, so that no cache is refilled.</summary>
    protected static Action<TAnswer> ForSamePlayer<TAnswer, TResult>(Action<TResult>? callback, Action<TAnswer> next)
        where TResult : ZelkBaseResult, new()
    {
        var asker = WebApi.Current.Context?.PlayFabId;
        return answer =>
        {
            if (WebApi.Current.Context?.PlayFabId == asker)
                next(answer);
            else
                Fail(callback, ZelkError.SignedOut());
        };
    }

    /// <summary>The success handler of a purchase. The caller hears of it first, then the listeners, then the caches.</summary>
    protected static Action<Purchase<TReport>> Paid<TReport, TResult>(
        Action<TResult>? callback, Func<Purchase<TReport>, TResult> toResult, Action<TResult> after)
        where TReport : FunctionPostPurchaseResult
        where TResult : ZelkBaseResult, new() => ForSamePlayer(callback, (Purchase<TReport> purchase) =>
        {
            if (purchase.ReportError is { } error)
                Fail(callback, error);
            else
                Succeed(callback, toResult(purchase), after: after);
            purchase.UpdateCaches();
        });

    /// <summary>The callback for the step after a payment: whatever becomes of that step, the balance has changed.</summary>
    protected static Action<TResult> AfterPaying<TResult>(ZelkPrice price, Action<TResult>? callback, Action<TResult> announce)
        where TResult : ZelkBaseResult => result =>
        {
            Get<ZelkCurrencyModule>().ChangeRequest([price.CurrencyID]);
            if (result.IsSuccess)
                announce(result);
            callback?.Invoke(result);
        };

    /// <summary>The failure handler of a direct call.</summary>
    protected static Action<PlayFabError> FailWith<TResult>(Action<TResult>? callback) where TResult : ZelkBaseResult, new() =>
        error => Fail(callback, ZelkError.FromTemplate(error));

    protected static void Fail<TResult>(Action<TResult>? callback, ZelkError error) where TResult : ZelkBaseResult, new() =>
        callback?.Invoke(new TResult { Error = error });

    protected static TResult Succeed<TResult>(
        Action<TResult>? callback, TResult result, Action<TResult>? before = null, Action<TResult>? after = null)
        where TResult : ZelkBaseResult
    {
        result.IsSuccess = true;
        before?.Invoke(result);

        // A fault in a window must not keep the caches from following the backend.
        if (callback is not null)
            EngineInstance.Guard(result, callback);
        after?.Invoke(result);
        return result;
    }

    /// <summary>Brings the balances and the inventory in step with a reward that the backend has granted.</summary>
    /// <param name="reward">Nothing happens without one.</param>
    /// <param name="announce">Runs once the balances are asked for and before the items are added.</param>
    /// <param name="readsWithoutCurrencies">Whether the balances are read again also when the reward granted no currency.</param>
    protected static void ApplyGrant(
        GrantRewardResult? reward, Action<GrantRewardResult>? announce = null, bool readsWithoutCurrencies = true)
    {
        if (reward is null)
            return;

        if (readsWithoutCurrencies || reward.GrantedCurrencies.Count > 0)
            Get<ZelkCurrencyModule>().ChangeRequest(reward.GrantedCurrencies.Keys);
        if (reward.OriginReward is { AddExpirience: true })
            Get<ZelkProfileModule>().RefreshLevel();
        announce?.Invoke(reward);
        Get<ZelkInventoryModule>().AddRequest(reward.GrantedInstances.ToZelkInventoryItems());
    }

    /// <summary>Applies a reward only when it names the reward it was granted for; one without that has granted nothing.</summary>
    protected static void ApplyOriginGrant(GrantRewardResult? reward) => ApplyGrant(reward?.OriginReward is null ? null : reward);
}
