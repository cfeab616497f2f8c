namespace Game.Motion;

/// <summary>A set of oscillators that together make one motion: a walk bob, a breath, a shake.</summary>
public sealed class ProceduralMotionPreset
{
    /// <summary>Also the key that value overrides match.</summary>
    public string presetName = "Motion";
    public float speedMultiplier = 1;
    public float amountMultiplier = 1;
    public List<ProceduralMotion.MotionData> motionDatas = [];
}
