using Engine.Rendering;

namespace Zelk.Configuration;

public sealed record IconData(string ID, Sprite Sprite);

/// <summary>Turns the ids that the backend sends into pictures. The first row of an id wins.</summary>
public abstract class IconsData : ZelkScriptable
{
    public List<IconData> AllSprites { get; set; } = [];

    public virtual Sprite? GetSprite(string? id) => Lookup(AllSprites, id);

    protected static Sprite? Lookup(List<IconData> rows, string? id) =>
        string.IsNullOrEmpty(id) ? null : rows.Find(row => row.ID == id)?.Sprite;
}

public class AvatarIcons : IconsData;

public class CalendarIcons : IconsData;

/// <summary>By currency code and by currency-pack id.</summary>
public class CurrencyIcons : IconsData;

/// <summary>By catalog item id and by roulette position id.</summary>
public class ItemsIcons : IconsData;

public class StickersIcons : IconsData;

public class StoreIcons : IconsData;

/// <summary>By a task's pool id followed by its own id.</summary>
public class TasksIcons : IconsData;

public class EventsIcons : IconsData
{
    public List<IconData> BackgroundSprites { get; set; } = [];

    public virtual Sprite? GetBackgroundSprite(string? id) => Lookup(BackgroundSprites, id);
}
