/*
 * Groups window templates into one asset class per feature, so that code asks for a table by its
 * type and then picks a template by property. A game hands over a factory through
 * ZelkScriptable.Register; the first Get or Find of that type loads the table and keeps it, and
 * later requests return the same object. Where no table is found, Get throws and Find returns
 * null. Registration and lookup both take the path from the Resource attribute, so the two agree
 * as long as both go through the table's type. The tables add no logic and do not override
 * Initialize.
 */
namespace Zelk.Configuration;

// The window templates of each feature. The game fills them in; the windows find each other through them.

[Resource("Scriptable/AchievementsPrefabs")]
public class AchievementsPrefabs : ZelkScriptable
{
    /// <summary>
    /// Being required, a template left out of the object initializer is a compile error, not a
    /// missing window at run time; init then bars its replacement once the table is built.
    /// </summary>
    public required Template AchievementsWindow { get; init; }
    public required Template AchievementsSlot { get; init; }
}

/// <summary>
/// Register and Get both resolve this type to Scriptable/AuthPrefabs, so the path can change here
/// without touching either call. Renaming the class leaves the path as it is.
/// </summary>
[Resource("Scriptable/AuthPrefabs")]
public class AuthPrefabs : ZelkScriptable
{
    public required Template LoginForm { get; init; }
    public required Template RegisterForm { get; init; }
    public required Template RecoveryForm { get; init; }
    public required Template Background { get; init; }
}

[Resource("Scriptable/BattlePassPrefabs")]
public class BattlePassPrefabs : ZelkScriptable
{
    public required Template BattlePassFrame { get; init; }
    public required Template BattlePassWindow { get; init; }
    public required Template RewardDrawer { get; init; }
    public required Template LevelDrawer { get; init; }
    public required Template TicketSlot { get; init; }
    /// <summary>
    /// ProfileTasksPrefabs has a TaskSlot too; the two are filled separately, so a new template for
    /// one does not reach the other.
    /// </summary>
    public required Template TaskSlot { get; init; }
    public required Template BankSlot { get; init; }
}

/// <summary>
/// A template added to a table as required breaks each object initializer of that table until it is
/// set there, so extend the game's factory in the same change.
/// </summary>
[Resource("Scriptable/CalendarPrefabs")]
public class CalendarPrefabs : ZelkScriptable
{
    public required Template CalendarWindow { get; init; }
    public required Template CalendarTitle { get; init; }
    public required Template CalendarSlot { get; init; }
}

[Resource("Scriptable/ChatPrefabs")]
public class ChatPrefabs : ZelkScriptable
{
    public required Template ChatWindow { get; init; }
    /// <summary>
    /// The simple, bubble and clan messages are all required, so a game that shows just one style
    /// still has to supply the other two.
    /// </summary>
    public required Template SimpleChatMessage { get; init; }
    public required Template BubbleChatMessage { get; init; }
    public required Template ClanChatMessage { get; init; }
    public required Template SimpleChatView { get; init; }
    public required Template StickerSlot { get; init; }
    public required Template ItemSlot { get; init; }
    public required Template DialogSlot { get; init; }
}

[Resource("Scriptable/ClanPrefabs")]
public class ClanPrefabs : ZelkScriptable
{
    /// <summary>
    /// Clan templates also sit in ChatPrefabs, LeaderboardPrefabs and PopupPrefabs, so a change to
    /// how clans look may reach beyond this table.
    /// </summary>
    public required Template WindowLoader { get; init; }
    public required Template ClanInviteResult { get; init; }
    public required Template ClanRequestedUser { get; init; }
    public required Template ClanMember { get; init; }
    public required Template ClanTask { get; init; }
    public required Template ColorButton { get; init; }
}

[Resource("Scriptable/CommonPrefabs")]
public class CommonPrefabs : ZelkScriptable
{
    public required Template Canvas { get; init; }
    public required Template BaseTab { get; init; }
    public required Template IconsPanel { get; init; }
    /// <summary>
    /// StorePrefabs has a PurchaseButton of its own; code has to pick the table as well as the
    /// property name.
    /// </summary>
    public required Template PurchaseButton { get; init; }
    public required Template SimpleIcon { get; init; }
    public required Template GameContext { get; init; }
}

[Resource("Scriptable/CraftPrefabs")]
public class CraftPrefabs : ZelkScriptable
{
    public required Template CraftWindow { get; init; }
    public required Template DependencySlot { get; init; }
    public required Template RecipeSlot { get; init; }
}

[Resource("Scriptable/CurrencyPrefabs")]
public class CurrencyPrefabs : ZelkScriptable
{
    public required Template CurrencyPanel { get; init; }
    /// <summary>
    /// CurrencyItem and CurrencySlot have the same type, so the compiler does not notice when one
    /// is assigned in place of the other.
    /// </summary>
    public required Template CurrencyItem { get; init; }
    public required Template CurrencySlot { get; init; }
}

