using Game.Content.Characters;
using Game.Inputs;
using Game.Items;
using Game.Players;
using Game.Transforms;

namespace Game.Content.Weapons;

/// <summary>What every held item is built around.</summary>
internal static class HeldItemFrame
{
    /// <summary>Adds the item with its input, and returns the object that sits at the holder's eye and looks along the aim.</summary>
    public static SceneObject AddAim(SceneObject root, HeldItem item, params ActionEventBinding[] bindings)
    {
        root.Add(item);
        item.equipTime = 0.2f;
        item.inputs = root.Add(new PlayerInputBinding { Enabled = false, bindings = [.. bindings] });
        item.cameraEffectsSettings = root.Add(new CameraEffectsSettings());

        var aim = root.CreateChild("Aim direction");
        item.aimDirection = aim.Add(new SimpleLookAt());
        return aim;
    }

    /// <summary>Adds the hands and the motion at a point from the eye.</summary>
    public static HeldItemRig AddHands(HeldItem item, SceneObject parent, Vector3 grip, ItemHold hold)
    {
        var rig = HeldItemRig.Build(item.SceneObject, parent.CreateChild("Hip", grip).Transform, hold);
        item.animator = rig.Animator;
        item.rigSettings = rig.RigSettings;
        item.proceduralMotion = rig.Motion;
        return rig;
    }
}
