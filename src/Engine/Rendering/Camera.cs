using Engine.Physics;

namespace Engine.Rendering;

/// <summary>A view of the scene along its object's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that the screen shows: of the enabled ones, the one of highest order.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Registry<Camera>.Items)
            {
                if (main is null || camera.Order >= main.Order)
                    main = camera;
            }

            return main;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearClip { get; set; } = 0.05f;
    public float FarClip { get; set; } = 500;
    public LayerMask CullingMask { get; set; } = LayerMask.All;
    public int Order { get; set; }

    /// <summary>What fills the background; the scene's sky when absent.</summary>
    public Color? Background { get; set; }

    public bool HasPostProcessing { get; set; } = true;
    public CameraType Type { get; set; } = CameraType.Game;

    public Matrix4x4 ViewMatrix =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>From view space (z forward) to clip space with depth from -1 to 1.</summary>
    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            var aspect = Screen.Size.X / Screen.Size.Y;
            return IsOrthographic
                ? Projections.Orthographic(new Vector2(aspect, 1) * OrthographicSize * 2, NearClip, FarClip)
                : Projections.Perspective(FieldOfView, aspect, NearClip, FarClip);
        }
    }

    /// <summary>Whether the renderer is on one of this camera's layers and is the level of detail that it should show.</summary>
    public bool Sees(Renderer renderer) =>
        CullingMask.Contains(renderer.SceneObject.Layer) && (renderer.LodGroup is null || renderer.LodGroup.RendererFor(this) == renderer);

    /// <summary>The ray through a point of the screen, given in pixels as the pointer's position is.</summary>
    public Ray ScreenPointToRay(Vector2 point)
    {
        var projection = ProjectionMatrix;
        var offset = (point / Screen.Size * 2 - Vector2.One) / new Vector2(projection.M11, projection.M22);
        return IsOrthographic
            ? new Ray(Transform.Position + Vector3.Transform(new Vector3(offset, 0), Transform.Rotation), Transform.Forward)
            : new Ray(Transform.Position, Vector3.Normalize(Vector3.Transform(new Vector3(offset, 1), Transform.Rotation)));
    }

    /// <summary>Where a point appears, in pixels; z is its distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 position)
    {
        var inView = Vector3.Transform(position, ViewMatrix);
        var clip = Vector4.Transform(inView, ProjectionMatrix);
        return new Vector3((new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Screen.Size, inView.Z);
    }

    protected override void OnEnable() => Registry<Camera>.Add(this);

    protected override void OnDisable() => Registry<Camera>.Remove(this);
}

public enum CameraType
{
    Game,
    Preview,
}
