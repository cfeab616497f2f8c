/*
 * Shades the game view with occlusion read from ambient captures. SetTarget must supply the colour
 * target before Execute does anything. Execute then finds the two captures nearest the camera,
 * hands the current fade pair to the blur material, lets FadeToward advance the fade and draws
 * with two reduced targets. The pair, the fade value and the targets last from frame to frame;
 * after ReleaseTargets the next drawing allocates the targets again.
 */
using Engine.Rendering;

namespace Game.Rendering.Occlusion;

/// <summary>
/// Draws occlusion into a small target, cross-fading between the ambient captures nearest the camera, and darkens the view by it.
/// </summary>
public sealed class ColorBlitPass(Material m_MaterialBlur, Material m_MaterialOutput, RenderPassEvent passEvent)
    : RenderPass("ColorBlit", passEvent)
{
    /// <summary>
    /// A full fade takes 1 / 0.75, about 1.33 seconds.
    /// </summary>
    private const float FadePerSecond = 0.75f;

    /// <summary>The most rows the occlusion is worked out for, on a graphics card and without one.</summary>
    private const int MaxHeight = 1080, SoftwareHeight = 180;

    private readonly List<AmbientCapture> closest = [];
    private RenderTexture? m_CameraColorTarget;
    private RenderTexture? _outputRtHandle;
    private RenderTexture? _blurRtHandle;
    private AmbientProbeManager? probeManager;
    private AmbientCapture? lastClosestProbe;
    private AmbientCapture? nextProbe;
    private float currentLerpValue;

    /// <summary>
    /// Gives 0 at the first capture and 1 at the second: 1 metre from the first and 3 from the
    /// second is 1 / 4 = 0.25. If both lie at the position, 0.5 avoids dividing by zero.
    /// </summary>
    public static float CalculateBlendFactor(Vector3 position, AmbientCapture first, AmbientCapture second)
    {
        var (toFirst, toSecond) = (Distance(first, position), Distance(second, position));
        return toFirst + toSecond == 0 ? 0.5f : toFirst / (toFirst + toSecond);
    }

    public void SetTarget(RenderTexture colorTarget) => m_CameraColorTarget = colorTarget;

    public override void Execute(IGraphics graphics, Camera camera)
    {
        if (camera.Type != CameraType.Game || m_CameraColorTarget is not { } target || AmbientProbeManager.instance is not { } manager)
            return;

        // A new scene's captures replace the last one's.
        if (probeManager != manager)
        {
            probeManager = manager;
            // With this cleared, the existence test below picks a fresh pair from the new scene.
            lastClosestProbe = null;
            currentLerpValue = 0;
        }

        // With fewer than two captures nothing is drawn and the view stays as it is.
        if (FindTwoClosestCaptures(camera.Transform.Position) is not [var nearest, var second])
            return;

        if (!lastClosestProbe.Exists() || !nextProbe.Exists())
        {
            lastClosestProbe = nearest;
            nextProbe = second;
        }

        m_MaterialBlur.SetTexture("_Cubemap", lastClosestProbe.texture);
        m_MaterialBlur.SetVector("_CubemapPosition", new Vector4(lastClosestProbe.Transform.Position, 0));
        m_MaterialBlur.SetTexture("_Cubemap1", nextProbe.texture);
        m_MaterialBlur.SetVector("_Cubemap1Position", new Vector4(nextProbe.Transform.Position, 0));
        m_MaterialBlur.SetFloat("_ProbeLerpValue", currentLerpValue);
        // Comes after the material is filled, because finishing a fade swaps the pair and resets
        // the value; the change shows in the next frame.
        FadeToward(nearest);

        var output = Allocate(ref _outputRtHandle, "_OutputHandle", target, graphics.IsSoftware);
        var blur = Allocate(ref _blurRtHandle, "_blurHandle", target, graphics.IsSoftware);
        graphics.Blit(blur, blur, m_MaterialBlur);
        m_MaterialOutput.SetTexture("_AO", blur);
        graphics.Blit(output, target, m_MaterialOutput);
    }

    /// <summary>Nearest first, and fewer than two if the scene has fewer. The list is reused by the next call.</summary>
    public List<AmbientCapture> FindTwoClosestCaptures(Vector3 position)
    {
        closest.Clear();
        if (probeManager is null)
            return closest;

        foreach (var capture in probeManager.captures)
        {
            // Sorts each capture in from the far end and keeps two: distances 5, 2, 3 give 5, then
            // 2 5, then 2 3. Equal distances keep the earlier capture first.
            var place = closest.Count;
            while (place > 0 && Distance(capture, position) < Distance(closest[place - 1], position))
                place--;
            closest.Insert(place, capture);
            if (closest.Count > 2)
                closest.RemoveAt(2);
        }

        return closest;
    }

    public void ReleaseTargets()
    {
        _outputRtHandle?.Release();
        _blurRtHandle?.Release();
        _outputRtHandle = _blurRtHandle = null;
    }

    private static float Distance(AmbientCapture capture, Vector3 position) => Vector3.Distance(capture.Transform.Position, position);

    private static RenderTexture Allocate(ref RenderTexture? handle, string name, RenderTexture view, bool isSoftware)
    {
        // Keeps the view's proportions: 3840 by 2160 becomes 1920 by 1080, and 1920 by 1080 in
        // software becomes 320 by 180. The view's height must be above zero, as it divides.
        var height = Math.Min(view.Height, isSoftware ? SoftwareHeight : MaxHeight);
        var width = Math.Max(1, view.Width * height / view.Height);
        return RenderTexture.Reallocate(ref handle, name, width, height, isSoftware ? RenderFormat.Display : RenderFormat.Half);
    }

    private void FadeToward(AmbientCapture nearest)
    {
        // Once a fade has begun its target stays, even if a third capture comes nearer; that one
        // gets its turn afterwards. If the camera returns to the capture being left, the value
        // holds until another is nearest again.
        if (lastClosestProbe != nearest)
        {
            if (currentLerpValue == 0)
                nextProbe = nearest;
            currentLerpValue = MathX.Clamp01(currentLerpValue + FadePerSecond * Time.Delta);
        }

        if (currentLerpValue == 1)
        {
            lastClosestProbe = nextProbe;
            nextProbe = nearest;
            currentLerpValue = 0;
        }
    }
}
