namespace LocalBackend.Frame;

/// <summary>Where features join in each other's work. Handlers are added with <c>+=</c> and run inside the call's transaction.</summary>
public sealed class Hooks
{
    /// <summary>A new account, by its profile id, before it gets its starting grant.</summary>
    public Action<Call, string>? AccountCreated { get; set; }

    /// <summary>Adds a feature's members to the answer that follows every sign-in.</summary>
    public Action<Call, FunctionPostLoginRequest, FunctionPostLoginResult>? PostLogin { get; set; }

    /// <summary>Adds a feature's members to a public profile record.</summary>
    public Action<Call, ProfileEntity, ZelkProfileConstraints>? ProfileLoaded { get; set; }

    /// <summary>A purchase was paid and delivered.</summary>
    public Action<Call, Purchase>? Purchased { get; set; }

    /// <summary>A loot box was opened, by its owner's id and its item id.</summary>
    public Action<Call, string, string>? LootboxOpened { get; set; }

    public Action<Call, StatisticChange>? StatisticChanged { get; set; }

    /// <summary>A player, by profile id, gained this much experience.</summary>
    public Action<Call, string, int>? ExperienceGained { get; set; }

    /// <summary>Gives a clan, by its id, the experience of a reward.</summary>
    public Action<Call, string, int>? AddClanExperience { get; set; }

    /// <summary>Puts a notification into a profile's inbox.</summary>
    public Action<Call, string, ZelkNotification>? SendToInbox { get; set; }

    /// <summary>Who answers <c>PurchaseItem</c>: each gives the offer that a request means, or none when it is not theirs.</summary>
    public List<Func<Call, PurchaseItemRequest, Offer?>> Sellers { get; } = [];

    internal Dictionary<ProfileEventType, Action<Call, string, ProfileEvent>> ProfileEvents { get; } = [];

    internal Dictionary<TaskEventType, Action<Call, TaskEvent>> TitleEvents { get; } = [];

    internal Dictionary<ClanEventType, Action<Call, string, ClanEvent>> ClanEvents { get; } = [];

    /// <summary>The record that a command's body holds, by the command's kind in any of the three families.</summary>
    internal Dictionary<Enum, Type> CommandContents { get; } = [];
}
