/*
 * Loads the states of the player's passes and draws one frame for each. Enabling hides the old
 * frames, sends a load and subscribes to the events that can change a pass; each of these events
 * loads all states again. The answer goes through OnGetStates to DrawStates, which takes frames
 * from the pool by position. Disabling cancels the request and removes the same subscriptions.
 */
namespace Zelk.UI.BattlePasses;

/// <summary>Keeps a frame for each of the player's passes in the element it sits on.</summary>
public sealed class BattlePassFrameLoader : Component
{
    /// <summary>The frames are the only way to the passes, so a failed load is repeated until the backend answers.</summary>
    private const float RetrySeconds = 5;

    /// <summary>
    /// Keyed by position in the list of states, not by pass, so a frame may show a different pass
    /// after a reload.
    /// </summary>
    private readonly Dictionary<int, BattlePassFrame> FramePool = [];
    private readonly LatestRequest request = new();

    public Transform Root => Transform;

    private static BattlePassPrefabs PassPrefabs => ZelkScriptable.Get<BattlePassPrefabs>();

    private static IBattlePass BattlePass => ZelkModule.Get<ZelkBattlePassModule>();

    private static IProfile Profile => ZelkModule.Get<ZelkProfileModule>();

    protected override void OnEnable()
    {
        // Frames from an earlier showing stay hidden until the new answer draws them, so no old
        // numbers appear meanwhile.
        HideAllFrames();
        LoadAllFrames();
        BattlePass.OnExpirienceAdded += OnAddExpirience;
        BattlePass.OnRewardRecived += OnRewardRecived;
        BattlePass.OnTicketPurchased += OnPremiumAccessGranted;
        Profile.OnPlayerExperienceUpdated += OnPlayerExperienceUpdated;
    }

    protected override void OnDisable()
    {
        request.Cancel();
        // Each removal mirrors an addition in OnEnable; a handler left out here would be added
        // once more at every enable and load several times per event.
        BattlePass.OnExpirienceAdded -= OnAddExpirience;
        BattlePass.OnRewardRecived -= OnRewardRecived;
        BattlePass.OnTicketPurchased -= OnPremiumAccessGranted;
        Profile.OnPlayerExperienceUpdated -= OnPlayerExperienceUpdated;
    }

    private void HideAllFrames()
    {
        foreach (var frame in FramePool.Values)
            frame.SceneObject.SetActive(false);
    }

    private void LoadAllFrames() => BattlePass.GetBattlePassStates(request.Begin<ZelkGetPlayerBattlePassStatesResult>(OnGetStates));

    private void OnGetStates(ZelkGetPlayerBattlePassStatesResult result)
    {
        // A failure leaves the frames as they are and tries again after RetrySeconds.
        if (result.IsSuccess)
            DrawStates(result.States);
        else
            After(RetrySeconds, LoadAllFrames);
    }

    private void DrawStates(List<BattlePassUserInfo> states)
    {
        foreach (var (index, state) in states.Index())
            GetFrameAt(index).Draw(state);
    }

    private BattlePassFrame GetFrameAt(int index)
    {
        if (!FramePool.TryGetValue(index, out var frame))
            FramePool[index] = frame = PassPrefabs.BattlePassFrame.Instantiate(Root).Require<BattlePassFrame>();

        // Needed for a pooled frame, which HideAllFrames may have switched off.
        frame.SceneObject.SetActive(true);
        return frame;
    }

    private void OnAddExpirience(string? battlePassId, int experience) => LoadAllFrames();

    private void OnRewardRecived(GrantRewardResult reward) => LoadAllFrames();

    private void OnPremiumAccessGranted(BattlePassTicket? ticket) => LoadAllFrames();

    // The player's own experience also counts in every running pass.
    private void OnPlayerExperienceUpdated(ZelkLevelDataResult result) => LoadAllFrames();
}
