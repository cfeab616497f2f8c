/*
 * Holds the display text, schedule and run dates of one event. It has no tasks or duration, which
 * EventMetaData keeps, and takes its custom-data pair from CustomDataCarrier.
 */
namespace Zelk.Contracts.Events;

/// <summary>A title-wide timed event, as players see it.</summary>
public sealed class ZelkEvent : CustomDataCarrier<ZelkEventsCustomData>
{
    public string ID { get; set; } = "";
    public string? InstanceID { get; set; }
    public string? DisplayName { get; set; }
    public string? Description { get; set; }
    public string? CronExpression { get; set; }
    public string? Category { get; set; }
    public bool IsRunning { get; set; }
    public DateTime? LastRunTime { get; set; }
    public DateTime? NextRunTime { get; set; }
    public DateTime? StartDate { get; set; }
    public DateTime? EndDate { get; set; }
}
