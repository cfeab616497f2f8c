namespace Game.Scenery;

/// <summary>Frees the cursor when a scene of menus starts.</summary>
public sealed class CursorUnlock : Component
{
    protected override void OnStart() => Cursor.IsLocked = false;
}
