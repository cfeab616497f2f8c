using Engine.Physics;

namespace Game.OldWorldBuildingSystems;

/// <summary>The authored look of a fence along a <see cref="LinePlacingSystem"/>. It has no behaviour in the game.</summary>
public sealed class FenceAddon : Component
{
    public LinePlacingSystem? lp;
    public List<UniqueNode> uN = [];
    public List<UniqueEdge> uE = [];
    public FencePreset? fp;
    public FencePreset? altPreset;
    public List<Vector3> points = [];
    public List<Vector3> gateGap = [];
    public float handleRadius = 1;
    public int curGate;
    public SceneObject? fenceTemplate;
    public SceneObject? gate;
    public LayerMask terrain;
    public LayerMask PointLayerMask;
    public bool nodeIsOccupied;
}

public sealed class FenceNodeData : NodeHook;

public sealed class UniqueNode
{
    public SceneObject? uniqueNode;
    public int uniqueIndex;
}

public sealed class UniqueEdge
{
    public SceneObject? uniqueEdge;
    public FencePreset? presetOverride;
}

/// <summary>The pieces of one kind of fence, and the bounds of their random turn.</summary>
public sealed class FencePreset
{
    public Template[] FenceTemplates = [];
    public Template[] PillarTemplates = [];
    public Template[] GatesOrGaps = [];
    public Template[] FinalPosts = [];
    public float FenceLength;
    public Vector3 ranRotMin;
    public Vector3 ranRotMax;
}
