namespace Game.Transforms;

/// <summary>How an authoring tool should show an otherwise invisible object. The game itself draws nothing for it.</summary>
public sealed class SelectableGizmo : Component
{
    public float gizmoSize = 0.75f;
    public Color gizmoColor = new(1, 0.92156863f, 0.015686275f);
}

// Markers for tools; they have no behaviour.
public sealed class ReplayHandler : Component;

public sealed class SequencedTweenPlay : Component;

public sealed class SpecularProbeLight : Component;

public sealed class SpecularProbeRenderer : Component;
