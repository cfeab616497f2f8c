/*
 * Runs a duel search from the queue to the match scene. FindMatchExample subscribes to the
 * matchmaking module and sends the request, and the module's events drive the rest:
 * OnStatusChanged switches the lobby elements, and OnMatchStart starts PollServerDetails, which
 * reads the profile data until it holds this match's server and then loads the scene. The flag
 * createdTicket ties these together: it blocks a second search, and once a cancel has cleared it,
 * late failures and match starts are ignored.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Engine.UI;
using Game.Session;

namespace Game.Matchmaking;

/// <summary>The lobby's road into a duel: search the queue, wait for the backend to name the server, and enter.</summary>
public sealed partial class TovrinMatchmaking : Component
{
    public const string QueueName = "1v1";

    private const string DetailsKey = "serverDetails";
    private const float FirstDetailsWait = 6;
    private const float DetailsRetryWait = 2;
    private const int MaxDetailsAttempts = 5;
    private const float EntryWait = 0.25f;

    public Element searching = null!;
    public Element entering = null!;
    public TweenPlayer fadeout = null!;
    public InputField customFilter = null!;

    /// <summary>Tells the player why a search is getting nowhere or has ended.</summary>
    public Action<string>? report;

    private IMatchmaking? Matchmaking;
    private IProfile ProfileModule = null!;
    /// <summary>
    /// Set when the request is sent, not when it is answered, so a second press in between starts
    /// nothing.
    /// </summary>
    private bool createdTicket;
    /// <summary>
    /// Null until the service accepts the search; OnStatusChanged uses that to tell a search that
    /// ran from one that never began.
    /// </summary>
    private ZelkMatchmakingQueue? queue;
    private int matchmakingAttempts;

    /// <summary>Reads the text that the backend leaves in the profile data. One that lacks a marker yields no match id.</summary>
    public static ParsedData ParseCombinedData(string text)
    {
        Log.Info("raw parsed data " + text);
        var parsed = new ParsedData();
        // The ports group is greedy and runs to the last match marker, and the match id takes the
        // rest of the text, line breaks included. For 'Public IP: A, Ports Mapping: {"external":
        // 7000}, Match ID: m1' the result is address A, port 7000 and id m1.
        if (DetailsPattern().Match(text) is not { Success: true } details)
            return parsed;

        parsed.PublicIP = details.Groups["address"].Value;
        parsed.MatchID = details.Groups["match"].Value;
        Log.Info("port json " + details.Groups["ports"].Value);
        foreach (Match external in PortPattern().Matches(text))
        {
            // Digits too large for an int, such as 99999999999, fail here and are skipped without
            // an exception.
            if (int.TryParse(external.Groups[1].ValueSpan, CultureInfo.InvariantCulture, out var port))
            {
                Log.Info($"ports {port}");
                parsed.ports.Add(port);
            }
        }

        return parsed;
    }

    public void FindMatchExample()
    {
        if (createdTicket)
            return;

        createdTicket = true;
        queue = null;
        // Removes the handlers of the previous search while Matchmaking still refers to the module
        // they were added to; otherwise a repeated search could have each event handled twice.
        StopListening();
        Matchmaking = ZelkModule.Get<ZelkMatchmakingModule>();
        Matchmaking.OnStatusChanged += OnStatusChanged;
        Matchmaking.OnMatchStart += OnMatchStart;
        Matchmaking.FindMatch(new ZelkFindMatchRequest { QueueName = QueueName }, OnStartFindMatch, customFilter.Text.Trim());
        searching.Visible = true;
    }

    public void CancelMatchmaking()
    {
        // Fetched here because the field is null before the first search, and the cancel below
        // would then send nothing.
        Matchmaking = ZelkModule.Get<ZelkMatchmakingModule>();
        ForceCancelMatchmaking();
    }

    public void ForceCancelMatchmaking()
    {
        StopAllRoutines();
        // Cleared before the request, so that a Canceled status that follows is not reported as a
        // missing opponent.
        createdTicket = false;
        Matchmaking?.CancelMatch(QueueName, CancelMatch);
    }

    protected override void OnStart() => ProfileModule = ZelkModule.Get<ZelkProfileModule>();

    protected override void OnEnable() => EngineInstance.Current.Quitting += ForceCancelMatchmaking;

    protected override void OnDisable() => EngineInstance.Current.Quitting -= ForceCancelMatchmaking;

    /// <summary>
    /// The module's events hold a reference to this component and could otherwise go on calling it.
    /// </summary>
    protected override void OnDestroy() => StopListening();

    [GeneratedRegex("Public IP: (?<address>.*?), Ports Mapping: (?<ports>.*), Match ID: (?<match>.*)", RegexOptions.Singleline)]
    private static partial Regex DetailsPattern();

    [GeneratedRegex("\"external\": (\\d+)")]
    private static partial Regex PortPattern();

    private void StopListening()
    {
        Matchmaking?.OnStatusChanged -= OnStatusChanged;
        Matchmaking?.OnMatchStart -= OnMatchStart;
    }

    private void OnStartFindMatch(ZelkFindMatchResult result)
    {
        // The answer may come after the component is gone, or a failure may come after the player
        // has cancelled; neither is reported.
        if (!this.Exists() || (!result.IsSuccess && !createdTicket))
            return;

        if (!result.IsSuccess)
        {
            var reason = result.Error?.Message ?? "The matchmaking service could not be reached.";
            Log.Error(reason);
            report?.Invoke(reason);

            return;
        }

        Log.Info("Start search opponent with ticket id " + result.TicketID);
        createdTicket = true;
        queue = result.Queue;
        entering.Visible = false;
        searching.Visible = true;
    }

    private void OnStatusChanged(MatchmakingStatus status)
    {
        Log.Info($"Status of ticket was changed to {status}");
        if (status == MatchmakingStatus.Matched)
        {
            entering.Visible = true;
        }
        else if (status is MatchmakingStatus.None or MatchmakingStatus.Canceled)
        {
            // Reports only a search that was accepted, was not cancelled from here and had not
            // reached a match.
            if (createdTicket && queue is not null && !entering.Visible)
                report?.Invoke("No opponent was found. A duel needs a second player who searches at the same time.");

            BecomeIdle();
        }
    }

    private void CancelMatch(ZelkBaseResult result)
    {
        if (this.Exists())
            BecomeIdle();
    }

    private void BecomeIdle()
    {
        createdTicket = false;
        searching.Visible = false;
        entering.Visible = false;
    }

    private void OnMatchStart(ZelkStartMatchResult match)
    {
        // Leaves one poll at most running if the event comes again.
        StopAllRoutines();
        if (createdTicket)
            StartRoutine(PollServerDetails(match));
    }

    private IEnumerable<Wait> PollServerDetails(ZelkStartMatchResult match)
    {
        yield return Wait.Seconds(FirstDetailsWait);
        ParsedData? accepted = null;
        // Retries every two seconds and gives up in round six, about 6 + 5 × 2 = 16 seconds after
        // the match was announced.
        for (matchmakingAttempts = 1; accepted is null; matchmakingAttempts++)
        {
            // Answers come by callback and may arrive after their round. The first one that
            // DetailsFor accepts is kept, and another match's details count as no answer.
            ProfileModule.GetProfileDataByPlayerID(ProfileModule.ProfileID, DetailsKey, result => accepted ??= DetailsFor(match, result));
            if (matchmakingAttempts > MaxDetailsAttempts)
            {
                report?.Invoke("The match server did not start. Please try again.");
                ForceCancelMatchmaking();
                yield break;
            }

            double retryAt = Time.Now + DetailsRetryWait;
            // Ends early once details are accepted, so the full retry wait is spent only on a
            // round without them.
            yield return Wait.Until(() => accepted is not null || Time.Now >= retryAt);
        }

        Log.Info("Got correct match details");
        yield return Wait.Seconds(EntryWait);
        fadeout.Play();
        ClientMultiplayerInitalize.Instance!.LoadSceneByName(MatchNetwork.SceneName, accepted, match, queue);
    }

    /// <summary>The stored details if they are this match's; an earlier match's may still be there.</summary>
    private static ParsedData? DetailsFor(ZelkStartMatchResult match, ZelkGetProfileDataResult result) =>
        result.IsSuccess && result.Data?.GetValueOrDefault(DetailsKey)?.Value is { } text
            && ParseCombinedData(text) is { MatchID: not null } parsed && parsed.MatchID == match.MatchID
            ? parsed
            : null;

    /// <summary>Where a match's server is.</summary>
    public sealed class ParsedData
    {
        public string? PublicIP;
        public string? MatchID;
        public List<int> ports = [];
    }
}
