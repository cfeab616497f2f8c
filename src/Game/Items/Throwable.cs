using Engine.Audio;
using Engine.Inputs;
using Game.Events;
using Game.Players;

namespace Game.Items;

/// <summary>A grenade in the hand. Its owner's client announces the throw; the server then spawns the flying one.</summary>
public sealed class Throwable : HandItem
{
    /// <summary>The kind; the hot bar has one slot for each.</summary>
    public required string throwableName;

    /// <summary>The grenade leaves the hand after half of it, in seconds.</summary>
    public float delayThrow = 0.2f;

    /// <summary>Seconds after the release until the throw is over.</summary>
    public float throwRate = 0.5f;
    public required Template<ThrowableInstance>? throwObject;
    public SceneObject gameplayObjects = null!;

    /// <summary>The grenade's own mesh, which leaves the hand at the release.</summary>
    public SceneObject? casing;
    public AudioClip? pickupSound;
    public required MultiuseGameEvent throwEvent;

    public PlayerStateHandler? throwingPlayer;

    /// <summary>On the server, the grenade that this item's throw spawned.</summary>
    public ThrowableInstance? thrownInstance;
    public bool throwing;
    public bool thrown;

    public Throwable() => equipTime = 0.3f;

    public override void OnStateAdded(PlayerStateHandler player)
    {
        throwingPlayer = player;
        if (pickupSound is not null)
            AudioSource.PlayAt(pickupSound, player.Transform.Position);
        base.OnStateAdded(player);
    }

    public void ThrowInputSystem(InputContext context)
    {
        if (context.Performed && inputs.Enabled)
            Throw();
    }

    public void Throw()
    {
        if (throwing || thrown)
            return;
        animator.SetTrigger("Throw");
        StartRoutine(ThrowRoutine());
    }

    protected override void OnUpdate() => EaseFieldOfView(6 * Time.Delta);

    protected override void OnEquipping(bool equip)
    {
        // Changing hands stops the throw's routine, which could then never clear the flag.
        throwing = false;
        pickupPrefab?.SceneObject.SetActive(false);
        if (equip)
            gameplayObjects.SetActive(true);
        else
            Log.Info("should be starting dequip routine");
    }

    protected override void Disable()
    {
        base.Disable();
        Log.Info("throwable disabled");
    }

    private IEnumerable<Wait> ThrowRoutine()
    {
        throwing = true;
        yield return Wait.Seconds(0.5f * delayThrow);

        thrown = true;
        casing?.SetActive(false);
        throwEvent.Raise(new ThrowData { networkId = Id, velocity = Controller?.rb.Velocity ?? Vector3.Zero });
        yield return Wait.Seconds(throwRate);
        throwing = false;
    }
}
