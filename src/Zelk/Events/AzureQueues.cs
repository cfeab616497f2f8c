/*
 * Names the backend's work queues and maps a queue ID to its container name. A new queue needs
 * both constants, an entry in AllQueues and an arm in the switch.
 */
namespace Zelk.Events;

/// <summary>The hosted backend's work queues, each with the name of its container.</summary>
public static class AzureQueues
{
    public const string BattlePassPostProcessQueue = "BattlePassPostProcess";
    public const string StartZelkEventQueue = "StartZelkEvent";
    public const string StopZelkEventQueue = "StopZelkEvent";
    public const string ExecuteZelkEventQueue = "ExecuteZelkEvent";

    public const string BattlePassQueueName = "zelk-battlepass-queue";
    public const string StartEventQueueName = "zelk-start-event-queue";
    public const string StopEventQueueName = "zelk-stop-event-queue";
    public const string ExecuteEventQueueName = "zelk-execute-event-queue";

    /// <summary>
    /// Builds a new list at each access, so a caller may change its copy.
    /// </summary>
    public static List<string> AllQueues => [BattlePassPostProcessQueue, StartZelkEventQueue, StopZelkEventQueue, ExecuteZelkEventQueue];

    /// <summary>
    /// The match is case-sensitive, and an unknown ID falls to the last arm instead of throwing.
    /// </summary>
    public static string GetQueueContainerName(string queueID) => queueID switch
    {
        BattlePassPostProcessQueue => BattlePassQueueName,
        StartZelkEventQueue => StartEventQueueName,
        StopZelkEventQueue => StopEventQueueName,
        ExecuteZelkEventQueue => ExecuteEventQueueName,
        _ => "",
    };
}
