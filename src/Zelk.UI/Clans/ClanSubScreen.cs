namespace Zelk.UI.Clans;

public enum ClanScreen
{
    CREATE_CLAN,
    SEARCH_CLAN,
    INVATIONS,
    REQUESTS,
    CLAN_META,
    MEMBERS,
    CHAT,
    INVENTORY,
    TASKS,
}

public interface IClanScreen
{
    Action? OnBack { get; set; }

    void Show();

    void Hide();
}

/// <summary>A screen of the clan window: a back button and a heading over its content. It loads anew every time it is shown.</summary>
public abstract class ClanSubScreen : Component, IClanScreen
{
    public Action? OnBack { get; set; }

    protected static IClan Clan => ZelkModule.Get<ZelkClanModule>();

    protected static IProfile Profile => ZelkModule.Get<ZelkProfileModule>();

    protected static ClanPrefabs Prefabs => ZelkScriptable.Get<ClanPrefabs>();

    /// <summary>The screen's read; its answer is dropped once the screen is left.</summary>
    protected LatestRequest Loading { get; } = new();

    public abstract Element Build();

    public void Show()
    {
        SceneObject.SetActive(true);
        Load();
    }

    public void Hide() => SceneObject.SetActive(false);

    public void BackHandler() => OnBack?.Invoke();

    protected abstract void Load();

    protected override void OnDisable() => Loading.Cancel();

    /// <param name="extras">What stands at the right end of the heading.</param>
    protected Element Frame(string title, Element content, params Element[] extras) => new Column
    {
        Height = Length.Fill, Spacing = Theme.Gap, Visible = false,
        Children =
        [
            new Row
            {
                Spacing = 12,
                Children =
                [
                    new IconButton(Glyphs.Back, BackHandler) { Fill = Theme.Raised },
                    new Heading(title) { Width = Length.Fill },
                    .. extras,
                ],
            },
            content,
        ],
    }.With(this);
}
