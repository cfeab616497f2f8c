/*
 * Keeps a player's items in one list, with a hot bar of slots for choosing among them. Adding a
 * held item hooks it to the player's camera, aim and effects; removing one undoes its effects and
 * equips the first slot left. Equipping runs as a routine that puts held items away, waits and
 * raises the new one. On the owner it also sends the item's network id, which CmdSetEquipped
 * stores and passes on, so that the other peers run the same routine on their own copy.
 */
using Engine.Inputs;
using Engine.Networking;
using Game.Items;

namespace Game.Players;

/// <summary>A place in the hot bar. Its number is the count of slots when it was added, and is never renumbered.</summary>
public sealed class HotbarSlot
{
    public int slot = -1;
    public required Item item;
}

// The held items, the hot bar that orders them, and how the owner's choice reaches the other peers.
public sealed partial class PlayerStateHandler
{
    private const float SwitchTime = 0.23f;

    public readonly List<Item> playerItems = [];
    public readonly List<HotbarSlot> hotbarSlots = [];
    public required Transform weaponHolder;
    public HotbarSlot? activeHotbarSlot;
    public float equipWaitTime = 0.35f;
    public bool doingEquip;

    private readonly Replicated<int> equippedNetworkId;
    private readonly OwnerCall<int> cmdSetEquipped;
    private readonly ClientCall<int> setEquipped;
    private Routine? equipRoutine;

    public PlayerStateHandler()
    {
        equippedNetworkId = Replicate<int>(ownerWrites: true);
        cmdSetEquipped = RegisterOwnerCall<int>(CmdSetEquipped);
        setEquipped = RegisterClientCall<int>(SetEquipped, CallOptions.RunOnServer);
    }

    /// <summary>
    /// Setting it only sends: the value changes when CmdSetEquipped receives it, which then calls
    /// the peers.
    /// </summary>
    public int EquippedNetworkId { get => equippedNetworkId.Value; set => cmdSetEquipped.Send(value); }

    /// <summary>The item of the active slot, which is in hand or about to be.</summary>
    public Item? ActiveItem => activeHotbarSlot is { } slot && slot.item.Exists() ? slot.item : null;

    public void AddItem(Item? item)
    {
        switch (item)
        {
            case HeldItem held:
                Hold(held);
                break;
            case OpticAttachment optic:
                // The last listed weapon with a scope slot gets the optic, and without such a
                // weapon the optic is ignored. It is not listed as an item itself.
                playerItems.OfType<Weapon>().LastOrDefault(gun => gun.scopeAttachmentSlot is not null)?.AddScopeAttachment(optic);
                break;
        }
    }

    /// <param name="hotbarOnly">Takes only its slot: a thrown grenade stays listed, so that its blast can be traced to this player.</param>
    public void RemoveItem(Item item, bool destroy, bool hotbarOnly)
    {
        if (!playerItems.Contains(item))
            return;

        RemoveFromStacks(item);
        RemoveHotbarItem(item, findReplacment: true);
        if (!hotbarOnly)
            playerItems.Remove(item);

        if (hotbarSlots.Count > 0)
            EquipItem(hotbarSlots[0].item);
        else
            DequipAllItems();
        if (destroy && !hotbarOnly)
            item.SceneObject.Destroy();
    }

    public void RemoveHotbarItem(Item item, bool findReplacment)
    {
        if (hotbarSlots.Find(candidate => candidate.item.Id == item.Id) is not { } slot)
            return;
        // Clearing the active slot, even when a replacement is about to fill it, tells EquipItem
        // that nothing is left to put away, so the next item comes up without the switch time.
        if (slot == activeHotbarSlot)
            activeHotbarSlot = null;

        // With three grenades of one name on a single slot, losing one puts another unthrown one
        // in its place, and the slot keeps its number and position.
        if (findReplacment && playerItems.Find(other => CanReplace(other, item)) is { } replacement)
            slot.item = replacement;
        else
            hotbarSlots.Remove(slot);
    }

    public void ClearAllItems()
    {
        foreach (var item in playerItems.Where(item => item.Exists()).Reverse())
        {
            RemoveFromStacks(item);
            item.SceneObject.Destroy();
        }

        playerItems.Clear();
        hotbarSlots.Clear();
        activeHotbarSlot = null;
    }

    public Item? GetItem(int networkId) => Find<Item>(networkId);

    public Weapon? GetNetworkGun(int networkId) => Find<Weapon>(networkId);

    public Melee? GetNetworkMelee(int networkId) => Find<Melee>(networkId);

    public Throwable? GetNetworkThrowable(int networkId) => playerItems.OfType<Throwable>().LastOrDefault(item => item.Id == networkId);

    /// <summary>Throwables of one kind share a slot.</summary>
    public HotbarSlot? TryAddHotbarSlot(Item item)
    {
        // Null only means that no new slot was made: Hold has listed the item already, and
        // RemoveHotbarItem can find it there later as a replacement.
        if (item is Throwable && hotbarSlots.Exists(slot => slot.item is Throwable held && held.throwableName == item.SceneObject.Name))
            return null;

        hotbarSlots.Add(new HotbarSlot { slot = hotbarSlots.Count, item = item });
        return hotbarSlots[^1];
    }

