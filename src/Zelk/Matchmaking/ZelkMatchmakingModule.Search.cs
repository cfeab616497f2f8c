/*
 * Runs a match search as a chain of callbacks: public address, region latencies, removal of
 * earlier tickets, queue lookup, ticket creation, ticket read and then polling. The Search object
 * that began the chain is handed along, and Proceeds compares it with the search field, so a chain
 * that has been overtaken ends at its next check. Attributes are gathered on that object along the
 * way and serialised once, when the ticket is created. The active ticket, status and polling state
 * are touched only after the ticket exists.
 */
using System.Globalization;

namespace Zelk.Matchmaking;

// The steps from the request to a ticket that is being polled.
public sealed partial class ZelkMatchmakingModule
{
    private const string DefaultFilter = "defaultmmfilterv1";

    /// <summary>No region is preferred at or above this many milliseconds.</summary>
    private const int WorstLatency = 1000;

    /// <summary>The search that is still wanted. One that a cancellation overtook must not end with a ticket.</summary>
    private Search? search;

    public void FindMatch(ZelkFindMatchRequest request, Action<ZelkFindMatchResult>? callback, string? customFilter)
    {
        // Assigning the field overtakes a search still in progress, whose next check then fails
        // and tells its caller. The level is captured now, so levelling up during the search does
        // not change the ticket.
        var started = search = new Search(request, callback, Profile.CachedLevelInfo.CurrentLevel);
        started.Attributes.ProfileID = Profile.ProfileID;
        started.Attributes.CustomFilter = customFilter == "" ? DefaultFilter : customFilter;
        Log.Info("Starting to find match...");
        MatchmakingHelperMethods.GetPublicIPAddress(address =>
        {
            if (Proceeds(started, !string.IsNullOrEmpty(address), "Failed to retrieve player IP."))
            {
                started.Attributes.PlayerIP = address;
                MatchmakingHelperMethods.ListQosServersForTitle(
                    regions => Locate(started, regions), Profile.AuthenticationContex?.EntityToken);
            }
        });
    }

    private void Locate(Search started, List<QosRegionResult>? regions)
    {
        if (!Proceeds(started, regions is not null, "Failed to measure latencies."))
            return;

        // Regions at 1000 ms or more are ignored, and a tie goes to the one listed first. With
        // EuropeWest at 42 and AsiaEast at 97, EuropeWest becomes active; with an empty list MinBy
        // returns null and NorthAmericaEast is used.
        var best = regions!.Where(region => region.LatencyMs < WorstLatency).MinBy(region => region.LatencyMs);
        started.Attributes.Latencies = [.. regions!.Select(region => new Latency { region = region.Region, latency = region.LatencyMs })];
        started.Attributes.ActiveRegion = best?.Region ?? nameof(Region.NorthAmericaEast);
        // The new ticket waits for this to succeed; if it fails, the search ends without one.
        ClearTickets(started.Request.QueueName, cleared =>
        {
            if (Proceeds(started, cleared.IsSuccess, "Failed to cancel previous match.", cleared.Error))
                GetMatchmakingQueue(started.Request.QueueName, queue => CreateTicket(started, queue));
        });
    }

    private void CreateTicket(Search started, ZelkGetQueueResult found)
    {
        if (!Proceeds(started, found.IsSuccess, "Failed to get queue.", found.Error))
            return;

        (var request, var attributes, var queue) =
            (started.Request, started.Attributes, found.Queue!);
        // An attribute gets its real value only if the queue compares tickets by it. Level 12
        // becomes the text "12" under the level equality rule and the number 12 under the level
        // difference rule. The invariant culture makes equal levels give equal text on differently
        // configured devices.
        attributes.LevelEquality = queue.IsLevelEquality ? started.Level.ToString(CultureInfo.InvariantCulture) : "";
        attributes.MatchmakingStringEquality = queue.IsStringEquality ? request.StringEqualityValue : "";
        attributes.LevelDifference = queue.IsLevelDifference ? started.Level : null;
        attributes.ValueDifference = queue.IsValueDifference ? request.DifferenceValue : null;
        FabMatchmaking.CreateTicket(
            request.QueueName,
            request.WaitTime ?? ZelkConstants.MatchmakingDefaultWaitTime,
            Profile.EntityID,
            new MatchmakingPlayerAttributes { EscapedDataObject = JsonPlugin.ToJson(attributes) },
            created => WatchTicket(started, queue, created.TicketId ?? ""),
            error => GiveUp(started, "Failed to create ticket.", ZelkError.FromTemplate(error)));
    }

    private void WatchTicket(Search started, ZelkMatchmakingQueue queue, string ticketId)
    {
        // Checked before the assignment below, so that an overtaken search cannot overwrite the
        // active queue and ticket of a newer one.
        if (!Proceeds(started))
            return;

        (ActiveQueue, ActiveTicketID) = (started.Request.QueueName, ticketId);
        Log.Info("Ticket created with ID: " + ticketId);
        FabMatchmaking.GetMatchmakingTicket(ActiveQueue, ticketId, Watch, error =>
            GiveUp(started, "Failed to get ticket.", ZelkError.FromTemplate(error)));

        // Checks once more, because the search can be overtaken while the ticket is being read.
        void Watch(GetMatchmakingTicketResult ticket)
        {
            if (Proceeds(started))
            {
                Succeed(started.Callback, new ZelkFindMatchResult { TicketID = ticketId, Queue = queue, CreatedDate = ticket.Created });
                SetStatus(MatchmakingStatus.CreateTicket);
                CompareIsRunning = true;
                SchedulePoll();
            }
        }
    }

    /// <summary>Whether the search is still wanted and its last step worked. If not, its caller has now been told.</summary>
    private bool Proceeds(Search started, bool worked = true, string failure = "", ZelkError? error = null)
    {
        // Being overtaken takes precedence over the step's own failure, so a failed step of an old
        // search is logged as a cancellation.
        if (search != started || !worked)
        {
            GiveUp(started, search == started ? failure : "The search was cancelled.", error);
            return false;
        }

        return true;
    }

    /// <summary>
    /// The failure text goes only to the log; the callback receives the error object, and a null
    /// callback is skipped.
    /// </summary>
    private static void GiveUp(Search started, string failure, ZelkError? error)
    {
        Log.Error(failure);
        started.Callback?.Invoke(new ZelkFindMatchResult { Error = error });
    }

    /// <summary>
    /// Compared by reference, so two searches started from the same request object still count as
    /// different ones.
    /// </summary>
    private sealed class Search(ZelkFindMatchRequest request, Action<ZelkFindMatchResult>? callback, int level)
    {
        public ZelkFindMatchRequest Request => request;

        public Action<ZelkFindMatchResult>? Callback => callback;

        public int Level => level;

        public ZelkPlayerAttributes Attributes { get; } = new();
    }
}
