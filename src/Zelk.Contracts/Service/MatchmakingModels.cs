/*
 * Models the path from joining a queue to reaching a match server. A client creates a ticket in a
 * queue, keeps the TicketId from the answer and asks for the ticket's state until it holds a
 * MatchId. GetMatchRequest then exchanges that ID for the members, their teams and possibly the
 * server details. A server can also be requested directly by build and session, and its answer
 * extends ServerDetails, so address and ports are read alike in both cases.
 */
namespace Zelk.Contracts.Service;

public class MatchmakingPlayerAttributes
{
    /// <summary>
    /// Untyped because its shape is set by the queue: a queue rule's attribute path names the
    /// member that it compares.
    /// </summary>
    public object? DataObject { get; set; }

    /// <summary>The same attributes as JSON text.</summary>
    public string? EscapedDataObject { get; set; }
}

public class MatchmakingPlayer
{
    public EntityKey? Entity { get; set; }
    public MatchmakingPlayerAttributes? Attributes { get; set; }
}

public class MatchmakingPlayerWithTeamAssignment : MatchmakingPlayer
{
    public string? TeamId { get; set; }
}

public class CreateMatchmakingTicketRequest
{
    public MatchmakingPlayer? Creator { get; set; }
    public string? QueueName { get; set; }
    public int GiveUpAfterSeconds { get; set; }
}

public class CreateMatchmakingTicketResult
{
    public string? TicketId { get; set; }
}

public class GetMatchmakingTicketRequest
{
    public string? QueueName { get; set; }
    public string? TicketId { get; set; }
}

public class GetMatchmakingTicketResult
{
    public string? TicketId { get; set; }
    public string? QueueName { get; set; }
    public string? Status { get; set; }
    public DateTime Created { get; set; }
    /// <summary>
    /// Null while the ticket has no match, so check it before building a GetMatchRequest.
    /// </summary>
    public string? MatchId { get; set; }
    public EntityKey? Creator { get; set; }
    public List<MatchmakingPlayer>? Members { get; set; }
    public int GiveUpAfterSeconds { get; set; }
}

/// <summary>
/// Identifies tickets by queue and player, not by TicketId, so it works even when the client has
/// lost the ID.
/// </summary>
public class CancelAllMatchmakingTicketsForPlayerRequest
{
    public string? QueueName { get; set; }
    public EntityKey? Entity { get; set; }
}

public class GetMatchRequest
{
    public string? QueueName { get; set; }
    public string? MatchId { get; set; }
    /// <summary>
    /// False by default; set it when the caller needs Attributes on the returned members.
    /// </summary>
    public bool ReturnMemberAttributes { get; set; }
}

public class GetMatchResult
{
    public string? MatchId { get; set; }
    public List<MatchmakingPlayerWithTeamAssignment>? Members { get; set; }
    public List<string>? RegionPreferences { get; set; }
    public string? ArrangementString { get; set; }
    /// <summary>
    /// Nullable, so a match may be returned without an address to connect to.
    /// </summary>
    public ServerDetails? ServerDetails { get; set; }
}

public class ServerDetails
{
    public string? IPV4Address { get; set; }
    public List<Port>? Ports { get; set; }
}

public class Port
{
    public string? Name { get; set; }
    public int Num { get; set; }
    public string? Protocol { get; set; }
}

public class RequestMultiplayerServerRequest
{
    public string? BuildId { get; set; }
    public string? SessionId { get; set; }
    public List<string>? PreferredRegions { get; set; }
}

public class RequestMultiplayerServerResponse : ServerDetails
{
    public string? SessionId { get; set; }
}
