namespace Engine;

/// <summary>The points of a frame at which a subsystem can run, in the order they come.</summary>
public enum FramePhase
{
    NetworkIn,
    Input,

    /// <summary>After the devices have been read: pointer and keyboard events reach the UI.</summary>
    Pointer,

    /// <summary>Once a frame, whether or not a fixed step is due.</summary>
    BeforeFixedSteps,

    /// <summary>Once a fixed step, after the components' own step.</summary>
    Physics,

    /// <summary>Once a fixed step, when the bodies have moved.</summary>
    AfterPhysics,

    /// <summary>Once a frame, before the components' update.</summary>
    AfterFixedSteps,

    /// <summary>After the update and the routines.</summary>
    Animation,

    /// <summary>After the late update.</summary>
    Rig,
    Layout,
    Audio,
    NetworkOut,
    Draw,
}
