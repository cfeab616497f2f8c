using Engine.Audio;
using Engine.Physics;
using Game.Players;

namespace Game.Sounds;

/// <summary>Muffles a source while something stands between it and the listener, judged by one ray every so often.</summary>
public sealed class SoundOcclusion : Component
{
    private const float MuffledCutoff = 5000;

    public required AudioSource audioSource;
    public LowPassFilter? lowPassFilter;

    /// <summary>How far the ray's start is jittered, so that an edge muffles only partly.</summary>
    public float radius = 1;
    public float updateInterval = 0.5f;
    public float maxDistance = 50;
    public float volumeAdjustmentStep = 0.1f;
    public string playerTag = "Player";
    public LayerMask raycastLayer = Layers.Scenery.With(Layers.Player);

    private AudioListener? activeAudioListener;
    private float elapsedTime;

    /// <summary>From 0, occluded, to 1, clear.</summary>
    public float occlusionValue { get; private set; } = 1;

    protected override void OnStart() => FindListener();

    protected override void OnUpdate()
    {
        elapsedTime += Time.Delta;
        if (elapsedTime >= updateInterval)
        {
            elapsedTime = 0;
            if (activeAudioListener is { IsActiveAndEnabled: true } || FindListener())
                occlusionValue = MathX.Clamp01(occlusionValue + volumeAdjustmentStep * CastTo(activeAudioListener!));
        }

        audioSource.Volume = 1;
        lowPassFilter?.CutoffFrequency = MathX.Lerp(MuffledCutoff, LowPassFilter.Open, occlusionValue);
    }

    private bool FindListener()
    {
        activeAudioListener = AudioListener.Active;
        if (activeAudioListener is null)
            Log.Error("No active and enabled AudioListener found in the scene.");
        return activeAudioListener is not null;
    }

    /// <summary>By how many steps what the ray meets changes the openness.</summary>
    private float CastTo(AudioListener listener)
    {
        var origin = audioSource.Transform.Position + Rng.InsideUnitSphere * radius;
        var direction = (listener.Transform.Position - origin).Normalized;

        // The body that carries a source never stands in its way, and one's own sounds are always clear.
        if (listener.Transform.Root == Transform.Root)
            return 1;
        if (!PhysicsWorld.Current.Raycast(origin, direction, out var hit, maxDistance, raycastLayer, ignore: Transform.Root))
            return -1;

        var root = hit.Collider.Transform.Root.SceneObject;
        if (root.Tag != playerTag)
            return -0.9f;
        return root.GetInChildren<PlayerStateHandler>()?.audioListener == listener ? 1 : 0;
    }
}
