namespace Zelk.Contracts.CustomData;

/// <summary>The base of every class that a title hangs on a framework record.</summary>
public class ZelkBaseCustomData
{
    /// <summary>Every stored member by name, in declaration order.</summary>
    public Dictionary<string, object?> ToDictionary() => ToDictionaryWithout<ZelkBaseCustomData>();

    /// <summary>The stored members that the kind base does not have.</summary>
    public Dictionary<string, object?> ToDictionaryWithout<TKind>() where TKind : ZelkBaseCustomData
    {
        var inherited = JsonPlugin.Plugin.GetTypeInfo(typeof(TKind)).Properties;
        return JsonPlugin.Plugin.GetTypeInfo(GetType()).Properties
            .Where(member => inherited.All(other => other.Name != member.Name))
            .ToDictionary(member => member.Name, member => member.Get?.Invoke(this));
    }
}

/// <summary>The flags of a catalog entry. An owned instance learns them only from here.</summary>
public class ZelkItemCustomData : ZelkBaseCustomData
{
    public bool IsEquippable { get; set; }
    public bool IsConsumable { get; set; }
    public bool IsStackable { get; set; }
    public bool IsTradable { get; set; }
    public bool IsRecipe { get; set; }
    public ItemType ItemType { get; set; }
}

public class ZelkDefaultData : ZelkItemCustomData;

public class ZelkCurrencyPackCustomData : ZelkBaseCustomData;

public class ZelkRecipeCustomData : ZelkBaseCustomData;

public class ZelkUpgradeItemCustomData : ZelkBaseCustomData;

public class ZelkTaskCustomData : ZelkBaseCustomData;

public class ZelkBattlePassCustomData : ZelkBaseCustomData
{
    public string? Tag { get; set; }
}

public class ZelkCalendarCustomData : ZelkBaseCustomData;

public class ZelkStoreCustomData : ZelkBaseCustomData;

public class ZelkStoreItemCustomData : ZelkBaseCustomData;

public class ZelkEventsCustomData : ZelkBaseCustomData;

public class ZelkNotificationCustomData : ZelkBaseCustomData;

public class TitleCustomData : ZelkBaseCustomData;
