namespace LocalBackend.Calendars;

/// <summary>
/// One player's run through one calendar. Each position is one of the player's days: counted from the day the run began, or
/// the days of the week or month. Only today's reward can be collected, unless the calendar has no penalty; a looped calendar
/// starts over when it runs out.
/// </summary>
internal sealed class CalendarRun(Call call, string profileId, CalendarInstance calendar, PlayerClock clock)
{
    private const string Mine = "profile_id = @profileId AND calendar_id = @ID";

    private int Today => clock.Today.DayNumber;
    private object Key => new { profileId, calendar.ID };

    public CalendarInstance Describe() => Read().View;

    /// <summary>Begins a run today, in place of any earlier one.</summary>
    public void Begin()
    {
        call.Db.Execute($"DELETE FROM calendar_runs WHERE {Mine}", Key);
        call.Db.Execute("INSERT INTO calendar_runs VALUES (@profileId, @ID, @Today)", new { profileId, calendar.ID, Today });
    }

    /// <summary>Begins a run unless one is under way.</summary>
    public void Grant()
    {
        if (!Describe().IsAvailable)
            Begin();
    }

    public ZelkPrice RequireForSale()
    {
        Refusal.Unless(
            calendar.Activation == ActivationType.BY_PURCHASE, ErrorCode.CALENDAR_CANNOT_BE_PURCHASED, "That calendar is not for sale.");
        Refusal.Unless(!Describe().IsAvailable, ErrorCode.CALENDAR_ALREADY_PURCHASED, "You already have that calendar.");
        return calendar.Price!;
    }

    public FunctionPickupCalendarRewardResult Collect(int index)
    {
        (var view, var firstDay) = Read();
        var position = view.Positions!.ElementAtOrDefault(index)
            ?? throw new Refusal(ErrorCode.INVALID_INDEX, "The calendar has no such day.");
        Refusal.Unless(!position.Rewarded, ErrorCode.ALREADY_REWARDED, "That reward was already collected.");
        Refusal.Unless(position.CanBeRewarded, ErrorCode.REWARD_NOT_AVAILAVLE, "That reward cannot be collected today.");
        call.Db.Execute(
            "INSERT INTO calendar_claims VALUES (@profileId, @ID, @day)", new { profileId, calendar.ID, day = firstDay + index });
        var granted = call.Rewards.Grant(profileId, position.Reward);
        call.Rewards.RunEvents(profileId, position.Events);
        return new FunctionPickupCalendarRewardResult { RewardResult = granted, UpdatedPosition = Describe().Positions![index] };
    }

    /// <summary>The day on which the player's run began; a free calendar begins when it is first looked at.</summary>
    private int? Began()
    {
        var began = call.Db.Find<int?>($"SELECT first_day FROM calendar_runs WHERE {Mine}", Key);
        if (began is null && calendar.Activation == ActivationType.ALWAYS_AVAILABLE)
        {
            Begin();
            return Today;
        }

        return began;
    }

    /// <summary>The round of positions that holds <paramref name="day"/>, and the day of its first.</summary>
    private (List<CalendarPosition> Positions, int FirstDay) RoundAt(int day, int began, CalendarInstance layout)
    {
        var date = DateOnly.FromDayNumber(day);
        return layout switch
        {
            // Day number 0 was a Monday.
            { Template: CalendarTemplate.WEEKLY_TEMPLATE } => (layout.GetWeeklyPositions(), day - (day % CalendarWeekTemplate.DaysPerWeek)),
            { Template: CalendarTemplate.MONTHLY_TEMPLATE, MonthTemplate.Positions: { } months } =>
                (months[(date.Month - 1) % months.Count][..DateTime.DaysInMonth(date.Year, date.Month)], day - date.Day + 1),
            _ => (layout.Positions!, day - (Math.Max(0, day - began) % layout.Positions!.Count)),
        };
    }

    private (CalendarInstance View, int FirstDay) Read()
    {
        var view = JsonPlugin.Copy<CalendarInstance>(calendar);
        var began = Began();
        (var positions, var firstDay) = RoundAt(calendar.Looped ? Today : began ?? Today, began ?? Today, view);
        view.IsAvailable = began is not null && Today < firstDay + positions.Count;

        // A calendar that is for sale shows what it would bring, not what became of the last run.
        var showsRun = view.IsAvailable || calendar.Activation == ActivationType.ALWAYS_AVAILABLE;
        var claimed = call.Db.Query<int>($"SELECT day FROM calendar_claims WHERE {Mine} AND day >= {firstDay}", Key);
        foreach ((var index, var position) in positions.Index())
        {
            var day = firstDay + index;
            position.Position = index;
            position.Active = view.IsAvailable && day == Today;
            position.Rewarded = showsRun && claimed.Contains(day);
            position.CanBeRewarded = view.IsAvailable && !position.Rewarded
                && (day == Today || (calendar.NoPenalty && day < Today && day >= began));
            position.Missed = showsRun && day < Today && !position.Rewarded && !position.CanBeRewarded;
        }

        view.Positions = positions;
        view.WeekTemplate = null;
        view.MonthTemplate = null;
        view.Enabled = true;
        view.InstanceID = calendar.GetTemplateInstanceID();
        view.CurrentIndex = view.IsAvailable ? Today - firstDay : 0;
        view.BadgeCount = positions.Count(position => position.CanBeRewarded);
        view.EndDate = clock.ToWallClock(clock.StartOf(DateOnly.FromDayNumber(firstDay + positions.Count)));
        return (view, firstDay);
    }
}