[Resource("Scriptable/EventsPrefabs")]
public class EventsPrefabs : ZelkScriptable
{
    public required Template EventWindow { get; init; }
    public required Template EventSlot { get; init; }
}

[Resource("Scriptable/FriendsPrefabs")]
public class FriendsPrefabs : ZelkScriptable
{
    public required Template FriendsWindow { get; init; }
    public required Template FriendUI { get; init; }
    public required Template SharedFriendUI { get; init; }
    public required Template RequestedFriendUI { get; init; }
    /// <summary>
    /// Belongs to the friends table alone; the chat table keeps its own DialogSlot.
    /// </summary>
    public required Template DialogUI { get; init; }
}

[Resource("Scriptable/InventoryPrefabs")]
public class InventoryPrefabs : ZelkScriptable
{
    public required Template Inventory { get; init; }
    public required Template InventorySlot { get; init; }
    public required Template ItemInfo { get; init; }
    public required Template CategoryTab { get; init; }
}

[Resource("Scriptable/LeaderboardPrefabs")]
public class LeaderboardPrefabs : ZelkScriptable
{
    public required Template LeaderboardsWindow { get; init; }
    public required Template LeaderboardUser { get; init; }
    public required Template LeaderboardClan { get; init; }
}

[Resource("Scriptable/LootboxPrefabs")]
public class LootboxPrefabs : ZelkScriptable
{
    /// <summary>
    /// One template despite the plural name; the slot and the result have properties of their own.
    /// </summary>
    public required Template LootBoxes { get; init; }
    public required Template LootBoxSlot { get; init; }
    public required Template LootBoxResult { get; init; }
}

[Resource("Scriptable/MatchmakingPrefabs")]
public class MatchmakingPrefabs : ZelkScriptable
{
    public required Template MatchmakingWindow { get; init; }
    public required Template MatchmakingQueue { get; init; }
    public required Template WaitOpponentWindow { get; init; }
    public required Template DuelPreview { get; init; }
    public required Template SinglePreview { get; init; }
    public required Template TeamPreview { get; init; }
    public required Template SinglePlayer { get; init; }
    public required Template TeamLayer { get; init; }
}

[Resource("Scriptable/NotificationPrefabs")]
public class NotificationPrefabs : ZelkScriptable
{
    public required Template NotificationWindow { get; init; }
    public required Template NotificationTitle { get; init; }
}

[Resource("Scriptable/PopupPrefabs")]
public class PopupPrefabs : ZelkScriptable
{
    public required Template SimplePopup { get; init; }
    public required Template YesNoPopup { get; init; }
    public required Template EditTextPopup { get; init; }
    public required Template ChangeRolePopup { get; init; }
    public required Template UserInfoForm { get; init; }
    public required Template ClanInfoForm { get; init; }
    public required Template LoadingPopup { get; init; }
    public required Template RewardPopup { get; init; }
    public required Template ItemPopup { get; init; }
    public required Template MessagePopup { get; init; }
    public required Template StickersPopup { get; init; }
    /// <summary>
    /// Differs from ItemPopup by one letter, and both are of type Template, so a mix-up compiles
    /// and shows only at run time.
    /// </summary>
    public required Template ItemsPopup { get; init; }
}

[Resource("Scriptable/ProfilePrefabs")]
public class ProfilePrefabs : ZelkScriptable
{
    public required Template ProfileIcon { get; init; }
    public required Template AccountForm { get; init; }
    public required Template AvatarState { get; init; }
}

[Resource("Scriptable/ProfileTasksPrefabs")]
public class ProfileTasksPrefabs : ZelkScriptable
{
    public required Template ProfileTasksWindow { get; init; }
    /// <summary>
    /// Separate from the TaskSlot of BattlePassPrefabs, which has to be set on its own.
    /// </summary>
    public required Template TaskSlot { get; init; }
}

[Resource("Scriptable/RoulettePrefabs")]
public class RoulettePrefabs : ZelkScriptable
{
    public required Template RouletteWindow { get; init; }
    public required Template RouletteSlot { get; init; }
}

[Resource("Scriptable/StorePrefabs")]
public class StorePrefabs : ZelkScriptable
{
    /// <summary>
    /// A single template, although the name is plural.
    /// </summary>
    public required Template StoreWindows { get; init; }
    public required Template StoreTitle { get; init; }
    public required Template StoreItem { get; init; }
    public required Template PurchaseButton { get; init; }
    public required Template SpecialOfferFrame { get; init; }
    public required Template SpecialOfferWindow { get; init; }
}

/// <summary>
/// With no templates to set, the table can be made by a bare constructor call. Its type and path
/// still let it be registered and requested like the others; the first required template added here
/// ends the bare call.
/// </summary>
[Resource("Scriptable/TournamentPrefabs")]
public class TournamentPrefabs : ZelkScriptable;
