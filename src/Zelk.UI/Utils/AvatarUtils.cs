/*
 * Finds the sprite for a backend record by passing its id to an icon table. The GetSprite
 * overloads differ in the table they name as type argument and in the property they use as id;
 * Find fetches the table and asks it for the sprite.
 */
namespace Zelk.UI.Utils;

/// <summary>The picture of a backend record. There is none when its id is not in its icon table, or the game has no such table.</summary>
public static class AvatarUtils
{
    public static Sprite? Find<TTable>(string? id) where TTable : IconsData => ZelkScriptable.Find<TTable>()?.GetSprite(id);

    public static Sprite? GetSprite(this ZelkSpriteAvatar avatar) => Find<AvatarIcons>(avatar.ID);

    public static Sprite? GetSprite(this ZelkBaseItem item) => Find<ItemsIcons>(item.ItemID);

    public static Sprite? GetSprite(this ZelkCurrency currency) => Find<CurrencyIcons>(currency.Code);

    public static Sprite? GetSprite(this ZelkCurrencyPack pack) => Find<CurrencyIcons>(pack.ID);

    public static Sprite? GetSprite(this ZelkStoreItem item) => Find<StoreIcons>(item.ItemID);

    public static Sprite? GetSprite(this CalendarInstance calendar) => Find<CalendarIcons>(calendar.ID);

    public static Sprite? GetSprite(this RoulettePosition position) => Find<ItemsIcons>(position.ID);

    /// <summary>
    /// Pool id and task id are joined with no separator, so pool "daily" and task "7" look up
    /// "daily7".
    /// </summary>
    public static Sprite? GetSprite(this ZelkTask task) => Find<TasksIcons>(task.PoolID + task.ID);

    public static Sprite? GetSprite(this ChatSticker sticker) => Find<StickersIcons>(sticker.ID);

    /// <summary>
    /// Asks the table directly, because Find would return the event's icon instead.
    /// </summary>
    public static Sprite? GetBackgroundSprite(this ZelkEvent timedEvent) =>
        ZelkScriptable.Find<EventsIcons>()?.GetBackgroundSprite(timedEvent.ID);

    public static Sprite? GetIconSprite(this ZelkEvent timedEvent) => Find<EventsIcons>(timedEvent.ID);
}
