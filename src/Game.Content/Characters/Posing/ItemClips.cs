/*
 * Builds the animator controller of a held item from its ItemHold. For joins two layers that
 * depend on the hold, Carrying and Using, with two that are shared, Drawing and Jumping. Nearly
 * all movement is made by Move as offsets and turns of the pivot from its rest pose, so a layer at
 * zero adds nothing; Reload alone also moves the magazine and the left hand. The transitions read
 * bools and triggers by name, so whoever drives the animator must use the same names.
 */
using Engine.Animation;

namespace Game.Content.Characters.Posing;

/// <summary>A held item's animator: how it is carried, drawn and stowed, used, and jolted by a jump. The four layers add up.</summary>
internal static class ItemClips
{
    /// <summary>The object that the clips move; it pivots on the grip.</summary>
    public const string Pivot = "Pivot";
    public const string Magazine = "Magazine";

    /// <summary>The event whose argument names a set of sounds.</summary>
    public const string Sound = "PlaySoundFromSet";

    /// <summary>
    /// Static fields are initialised from top to bottom, so this and StowedTurn must stay above
    /// Drawing and Throw, which copy them. Placed lower, they would still be zero when read.
    /// </summary>
    private static readonly Vector3 Stowed = new(0.02f, -0.26f, -0.12f);
    private static readonly Vector3 StowedTurn = new(50, -25, 0);

    /// <summary>
    /// Unequip ends at the stowed pose where Equip begins. Equip passes its rest by 6 mm at phase
    /// 0.7, which is 0.224 s into 0.32 s, and then settles.
    /// </summary>
    private static readonly AnimatorLayer Drawing = new(
        [
            new("Equip", Move(
                "Equip", 0.32f, [(0, Stowed, StowedTurn), (0.7f, new(0, 0.006f, 0), new(-2, 0, 3)), (1, default, default)]) with
            {
                Events = [new(0, Sound, "Equip")],
            }),
            new("Unequip", Move("Unequip", 0.22f, [(0, default, default), (1, Stowed, StowedTurn)])),
        ],
        [new("Unequip", 0.05f) { When = item => !item.GetBool("Equip") }, new("Equip", 0.05f) { When = item => item.GetBool("Equip") }]);

    /// <summary>
    /// Land can only follow Jump, and Jump needs its trigger as well as a body off the ground, so
    /// walking off an edge plays neither. Land returns to the clipless Grounded state by itself
    /// once it has ended.
    /// </summary>
    private static readonly AnimatorLayer Jumping = new(
        [
            new("Grounded"),
            new("Jump", Move(
                "Jump", 0.7f, [(0, default, default), (0.25f, new(0, -0.022f, 0), new(0, 0, 2)), (1, new(0, 0.012f, 0), default)])),
            new("Land", Move("Land", 0.3f, [(0, default, default), (0.3f, new(0, -0.024f, 0), new(0, 0, -2)), (1, default, default)])),
        ],
        [
            new("Jump", 0.08f) { When = item => item.IsTriggered("Jump") && !item.GetBool("Grounded") },
            new("Land", 0.06f) { From = "Jump", When = item => item.GetBool("Grounded") },
            new("Grounded", 0) { From = "Land", AtEnd = true },
        ]);

    private static readonly AnimationClip Slash = Move("Slash", 0.5f,
    [
        (0, default, default),
        (0.08f, new(0.08f, 0.08f, 0), new(0, 15, -35)),
        (0.24f, new(-0.1f, 0.08f, 0.14f), new(10, -15, 50)),
        (0.42f, new(-0.3f, -0.04f, 0.04f), new(15, -40, 85)),
        (1, default, default),
    ]) with
    { Events = [new(0, Sound, "Swing")] };

    /// <summary>
    /// Unlike Slash, this ends stowed instead of at rest, so the empty hand stays low until the
    /// blend back to Ready takes the offset away.
    /// </summary>
    private static readonly AnimationClip Throw = Move("Throw", 0.6f,
    [
        (0, default, default),
        (0.1f, new(0.06f, 0.18f, -0.12f), new(-45, 0, 0)),
        (0.24f, new(-0.03f, 0.17f, 0.2f), new(25, 0, 0)),
        (0.55f, new(-0.08f, -0.25f, 0.05f), new(70, 0, 0)),
        (1, Stowed, StowedTurn),
    ]) with
    { Events = [new(0, Sound, "Pin"), new(0.1f, Sound, "Swing")] };

    /// <summary>
    /// Drawing and Jumping are the same objects for every item, so nothing in them may depend on
    /// the hold.
    /// </summary>
    public static AnimatorController For(ItemHold hold) => new(Carrying(hold), Drawing, Using(hold), Jumping);

