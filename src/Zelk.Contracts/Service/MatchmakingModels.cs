namespace Zelk.Contracts.Service;

public class MatchmakingPlayerAttributes
{
    public object? DataObject;

    /// <summary>The same attributes as JSON text.</summary>
    public string? EscapedDataObject;
}

public class MatchmakingPlayer
{
    public EntityKey? Entity;
    public MatchmakingPlayerAttributes? Attributes;
}

public class MatchmakingPlayerWithTeamAssignment : MatchmakingPlayer
{
    public string? TeamId;
}

public class CreateMatchmakingTicketRequest
{
    public MatchmakingPlayer? Creator;
    public string? QueueName;
    public int GiveUpAfterSeconds;
}

public class CreateMatchmakingTicketResult
{
    public string? TicketId;
}

public class GetMatchmakingTicketRequest
{
    public string? QueueName;
    public string? TicketId;
}

public class GetMatchmakingTicketResult
{
    public string? TicketId;
    public string? QueueName;
    public string? Status;
    public DateTime Created;
    public string? MatchId;
    public EntityKey? Creator;
    public List<MatchmakingPlayer>? Members;
    public int GiveUpAfterSeconds;
}

public class CancelAllMatchmakingTicketsForPlayerRequest
{
    public string? QueueName;
    public EntityKey? Entity;
}

public class GetMatchRequest
{
    public string? QueueName;
    public string? MatchId;
    public bool ReturnMemberAttributes;
}

public class GetMatchResult
{
    public string? MatchId;
    public List<MatchmakingPlayerWithTeamAssignment>? Members;
    public List<string>? RegionPreferences;
    public string? ArrangementString;
    public ServerDetails? ServerDetails;
}

public class ServerDetails
{
    public string? IPV4Address;
    public List<Port>? Ports;
}

public class Port
{
    public string? Name;
    public int Num;
    public string? Protocol;
}

public class RequestMultiplayerServerRequest
{
    public string? BuildId;
    public string? SessionId;
    public List<string>? PreferredRegions;
}

public class RequestMultiplayerServerResponse : ServerDetails
{
    public string? SessionId;
}
