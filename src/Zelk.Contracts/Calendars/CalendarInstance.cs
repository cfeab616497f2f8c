using System.Text;
namespace Zelk.Contracts.Calendars;

/// <summary>Which layout holds a calendar's positions.</summary>
public enum CalendarTemplate
{
    CUSTOM,
    MONTHLY_TEMPLATE,
    WEEKLY_TEMPLATE,
}

public enum ActivationType
{
    ALWAYS_AVAILABLE,
    BY_PURCHASE,
}

/// <summary>A calendar of daily rewards: its definition together with one profile's progress in it.</summary>
public sealed class CalendarInstance : CustomDataCarrier<ZelkCalendarCustomData>
{
    /// <summary>The catalog that sells calendars, each under its id.</summary>
    public const string Catalog = "ZelkCalendar";

    public string ID { get; set; } = "";
    public string? InstanceID { get; set; }
    public string? DisplayName { get; set; }
    public string? Description { get; set; }
    public bool Enabled { get; set; }
    public bool Looped { get; set; }

    /// <summary>A missed day costs no reward.</summary>
    public bool NoPenalty { get; set; }
    public ZelkPrice? Price { get; set; }
    public CalendarTemplate Template { get; set; }
    public ActivationType Activation { get; set; }
    public List<CalendarPosition>? Positions { get; set; }
    public CalendarWeekTemplate? WeekTemplate { get; set; }
    public CalendarMonthTemplate? MonthTemplate { get; set; }
    public int CurrentIndex { get; set; }
    public bool IsAvailable { get; set; }
    public int BadgeCount { get; set; }

    /// <summary>End of the profile's run, on the player's wall clock.</summary>
    public DateTime EndDate { get; set; }

    public List<CalendarPosition> GetCustomPositions() => Positions ??= [];

    public void AddPostion(CalendarPosition position)
    {
        position.Position = GetCustomPositions().Count;
        GetCustomPositions().Add(position);
    }

    public void RemoveLastPosition()
    {
        if (Positions is { Count: > 0 })
            Positions.RemoveAt(Positions.Count - 1);
    }

    public List<CalendarPosition> GetWeeklyPositions() => (WeekTemplate ??= new CalendarWeekTemplate()).GetPositions();

    /// <summary>The positions of a month (0 is January); a template not built yet takes its month lengths from the given year.</summary>
    public List<CalendarPosition> GetMonthlyPositions(int monthIndex, int currentYear) =>
        (MonthTemplate ??= new CalendarMonthTemplate()).GetPositions(monthIndex, currentYear);

    public void UpdatePosition(CalendarPosition position, int index)
    {
        if (Positions?.FindIndex(known => known.Position == index) is >= 0 and int place)
            Positions[place] = position;
    }

    public string GetTemplateInstanceID() =>
        string.Concat(Convert.ToBase64String(Encoding.ASCII.GetBytes($"{ID}{(int)Template}")).Where(char.IsAsciiLetterOrDigit));

    /// <summary>Drops what the chosen layout and activation do not use.</summary>
    public void CleanUp()
    {
        if (Template != CalendarTemplate.CUSTOM)
            Positions = null;
        if (Template != CalendarTemplate.WEEKLY_TEMPLATE)
            WeekTemplate = null;
        if (Template != CalendarTemplate.MONTHLY_TEMPLATE)
            MonthTemplate = null;
        if (Activation == ActivationType.ALWAYS_AVAILABLE)
            Price = null;
    }
}
