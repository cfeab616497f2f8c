using Game.Players;

namespace Game.Items;

/// <summary>A melee weapon or a throwable: a held item that starts out put away at once, and has no sights to come down from.</summary>
public abstract class HandItem : HeldItem
{
    public override void OnStateAdded(PlayerStateHandler player)
    {
        animator.Enabled = true;
        base.OnStateAdded(player);
        Equip(false, waitDisable: false, forceOperation: true);
    }

    public override void SetEquipped(bool equip) => Equip(equip, waitDisable: true, forceOperation: false);

    /// <param name="waitDisable">Leaves a put-away item showing for its transition.</param>
    public void Equip(bool equip, bool waitDisable, bool forceOperation)
    {
        if (equip == equipped && !forceOperation)
            return;

        OnEquipping(equip);
        if (equip)
        {
            Draw();
            return;
        }

        BeginPutAway();
        if (waitDisable)
            After(equipTime, Disable);
        else
            Disable();
    }

    protected abstract void OnEquipping(bool equip);

    protected virtual void Disable() => FinishPutAway();
}
