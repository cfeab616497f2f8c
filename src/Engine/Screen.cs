namespace Engine;

/// <summary>The window, in pixels. Screen positions start at its bottom-left corner, with y up.</summary>
public static class Screen
{
    private static readonly InstanceLocal<Vector2> size = new(() => new Vector2(1280, 720));
    private static readonly InstanceLocal<Vector2> displaySize = new(() => new Vector2(1920, 1080));
    private static readonly InstanceLocal<float> renderScale = new(() => 1);
    private static readonly InstanceLocal<int> targetFrameRate = new();
    private static readonly InstanceLocal<bool> neverSleeps = new();

    /// <summary>Set by the host.</summary>
    public static Vector2 Size
    {
        get => size.Value;
        set => size.Value = value;
    }

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    /// <summary>The resolution of the display that holds the window. Set by the host.</summary>
    public static Vector2 DisplaySize
    {
        get => displaySize.Value;
        set => displaySize.Value = value;
    }

    /// <summary>The size of the 3D view as a share of the window's; the UI is always drawn at full size.</summary>
    public static float RenderScale
    {
        get => renderScale.Value;
        set => renderScale.Value = Math.Clamp(value, 0.1f, 2);
    }

    /// <summary>The most frames a second the host runs; 0 leaves it to the display.</summary>
    public static int TargetFrameRate
    {
        get => targetFrameRate.Value;
        set => targetFrameRate.Value = value;
    }

    /// <summary>Keeps the display awake while the player touches nothing.</summary>
    public static bool NeverSleeps
    {
        get => neverSleeps.Value;
        set => neverSleeps.Value = value;
    }
}
