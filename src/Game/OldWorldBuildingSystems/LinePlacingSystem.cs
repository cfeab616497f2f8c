using Engine.Physics;

namespace Game.OldWorldBuildingSystems;

/// <summary>The authored layout of a line of nodes and edges, such as a fence. It has no behaviour in the game.</summary>
public sealed class LinePlacingSystem : Component
{
    public Template? node;
    public Template? handle;
    public Template? edge;
    public Color nodeColor = Color.White;
    public Color edgeColor = Color.White;
    public List<SceneObject> nodes = [];
    public List<SceneObject> handles = [];
    public List<SceneObject> edges = [];
    public LayerMask terrain;
    public LayerMask SnapLayerMasks;
    public LayerMask NodeSelectionMask;
    public SceneObject? displayStart;
    public Vector3 displayEnd;
    public bool edgePreview;
    public Vector3 edgeDisplayPos;
    public bool mouseIsOverEdge;
    public bool mouseIsOverNode;
    public SceneObject? nearestNode;
    public SceneObject? nearestEdge;
    public NodeData? selectedNode;
    public bool pasteSelected;
    public List<Vector3> gridPoints = [];
    public List<NodeData> nodeData = [];
    public List<EdgeData> edgeData = [];
    public int selectedNodeIndex = -1;
    public List<int> multiSelectedNodes = [];
}

/// <summary>The settings that new lines start from.</summary>
public sealed class LinePlacingManager : Component
{
    public Template? node;
    public Template? handle;
    public Template? edge;
    public Color nodeColor = Color.White;
    public Color edgeColor = Color.White;
    public LayerMask SnapLayerMasks;
    public LayerMask NodeSelectionMask;
    public LayerMask terrain;
}

/// <summary>A node, with the indexes of the edges that start and end at it.</summary>
public sealed class NodeData
{
    public SceneObject? node;
    public Vector3 pos;
    public List<int> connectedEdges = [];
    public List<int> connectedEdgesEnd = [];
}

/// <summary>An edge, with the indexes of its two nodes.</summary>
public sealed class EdgeData
{
    public SceneObject? edge;
    public int nodeStart;
    public int nodeEnd;
}

public class NodeHook : Component
{
    public Vector3 nodePosition;
    public List<SceneObject> connectedEdges = [];
    public bool isHandle;
}

public sealed class EdgeHook : Component
{
    public SceneObject? nodeStart;
    public SceneObject? nodeEnd;
    public SceneObject? handleNodeStart;
    public SceneObject? handleNodeEnd;
}

public sealed class HandleHook : Component;
