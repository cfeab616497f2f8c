namespace Engine;

public static class Cursor
{
    private static readonly InstanceLocal<bool> locked = new();

    /// <summary>A locked cursor is hidden and stays in the window; the mouse then only reports movement.</summary>
    public static bool IsLocked
    {
        get => locked.Value;
        set => locked.Value = value;
    }
}
