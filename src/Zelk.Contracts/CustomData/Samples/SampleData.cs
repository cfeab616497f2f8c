/*
 * Declares property-only classes on the kind bases, one base for each sort of record they can hang
 * on. CustomDataRegistry finds the ones derived from ZelkBaseCustomData by reflection, under their
 * simple names, and JsonPlugin fills them from the record's stored text. Renaming a class
 * therefore cuts off records that store the old name, and renaming a property does the same to its
 * stored value.
 */
namespace Zelk.Contracts.CustomData.Samples;

// Ready-made custom-data classes that a title can name in its content without writing any.

public class PotionData : ZelkItemCustomData
{
    public int Health { get; set; }
    public int Duration { get; set; }
}

/// <summary>
/// Listed with ZelkItemCustomData as the kind, this gives Block, Armor and Bonus; inherited flags
/// such as IsStackable are left out.
/// </summary>
public class ShieldData : ZelkItemCustomData
{
    public int Block { get; set; }
    public int Armor { get; set; }
    public int Bonus { get; set; }
}

/// <summary>
/// ONE_HAND_WEPOAN is 0, so a sword whose text omits Hand reads as that. Inserting a member before
/// another shifts the numbers.
/// </summary>
public enum SwordHand
{
    ONE_HAND_WEPOAN,
    TWO_HAND_WEAPON,
}

public class SwordData : ZelkItemCustomData
{
    public string? Command { get; set; }
    public int Attack { get; set; }
    public float Speed { get; set; }
    public int Bonus { get; set; }
    public bool IsHeroic { get; set; }
    public SwordHand Hand { get; set; }
}

/// <summary>
/// Fits an upgrade step only: ZelkItemUpgradeState limits GetCustomData to classes on
/// ZelkUpgradeItemCustomData, so asking a recipe for this type does not compile.
/// </summary>
public class ArmorUpgradeData : ZelkUpgradeItemCustomData
{
    public int Defence { get; set; }
    public float ChanceToDodge { get; set; }
    public float BlockChance { get; set; }
    public string? Label { get; set; }
}

public class SwordUpgradeData : ZelkUpgradeItemCustomData
{
    public int Attack { get; set; }
    public float AttackSpeed { get; set; }
    public float CritChance { get; set; }
    public string? Label { get; set; }
}

public class RecipeData1 : ZelkRecipeCustomData
{
    public string? Description { get; set; }
}

public class RecipeData2 : ZelkRecipeCustomData
{
    public int SomeTestData { get; set; }
}

/// <summary>
/// A currency pack names this class in its ItemClass, not in a CustomDataClassName as recipes and
/// events do.
/// </summary>
public class CurrencyData1 : ZelkCurrencyPackCustomData
{
    public string? SomeString { get; set; }
    public int SomeIntData { get; set; }
    public float SomeFloatData { get; set; }
    /// <summary>
    /// Starts empty, so text without this member gives an empty list rather than null.
    /// </summary>
    public List<string> SomeList { get; set; } = [];
}

public class CurrencyData2 : ZelkCurrencyPackCustomData
{
    public string? SomeDescription { get; set; }
}

public enum BattlePassType
{
    SIMPLE,
    PREMIUM,
}

/// <summary>
/// Inherits Tag from ZelkBattlePassCustomData, so a listing by that kind leaves Tag out and shows
/// the five members declared here.
/// </summary>
public class BattlePassTestData : ZelkBattlePassCustomData
{
    public string? SomeString { get; set; }
    public int SomeIntData { get; set; }
    public float SomeFloatData { get; set; }
    public BattlePassType Type { get; set; }
    public List<int> TestList { get; set; } = [];
}

public class CalendarData1 : ZelkCalendarCustomData
{
    public string? TestString { get; set; }
    public int TestInt { get; set; }
}

public class CalendarData2 : ZelkCalendarCustomData
{
    public float TestFloat { get; set; }
    public bool TestBool { get; set; }
}

public class TaskData1 : ZelkTaskCustomData
{
    public string? TestString { get; set; }
    public int TestInt { get; set; }
}

public class TaskData2 : ZelkTaskCustomData
{
    public float TestFloat { get; set; }
    public bool TestBool { get; set; }
}

public class StoreData1 : ZelkStoreCustomData
{
    public bool IsSpecial { get; set; }
    /// <summary>
    /// Declared here and not on the kind base, so a listing by ZelkStoreCustomData includes it.
    /// </summary>
    public string? Tag { get; set; }
}

public class StoreData2 : ZelkStoreCustomData
{
    public string? Label { get; set; }
    public List<string> SomeList { get; set; } = [];
}

public class StoreItemData1 : ZelkStoreItemCustomData
{
    public bool IsSpecial { get; set; }
    public string? Data { get; set; }
}

public class StoreItemData2 : ZelkStoreItemCustomData
{
    public int Rating { get; set; }
    public float Width { get; set; }
}

/// <summary>
/// Can be read from both EventMetaData and ZelkEvent, since each is a CustomDataCarrier of
/// ZelkEventsCustomData.
/// </summary>
public class EventCustomData1 : ZelkEventsCustomData
{
    public string? ConnectedTournamentID { get; set; }
}

public class EventCustomData2 : ZelkEventsCustomData
{
    public string? AdditionalInfo { get; set; }
}

public class NotificationData1 : ZelkNotificationCustomData
{
    public string? TestString { get; set; }
    public int TestInt { get; set; }
}

public class NotificationData2 : ZelkNotificationCustomData
{
    public string? TestString2 { get; set; }
    public int TestBool { get; set; }
}

/// <summary>
/// TitleCustomData adds no members, so a listing by that kind shows everything declared here.
/// </summary>
public class TitleDataExample1 : TitleCustomData
{
    public bool ExtremeMode { get; set; }
    public string? ActiveTasksPoolID { get; set; }
}

public class TitleDataExample2 : TitleCustomData
{
    public float PlayerMoveSpeed { get; set; }
    public int AvailableTasksCount { get; set; }
    public string? ActiveBattlePassID { get; set; }
}

public class TitleDataExample3 : TitleCustomData
{
    public List<string> EnemyList { get; set; } = [];
    public List<int> AvaliableLevels { get; set; } = [];
}

/// <summary>
/// Extends the arguments of a profile call; the event examples below extend
/// ExecuteFunctionEventArgs instead.
/// </summary>
public class FunctionRequestExample1 : ExecuteFunctionProfileArgs
{
    public string? EventID { get; set; }
    public int TestInt { get; set; }
}

public class FunctionRequestExample2 : ExecuteFunctionProfileArgs
{
    public string? Data { get; set; }
    public float TestFloat { get; set; }
}

public class FunctionEventRequestExample1 : ExecuteFunctionEventArgs
{
    public string? TitleID { get; set; }
    public int TestInt { get; set; }
}

public class FunctionEventRequestExample2 : ExecuteFunctionEventArgs
{
    public string? Data { get; set; }
    public float TestFloat { get; set; }
}
