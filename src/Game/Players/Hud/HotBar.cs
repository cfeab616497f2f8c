/*
 * Builds a fixed row of slots once and refreshes it in each late update from the player's hotbar
 * and items. HotBar decides which slots show, which is active and what count each gets; Slot draws
 * that and passes a press back to the player. Slots are matched to hotbarSlots by position.
 */
using Engine.UI;
using Game.Inputs;
using Game.Items;
using Zelk.UI.Theming;
using static Engine.UI.Anchor;

namespace Game.Players.Hud;

/// <summary>The player's slots, each with its key, its item's outline and, for grenades, how many are left.</summary>
internal sealed class HotBar : Row
{
    private readonly PlayerStateHandler player;
    private readonly Slot[] slots;

    public HotBar(PlayerStateHandler player)
    {
        this.player = player;
        Spacing = Theme.GapSmall;
        Children = slots = [.. Enumerable.Range(0, PlayerControls.HotbarSize).Select(position => new Slot(position, player))];
    }

    protected override void OnLateUpdate()
    {
        Alpha = player.dead ? 0 : 1;
        for (var position = 0; position < slots.Length; position++)
        {
            // The player's list may be shorter than the bar, and an entry may hold no HeldItem;
            // either gives null and hides the slot.
            var item = position < player.hotbarSlots.Count ? player.hotbarSlots[position].item as HeldItem : null;
            slots[position].Visible = item is not null;
            if (item is not null)
                slots[position].Show(item, item == player.ActiveItem, Stock(item));
        }
    }

    /// <summary>
    /// Counts the unthrown grenades in playerItems that share the item's throwableName. For an item
    /// that isn't Throwable the name compared is null, so named grenades don't match and the count
    /// is 0.
    /// </summary>
    private int Stock(Item item)
    {
        var count = 0;
        foreach (var held in player.playerItems)
        {
            if (held is Throwable { thrown: false } grenade && grenade.throwableName == (item as Throwable)?.throwableName)
                count++;
        }

        return count;
    }

    private sealed class Slot : Element, IPointerDownHandler
    {
        private readonly Action select;
        private readonly Image icon;
        private readonly Label stock;

        public Slot(int position, PlayerStateHandler player)
        {
            // Selection counts from 0 while the key label counts from 1: the slot marked 1 selects
            // position 0.
            select = () => player.SelectHotbarSlot(position);
            Width = 88;
            Height = 48;
            Radius = Theme.Radius;
            Fill = Theme.Glass;
            Visible = false;
            Children =
            [
                icon = new Image { Anchor = Center, Width = 67, Height = 28 },
                new Caption(PlayerHud.Figure(position + 1)) { Anchor = TopLeft, Margin = (Theme.GapSmall, 2), FontSize = 11 },
                stock = new Strong { Anchor = BottomRight, Margin = (Theme.GapSmall, 2) },
            ];
        }

        public void Show(HeldItem item, bool isActive, int count)
        {
            icon.Sprite = item.icon;
            (icon.Color, Border) = isActive ? (Theme.Text, Theme.Accent) : (Theme.TextMuted, Theme.Line);
            // Counts of 0 and 1 leave the corner blank; 3 shows as 3.
            stock.Text = count > 1 ? PlayerHud.Figure(count) : "";
        }

        // A touch screen has no number keys.
        public void OnPointerDown(PointerEvent pointer) => select();
    }
}