    /// <summary>
    /// An item without a slot of its own leaves the active slot as it was.
    /// </summary>
    public void SetHotbarSlotByItem(Item? item) => activeHotbarSlot = hotbarSlots.FindLast(slot => slot.item == item) ?? activeHotbarSlot;

    public void DequipAllItems()
    {
        foreach (var item in playerItems)
        {
            if (item is HeldItem { equipped: true } held && held.Exists())
                held.SetEquipped(false);
        }
    }

    public void EquipItem(Item? item)
    {
        // Only an item that is in hand costs the switch time. Going from a rifle to a pistol waits
        // 0.23 seconds; choosing a third item during that wait takes 0, because the running
        // routine has put the rifle away already. An active throwable that is not equipped needs
        // no wait either.
        var mustPutAway = equipRoutine is null && ActiveItem is not (null or Throwable { equipped: false });
        // Stopped before the new routine starts, so that an overtaken choice cannot raise its item
        // after the newer one.
        equipRoutine?.Stop();
        if (ActiveItem is { } active)
            Log.Info("active hot bar slot item is " + active.SceneObject.Name);
        if (ActiveItem is Throwable { equipped: true })
            Log.Info("throwable was equipped");

        equipWaitTime = mustPutAway ? SwitchTime : 0;
        equipRoutine = StartRoutine(EquipItemRoutinie(item));
    }

    /// <param name="slot">A position in the hot bar, not a slot's number.</param>
    public void EquipHotbarSlot(int slot)
    {
        if (slot < 0 || slot >= hotbarSlots.Count)
            return;
        if (hotbarSlots[slot].item.Exists())
            EquipItem(hotbarSlots[slot].item);
        else
            Log.Info("null hotbar item");
    }

    /// <summary>What a number key does: equips a position, unless its item is the active one already.</summary>
    public void SelectHotbarSlot(int position)
    {
        if (position < hotbarSlots.Count && hotbarSlots[position] != activeHotbarSlot)
            EquipHotbarSlot(position);
    }

    /// <summary>Toggles between the first two slots.</summary>
    public void CycleItemsInputSystem(InputContext context)
    {
        // Goes by the slot's number: 0 leads to position 1, any other number to position 0. With a
        // single slot, position 1 is out of range and nothing happens.
        if (context.Performed && activeHotbarSlot is not null)
            EquipHotbarSlot(activeHotbarSlot.slot == 0 ? 1 : 0);
    }

    /// <summary>The hub takes no part in a throw: the throwable in hand hears the action through its own binding.</summary>
    public void ThrowInputSystem(InputContext context)
    {
    }

    private static bool CanReplace(Item candidate, Item item) =>
        candidate.SceneObject.Name == item.SceneObject.Name && candidate.Id != item.Id && candidate is not Throwable { thrown: true };

    private T? Find<T>(int networkId) where T : Item
    {
        foreach (var item in playerItems)
        {
            if (item is T found && item.Id == networkId)
                return found;
        }

        return null;
    }

    private void Hold(HeldItem item)
    {
        playerItems.Add(item);
        TryAddHotbarSlot(item);
        item.AttachTo(weaponHolder);
        item.camera = firstPersonCamera;
        item.aimDirection.target = aimTarget;
        item.aimDirection.targetPosition = holdTarget;
        item.OnStateAdded(this);
        animatorLayers.allIk.Add(item.rigSettings);
        cameraEffects.cameraEffectsSettings.Add(item.cameraEffectsSettings);
        if (item is not Throwable && playerItems.Count == 1)
            EquipItem(item);
    }

    /// <summary>
    /// The counterpart of Hold: takes out the two entries made there. It runs before the item is
    /// destroyed, because it reads both entries from the item.
    /// </summary>
    private void RemoveFromStacks(Item item)
    {
        if (item is not HeldItem held)
            return;
        animatorLayers.allIk.Remove(held.rigSettings);
        cameraEffects.cameraEffectsSettings.Remove(held.cameraEffectsSettings);
    }

    private IEnumerable<Wait> EquipItemRoutinie(Item? item)
    {
        // Only the owner sends, so a peer that got here through SetEquipped does not send the
        // choice round again.
        if (IsOwner && item.Exists())
            EquippedNetworkId = item.Id;
        SetHotbarSlotByItem(item);
        doingEquip = true;
        DequipAllItems();

        yield return Wait.Seconds(equipWaitTime);
        // Tested again because the item may have been destroyed during the wait.
        if (item is HeldItem held && held.Exists())
            held.SetEquipped(true);
        doingEquip = false;
        equipRoutine = null;
    }

    private void CmdSetEquipped(int equipNetworkId)
    {
        equippedNetworkId.Value = equipNetworkId;
        setEquipped.Send(equipNetworkId);
    }

    private void SetEquipped(int equipNetworkId)
    {
        // The owner started its own routine when it chose, and a second one would restart the
        // switch.
        if (IsOwner)
            return;
        equippedNetworkId.Value = equipNetworkId;
        // An id with no item here gives null, which puts everything away and raises nothing.
        EquipItem(GetItem(equipNetworkId));
    }
}