    private static AnimatorLayer Carrying(ItemHold hold)
    {
        // Each clip has a single key and so is a still pose; what moves the item is the blend
        // between the states, 0.22 s into the sprint and 0.1 s out of it. Knives and grenades
        // share the last case.
        var sprint = hold.Style switch
        {
            HoldStyle.Rifle => Move("Sprint", 1, [(0, new(-0.01f, -0.04f, -0.03f), new(14, -42, 18))]),
            HoldStyle.Pistol => Move("Sprint", 1, [(0, new(0, -0.03f, -0.06f), new(-48, -10, 8))]),
            _ => Move("Sprint", 1, [(0, new(0.03f, -0.07f, -0.04f), new(15, 0, 0))]),
        };
        return new(
            [new("Empty"), new("Sprint", sprint)],
            [
                new("Sprint", 0.22f) { When = item => item.GetBool("Sprint") },
                new("Empty", 0.1f) { When = item => !item.GetBool("Sprint") },
            ]);
    }

    /// <summary>
    /// An action's name is both its trigger and its state. Actions start with no blend, so a shot's
    /// kick is not softened, and the end of a clip leads back to Ready over 0.1 s. Aiming weights
    /// the kick at 0.4: with a Kick of 1, the 28 mm push back becomes 11.2 mm.
    /// </summary>
    private static AnimatorLayer Using(ItemHold hold)
    {
        (string Trigger, WeightedClip Clip)[] actions = hold.Style switch
        {
            HoldStyle.Knife => [("Firing", Slash)],
            HoldStyle.Grenade => [("Throw", Throw)],
            _ => [("Reload", Reload(hold)), ("Firing", new(Kick(hold), gun => gun.GetBool("Aiming") ? 0.4f : 1))],
        };
        return new(
            [new("Ready"), .. actions.Select(action => new AnimatorState(action.Trigger, action.Clip))],
            [
                .. actions.Select(action => new AnimatorTransition(action.Trigger, 0) { Trigger = action.Trigger }),
                new("Ready", 0.1f) { AtEnd = true },
            ]);
    }

    /// <summary>
    /// Kick scales the jolt directly but the duration only above 1. A Kick of 2 doubles the jolt
    /// and lasts 0.2 s; 0.5 halves it and still lasts 0.1 s.
    /// </summary>
    private static AnimationClip Kick(ItemHold hold)
    {
        var rise = hold.Style == HoldStyle.Pistol ? -9 : -2;
        return Move("Fire", 0.1f * MathF.Max(1, hold.Kick),
        [
            (0, default, default),
            (0.2f, new Vector3(0, 0.003f, -0.028f) * hold.Kick, new Vector3(rise, 0, 1) * hold.Kick),
            (1, default, default),
        ]);
    }

    // The gun tilts toward the left hand, which pulls the magazine down out of sight, brings a fresh one and slaps it home.
    private static AnimationClip Reload(ItemHold hold)
    {
        var (raised, tilted) = (new Vector3(-0.03f, 0.05f, 0.01f), new Vector3(-18, -16, -28));
        var (loose, away) = (new Vector3(0, -0.09f, -0.01f), new Vector3(-0.08f, -0.34f, -0.16f));
        // From the left hand's resting place to a point 7 cm below the magazine well. Added to the
        // magazine's own offsets, it keeps the hand on the magazine from phase 0.2 to 0.76.
        var toMagazine = hold.MagazineWell + new Vector3(0, -0.07f, 0) - hold.LeftHandAt;
        (float, Vector3)[] carried =
            [(0.2f, default), (0.28f, loose), (0.42f, away), (0.48f, away), (0.63f, loose), (0.7f, default), (0.76f, default)];

        var gun = Move("Reload", hold.ReloadTime,
        [
            (0, default, default),
            (0.18f, raised, tilted),
            (0.28f, raised + new Vector3(0, -0.01f, 0), tilted + new Vector3(3, 0, 2)),
            (0.66f, raised, tilted),
            (0.72f, raised + new Vector3(0, 0.02f, 0), tilted + new Vector3(-6, 0, -3)),
            (0.82f, raised, tilted),
            (1, default, default),
        ]);
        // Setting Tracks replaces the list, so the gun's own track has to be spread into it again
        // or the gun would not tilt. The hand starts from rest at 0, meets the magazine at 0.2 and
        // is back at 0.92.
        return gun with
        {
            Tracks =
            [
                .. gun.Tracks,
                new(Magazine, new(carried)),
                new("leftHand", new([(0, default), .. carried.Select(key => (key.Item1, key.Item2 + toMagazine)), (0.92f, default)])),
            ],
            Events = [new(0.2f, Sound, "MagazineOut"), new(0.66f, Sound, "MagazineIn"), new(0.84f, Sound, "Rack")],
        };
    }

    /// <summary>
    /// Phases are shares of the length, from 0 to 1. Each key is split into a position key and a
    /// rotation key at the same phase.
    /// </summary>
    private static AnimationClip Move(string name, float length, (float Phase, Vector3 Offset, Vector3 Turn)[] keys) => new(name, length)
    {
        Tracks = [new(Pivot, new([.. keys.Select(key => (key.Phase, key.Offset))]), new([.. keys.Select(key => (key.Phase, key.Turn))]))],
    };
}
