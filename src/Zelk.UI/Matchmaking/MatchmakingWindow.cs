/*
 * Lists the open queues and holds the window in which a player waits for an opponent.
 * MatchmakingWindow reloads the list on each enable and hands the queues to its scroller, which
 * shows them as MatchmakingQueue rows. WaitOpponent is given its queue through SetQueue and
 * listens to the matchmaking module, so a canceled search leads back to the list.
 */
using System.Globalization;

namespace Zelk.UI.Matchmaking;

/// <summary>Lists the backend's matchmaking queues.</summary>
public sealed class MatchmakingWindow : Component
{
    private readonly LatestRequest request = new();

    public MatchmakingScroller Scroller { get; set; } = null!;

    protected override void OnEnable()
    {
        // Old rows go before the request, so a failed load leaves no outdated queues on view.
        Scroller.HideAll();
        ZelkModule.Get<ZelkMatchmakingModule>().GetMatchmakingQueuesList(request.Begin((ZelkGetMatchmakingListResult result) =>
        {
            if (PopupViewer.Succeeded(result))
                Scroller.Spawn(ZelkScriptable.Get<MatchmakingPrefabs>().MatchmakingQueue, result.Queues);
        }));
    }
}

public sealed class MatchmakingScroller : PreloadScroller<ZelkMatchmakingQueue>
{
    public override float DeltaToPreload => 0.75f;
}

/// <summary>One queue of the list. It only informs: matches are entered from the main menu.</summary>
public sealed class MatchmakingQueue : RowView<ZelkMatchmakingQueue>
{
    public Label TeamLabel { get; set; } = null!;
    public Label CountLabel { get; set; } = null!;
    public Label NameLabel { get; set; } = null!;

    public void StartMatchmaking()
    {
    }

    public void OnFindMatch(ZelkFindMatchResult result)
    {
        if (PopupViewer.Succeeded(result))
        {
            var prefabs = ZelkScriptable.Get<MatchmakingPrefabs>();
            UIView.HideWindow(prefabs.MatchmakingWindow);
            // The queue is passed on because WaitOpponent needs its name to cancel the search.
            UIView.ShowWindow<WaitOpponent>(prefabs.WaitOpponentWindow).SetQueue(result.Queue);
        }
    }

    protected override void Redraw()
    {
        CountLabel.Text = Item.PlayersCount.ToString(CultureInfo.InvariantCulture);
        TeamLabel.Text = Item.Mode.ToString();
        NameLabel.Text = Item.QueueName;
    }
}

/// <summary>The wait for an opponent, with its way out.</summary>
public sealed class WaitOpponent : Component
{
    private IMatchmaking Matchmaking = null!;
    private ZelkMatchmakingQueue? Queue;

    public void SetQueue(ZelkMatchmakingQueue? queue) => Queue = queue;

    public void OnCancel()
    {
        // Canceling goes by queue name, so without a queue or with an empty name nothing is sent
        // and the window stays open.
        if (Queue is { QueueName.Length: > 0 })
            Matchmaking.CancelMatch(Queue.QueueName, _ => SceneObject.SetActive(false));
    }

    protected override void OnCreate()
    {
        Matchmaking = ZelkModule.Get<ZelkMatchmakingModule>();
        // Subscribed from creation to destruction, not just while visible, so the status is still
        // heard when OnCancel's callback has already hidden the window. OnDestroy must undo it, or
        // the module would keep calling a destroyed window.
        Matchmaking.OnStatusChanged += OnStatusChanged;
    }

    protected override void OnDestroy() => Matchmaking.OnStatusChanged -= OnStatusChanged;

    private void OnStatusChanged(MatchmakingStatus status)
    {
        if (status == MatchmakingStatus.Canceled)
            UIView.ShowWindow(ZelkScriptable.Get<MatchmakingPrefabs>().MatchmakingWindow);
    }
}
