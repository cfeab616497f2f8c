/*
 * Turns a scene object into a clickable launcher. While enabled it is registered with the UI
 * system as a scene picker; Pick tests a screen point against a sphere around the object, and the
 * click and hover handlers open the window or change the scale.
 */
namespace Zelk.UI.Lobby;

public enum WindowID
{
    NONE,
    SHOP,
    FRIENDS,
    FORGE,
    EVENTS,
    MATCHMAKING,
    CLAN,
}

/// <summary>An object of the lobby scene that opens a window when it is clicked, and swells under the mouse.</summary>
public sealed class LobbyIsland : Component, IScenePicker, IPointerClickHandler, IPointerHoverHandler
{
    private const float HoverGrowth = 1.12f;

    /// <summary>
    /// Taken once on creation and used as the base of each hover change, so repeated hovering can't
    /// compound the growth.
    /// </summary>
    private Vector3 restingScale;

    public required WindowID Window { get; init; }

    /// <summary>Of the sphere that takes clicks, before the object's scale.</summary>
    public float Radius { get; init; } = 1;

    /// <summary>
    /// NONE matches no case, so such an island still swells and takes clicks but opens nothing.
    /// </summary>
    public void ClickHandler()
    {
        switch (Window)
        {
            case WindowID.SHOP:
                IconsPanel.Open<StorePrefabs>(table => table.StoreWindows);
                break;
            case WindowID.FRIENDS:
                IconsPanel.Open<FriendsPrefabs>(table => table.FriendsWindow);
                break;
            case WindowID.FORGE:
                IconsPanel.Open<CraftPrefabs>(table => table.CraftWindow);
                break;
            case WindowID.EVENTS:
                IconsPanel.Open<EventsPrefabs>(table => table.EventWindow);
                break;
            case WindowID.MATCHMAKING:
                IconsPanel.Open<MatchmakingPrefabs>(table => table.MatchmakingWindow);
                break;
            case WindowID.CLAN:
                IconsPanel.Open<ClanPrefabs>(table => table.WindowLoader);
                break;
        }
    }

    public SceneObject? Pick(Vector2 screenPoint)
    {
        if (Camera.Main is not { } camera)
            return null;

        var ray = camera.ScreenPointToRay(screenPoint);
        // Distance along the ray to the point nearest the centre, given a direction of unit
        // length. From the origin looking along (0, 0, 1), an object at (0.5, 0, 10) gives 10; the
        // nearest point is 0.5 away, a hit for radius 1 at scale 1. A value of zero or less means
        // the object is not in front and is rejected. The X scale stands for all axes, so scaling
        // should be uniform.
        var along = Vector3.Dot(Transform.Position - ray.Origin, ray.Direction);
        return along > 0 && Vector3.Distance(ray.At(along), Transform.Position) <= Radius * Transform.WorldScale.X ? SceneObject : null;
    }

    public void OnPointerClick(PointerEvent pointer) => ClickHandler();

    public void OnHoverChanged(bool isHovered) => Transform.LocalScale = restingScale * (isHovered ? HoverGrowth : 1);

    protected override void OnCreate() => restingScale = Transform.LocalScale;

    protected override void OnEnable() => UISystem.Current.ScenePickers.Add(this);

    protected override void OnDisable() => UISystem.Current.ScenePickers.Remove(this);
}
