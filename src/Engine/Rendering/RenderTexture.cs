namespace Engine.Rendering;

/// <summary>A texture that the graphics card draws into.</summary>
public sealed class RenderTexture(string name, int width, int height, RenderFormat format = RenderFormat.Display)
    : Texture(name, width, height, () => new byte[width * height * BytesPerPixel])
{
    public RenderFormat Format { get; } = format;

    public bool IsReleased { get; private set; }

    /// <summary>
    /// The texture in <paramref name="slot"/> if it is as described; otherwise that one is released and a new one put there.
    /// </summary>
    public static RenderTexture Reallocate(ref RenderTexture? slot, string name, int width, int height, RenderFormat format)
    {
        if (slot is not null && (slot.Width, slot.Height, slot.Format) == (width, height, format))
            return slot;

        slot?.Release();
        return slot = new RenderTexture(name, width, height, format);
    }

    /// <summary>Gives its graphics memory back at the end of the frame. It cannot be drawn into again.</summary>
    public void Release() => IsReleased = true;
}

public enum RenderFormat
{
    /// <summary>8 bits a channel, ready for the screen.</summary>
    Display,

    /// <summary>16-bit floats of linear light, which compute kernels can write.</summary>
    Half,
}
