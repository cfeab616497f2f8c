/*
 * Holds the title's calendars in one list, and separately records which positions of a calendar a
 * profile has collected.
 */
namespace Zelk.Contracts.Calendars;

/// <summary>Every calendar of the title.</summary>
public sealed class CalendarContainer
{
    public List<CalendarInstance> Instances { get; set; } = [];

    public void Add(CalendarInstance instance) => Instances.Add(instance);

    public void Remove(CalendarInstance instance) => Instances.Remove(instance);

    /// <summary>
    /// Returns the first match, or null when no calendar has the id.
    /// </summary>
    public CalendarInstance? GetInstanceByID(string? id) => Instances.Find(instance => instance.ID == id);

    public bool IsEmpty() => Instances.Count == 0;

    /// <summary>
    /// Edits the stored calendars in place.
    /// </summary>
    public void CleanUp() => Instances.ForEach(instance => instance.CleanUp());
}

/// <summary>Which positions of one calendar a profile has collected.</summary>
public sealed class CalendarProfileMeta
{
    public Dictionary<int, bool> RewardedItems { get; set; } = [];

    /// <summary>
    /// The key's presence decides; the stored bool is not read.
    /// </summary>
    public bool IsRewarded(int positionIndex) => RewardedItems.ContainsKey(positionIndex);

    /// <summary>
    /// Assigning by key makes a repeated call harmless, where Dictionary.Add would throw.
    /// </summary>
    public void AddReward(int index) => RewardedItems[index] = true;
}
