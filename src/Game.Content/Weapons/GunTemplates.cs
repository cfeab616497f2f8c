/*
 * Turns a GunDesign into a weapon template. From prepares the sounds, sight meshes and icon once
 * per design, and the template's builder then creates the Weapon, assembles its objects and fits
 * the sights and extras. The objects nest as aim, recoil, aim solver, hip and model, so a turn of
 * an outer one carries everything inside it, while the speakers hang directly on the aim.
 */
using Engine.Audio;
using Engine.Rendering;
using Game.Content.Characters;
using Game.Content.Effects;
using Game.Content.Sounds;
using Game.Events;
using Game.Inputs;
using Game.Items;
using Game.Sounds;
using static Game.Content.Weapons.Gunsmithing;

namespace Game.Content.Weapons;

/// <summary>Assembles a gun from its design.</summary>
internal static class GunTemplates
{
    /// <summary>
    /// One template serves all guns; speed, damage and spread belong to the Weapon and aren't set
    /// here.
    /// </summary>
    private static readonly Template<BulletTravelHook> Bullet = new("Bullet", root => root.Add(new BulletTravelHook
    {
        localHitEvent = MatchChannels.Current.LocalHit,
        trailRender = EffectTemplates.AddTracer(root),
        maxTime = 0.15f,
        trailSizeOverTime = 0.25f,
    }));

    public static Template<Weapon> From(GunDesign design)
    {
        var audio = Audio(design.Sounds);
        // A design without iron sights gives null here, and the Fit call below is then skipped.
        var sights = design.IronSights is var (rear, front) ? new IronSights(design.Eye, rear, front) : null;
        var icon = ItemIcons.Of(design.Body, (design.Magazine, design.MagazineWell));
        return new Template<Weapon>(design.Name, root =>
        {
            // Handling is a function so that each run gets a Weapon of its own. The assignments
            // below come after it and overwrite whatever a design sets for the same fields.
            var gun = design.Handling();
            gun.icon = icon;
            gun.gunAudio = audio;
            gun.bulletPrefab = Bullet;
            gun.shootMask = Layers.Shootable;
            gun.fireEvent = MatchChannels.Current.GunFired;
            gun.recoilInSpeed = 3;
            gun.recoilOutSpeed = 0.6f;

            // Has to run before both Fit calls: it attaches the gun to the root, sets gun.recoil
            // and returns the model they add parts to.
            var model = Assemble(root, gun, design);
            sights?.Fit(gun, model);
            design.Fit?.Invoke(gun, model);

            // Occlusion holds its source at full volume, which would undo a suppressor.
            if (gun.currentBarrel is null && !root.Engine.Options.IsHeadless)
                MuffleBehindWalls(gun.playerGunshotBase);
        });
    }

    private static SceneObject Assemble(SceneObject root, Weapon gun, GunDesign design)
    {
        var aim = HeldItemFrame.AddAim(root, gun,
            new(PlayerControls.Fire, gun.OnFire), new(PlayerControls.Aim, gun.OnAim), new(PlayerControls.Reload, gun.Reload));

        // Recoil turns the gun about the eye and bullets start there, so sights, crosshair and shot always agree.
        var recoil = aim.CreateChild("Recoil");
        gun.recoil = gun.firePoint = recoil.Transform;
        var solver = recoil.CreateChild("Aim solver");
        gun.aimSolver = solver.Add(new AlignAimPointToCamera { weapon = gun });

        // ReloadTime is read from the gun that Handling made, so the hands' reload motion gets the
        // same duration as the weapon.
        var rig = HeldItemFrame.AddHands(gun, solver, design.Hip, new ItemHold(design.Style)
        {
            Support = design.Support,
            MagazineWell = design.MagazineWell,
            ReloadTime = gun.reloadTime,
            Kick = design.Kick,
        });
        var model = rig.Model.SceneObject;
        model.AddMesh(design.Body, Finish);
        rig.Magazine.SceneObject.AddMesh(design.Magazine, Finish);
        gun.defaultAimPoint = model.CreateChild("Aim point", design.Eye).Transform;
        // Stays null when the design has no optic mount, so readers of the slot must allow for
        // that.
        gun.scopeAttachmentSlot = design.OpticMount is { } mount ? model.CreateChild("Optic mount", mount).Transform : null;

        var muzzle = model.CreateChild("Muzzle", design.Muzzle);
        // The square root narrows the spread between guns: a kick of 0.6 gives a flash scale of
        // about 0.77, and 2.2 gives about 1.48.
        gun.muzzleFlash = EffectTemplates.AddMuzzleFlash(muzzle, MathF.Sqrt(design.Kick));
        gun.muzzleLight = muzzle.Add(new Light { Enabled = false, Color = Color.Hex(0xFFC873), Intensity = 2, Range = 5 });
        // The last argument is the distance in metres within which a layer keeps full volume. The
        // mechanical action fades from 2 m on, while the echo holds to 30 m, so a distant shot is
        // mostly echo.
        gun.playerGunshotBase = Speaker(aim, "Report", 9);
        gun.playerGunshotKick = Speaker(aim, "Thump", 5);
        gun.playerGunshotMech = Speaker(aim, "Action", 2);
        gun.playerGunshotTail = Speaker(aim, "Echo", 30);
        return model;
    }

    private static AudioSource Speaker(SceneObject parent, string name, float carry) =>
        parent.CreateChild(name).Add(new AudioSource { MinDistance = carry, MaxDistance = 250, RingsOut = true });

    private static void MuffleBehindWalls(AudioSource source) => source.SceneObject.Add(new SoundOcclusion
    {
        audioSource = source,
        lowPassFilter = source.SceneObject.Add(new LowPassFilter()),
        radius = 0.3f,
        updateInterval = 0.2f,
        maxDistance = 150,
        volumeAdjustmentStep = 0.5f,
    });

    private static GunAudioData Audio(GunSounds sounds) => new()
    {
        main = Layer(sounds.Main),
        kick = Layer(sounds.Kick),
        mech = Layer(sounds.Mech),
        tail = Layer(sounds.Tail),
    };

    /// <summary>
    /// The 5 percent pitch variation either way keeps repeated shots from sounding identical.
    /// </summary>
    private static GunAudioClipDefination Layer(AudioClip[] clips) =>
        new() { clips = clips, pitchRange = (0.95f, 1.05f), clipDelay = (0, 0) };
}
