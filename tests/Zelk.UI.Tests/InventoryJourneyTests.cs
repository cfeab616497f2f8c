/*
 * Plays what a player does with items: equipping, upgrading, using, crafting, opening crates and
 * spinning the roulette. The tests click through the lobby's windows as one player and compare the
 * screen with the client's cached inventory, the balance or the backend's tables. Equipped and
 * Panel narrow a search to one part of the inventory window, because the same item name can stand
 * in several places. The roulette tests share PrizeUnderTheMarker, which reads the result off the
 * wheel itself.
 */
using Engine.UI;
using LocalBackend.Frame;
using TestKit;
using Zelk.UI.Crafting;
using Zelk.UI.Inventories;
using Zelk.UI.LootBoxes;
using Zelk.UI.Roulette;
using Zelk.UI.Widgets;

namespace Zelk.UI.Tests;

public sealed class InventoryJourneyTests : LobbyJourney
{
    /// <summary>
    /// The scope is looked up anew at each use, so it still holds after the panel has been closed
    /// and opened again.
    /// </summary>
    private UiDriver Equipped => Ui.In<Equipments>();
    private UiDriver Panel => Ui.In<InventoryItemInfo>();

    [Fact]
    public void AKnifeIsEquippedUpgradedToItsMaximumAndThrownOut()
    {
        Ui.Click("Inventory");
        Ui.Click("Combat Knife");
        Panel.See("Next upgrade level - 1");
        Ui.SavePicture("item-upgrade");
        Panel.Click("Equip");
        Equipped.See("Combat Knife");
        Ui.SavePicture("inventory");
        // An equipped knife must not be listed twice: exactly one inventory slot holds it.
        Assert.Single(Ui.All<InventorySlot>(), slot => slot.Item.ItemID == "combat_knife");

        Equipped.Click("Combat Knife");
        Panel.Click("Upgrade");
        Panel.See("Next upgrade level - 2");
        Ui.In<InventorySlot>("Scrap Alloy").See("4");
        Panel.Click("Upgrade");
        Panel.See("Max level reached!");
        Ui.SavePicture("item-max");
        // At the highest level neither the button nor the material it would cost may remain.
        Assert.False(Panel.Shows("Upgrade") || Ui.Shows("Scrap Alloy"));
        // The two upgrades have taken 350 of the 1000 gold that the player starts with.
        Assert.Equal(650, Balance("GD"));

        Panel.Click("Close");
        Equipped.Click("Combat Knife");
        // The panel was closed and opened again, so the level comes from the item and not from
        // what the panel last showed.
        Assert.Equal("2", Ui.Find<InventoryItemInfo>().UpgradeLevelContainer.Text);
        Panel.Click("Throw out");
        Ui.WaitUntilGone("Combat Knife");
        // Throwing out an equipped item has to empty its equipment slot as well.
        Equipped.SeePart("Nothing is equipped");
    }

    [Fact]
    public void UsingAStackCountsItDownAndLeavesTheSlotsOfOtherTabsAlone()
    {
        Ui.Click("Inventory");
        Ui.See("Combat Knife");
        Ui.Click("Supplies");
        Ui.WaitUntilGone("Combat Knife");

        // The stack of three is used up one by one, and slot and panel must agree before each use.
        // After the last one the slot is gone and the empty text appears.
        foreach (var uses in (string[])["3", "2", "1"])
        {
            Ui.In<InventorySlot>("Medkit").See(uses);
            Ui.Click("Medkit");
            Panel.See(uses);
            Assert.Equal(uses, Ui.Find<InventoryItemInfo>().CountContainer.Text);
            Ui.SavePicture("item-consumable");
            Panel.Click("Use");
        }

        Ui.See("You own nothing of this kind");

        Ui.Click("Materials");
        Ui.Click("Scrap Alloy");
        Panel.See("Discard one");
        Ui.SavePicture("item-material");

        // A count that the backend leaves out shows no counter at all.
        var panel = Ui.Find<InventoryItemInfo>();
        panel.Draw(new ZelkInventoryItem { ItemID = panel.Item.ItemID, IsConsumable = true, Count = null });
        Assert.False(panel.CountContainer.Visible);
        Assert.DoesNotContain(Panel.Texts, text => text.Contains("left"));
        Panel.Click("Close");

        // The first slot showed the knife on the first tab, and shows the blueprint now.
        Ui.Click("Blueprints");
        Ui.See("Helmet Blueprint");
        var inventory = Player.Module<ZelkInventoryModule>();
        // The first equippable item is removed while another tab is open. The click that follows
        // must still open the blueprint, whatever that slot showed before.
        World.Succeed<ZelkRemoveItemsResult>(done =>
            inventory.RemoveInventoryItem(inventory.GetInventoryFromCache().EquippableItems[0].InstanceID, done));
        Ui.Click("Helmet Blueprint");
        Panel.See("Recon Helmet");
        Ui.SavePicture("item-recipe");
    }

    [Fact]
    public void ABlueprintIsDraggedOntoTheForgeAndCrafted()
    {
        Backend.Run(call => call.InventoryOf(Player.ProfileId()).Grant(["blueprint_blade", "blueprint_medkit", "blueprint_medkit"]));
        Ui.Click("Forge");
        var forge = Ui.Find<CraftingWindow>();
        // The slot is searched for at each call, because dragging and crafting rearrange the shelf
        // and an element kept from before could be out of date.
        Element Blueprint(string id) => Ui.Find<DraggableInventorySlot>(slot => slot.Item.ItemID == id).GetElement();
        Ui.SavePicture("forge-empty");
        var home = Blueprint("blueprint_blade").ScreenRect;

        Ui.Drag(Blueprint("blueprint_blade"), forge.RootDrop);
        Ui.See("Plasma Blade");
        Ui.SavePicture("forge-lacking");
        // The player lacks what this recipe needs: it may lie on the forge, but it can't be
        // crafted.
        Assert.False(forge.CraftButton.Interactable);

        // Dropping it on another blueprint, not on the forge, takes it off the forge and sends it
        // back to exactly where it lay.
        Ui.Drag(Blueprint("blueprint_blade"), Blueprint("blueprint_helmet"));
        Ui.See("Drag a blueprint onto the forge");
        Assert.Equal(home, Blueprint("blueprint_blade").ScreenRect);

        Ui.Drag(Blueprint("blueprint_blade"), forge.RootDrop);
        Ui.Drag(Blueprint("blueprint_helmet"), forge.RootDrop);
        Ui.See("Recon Helmet");
        Ui.SavePicture("forge");
        // The second blueprint has pushed the first off the forge, and the blade is back at its
        // old place before the medkit.
        Assert.True(Blueprint("blueprint_blade").ScreenRect.X < Blueprint("blueprint_medkit").ScreenRect.X);
        Ui.Click("Craft");
        Ui.See("You are successfully craft item");
        Ui.SavePicture("forge-crafted");
        Ui.Click("OK");
        Assert.False(Ui.Shows("Helmet Blueprint"));
        Assert.Contains(Player.Module<ZelkInventoryModule>().GetInventoryFromCache().AllItems, item => item.ItemID == "recon_helmet");

        Ui.Drag(Blueprint("blueprint_medkit"), forge.RootDrop);
        Ui.Click("Craft");
        Ui.Click("OK");
        // Two medkit blueprints were granted and crafting uses up one, so the stack counts 1.
        Ui.In<DraggableInventorySlot>("Medkit Blueprint").See("1");
        Ui.In<CraftingWindow>().See("940");

        // A blueprint left on the forge is back on the shelf next time.
        Ui.Drag(Blueprint("blueprint_blade"), forge.RootDrop);
        Ui.In<CraftingWindow>().Click("Close");
        Ui.Click("Forge");
        Ui.In<RecipeInventory>().See("Blade Blueprint");
    }

    [Fact]
    public void BothStartingCratesAreOpened()
    {
        Ui.Click("Loot boxes");
        Ui.Click("Armory Crate");
        Ui.SavePicture("loot-boxes");

        // The two crates are expected to give 75 and then 25 gold, which makes the 1100 seen at
        // the end out of 1000.
        foreach (var gold in (string[])["75", "25"])
        {
            Ui.Click("Open");
            var result = Ui.In<LootBoxResult>(gold);
            // The result must show a value on exactly one icon.
            Assert.Single(result.All<SimpleIcon>(), icon => icon.Value.Visible);
            Ui.SavePicture("loot-box-result");
            result.Click("Collect");
        }

        Ui.SeePart("You have no loot boxes");
        Assert.False(Ui.Shows("Open"));
        Ui.See("1100");
        Assert.Equal(0, Player.Module<ZelkInventoryModule>().GetLootboxesBadgeFromCache().Count);
    }

    [Fact]
    public void TheRouletteStaysOpenWhileItSpinsAndPaysItsPrize()
    {
        Ui.Click("Roulette");
        Ui.SavePicture("roulette");
        Ui.Click("Spin");
        // The wheel is still turning, so this click must do nothing; the prize is read from the
        // same window afterwards.
        Ui.In<RouletteWindow>().Click("Close");

        var won = Ui.SeePart("You won: ").Text;
        Ui.SavePicture("roulette-won");
        // The draw is random, so the prize is looked up by the name on the screen. Single also
        // fails if two prizes share that name.
        var prize = Backend.Run(call =>
            call.Content<RouletteTable>()).Positions.Single(position => won == "You won: " + position.DisplayName);
        Assert.Equal(prize.ID, PrizeUnderTheMarker());
        // A prize without gold adds 0, so the balance is checked whatever was won.
        Assert.Equal(1000 + (int)prize.Reward!.BundledVirtualCurrencies.GetValueOrDefault("GD"), Balance("GD"));

        Ui.In<RouletteWindow>().Click("Close");
        Assert.Empty(Ui.All<RouletteWindow>());
    }

    [Fact]
    public void TheWheelStopsOnTheDrawnPrizeAtEveryPositionAndFrameRateOfAnyTable()
    {
        var table = Backend.Run(call => call.Content<RouletteTable>());
        // The sizes must go down, since the table itself is cut shorter in each round. The long
        // frames test that the wheel does not run past its prize when a step is large.
        foreach (var (size, frameLength) in new[] { (8, 1 / 30f), (3, 0.25f), (1, 0.1f) })
        {
            table.Positions = table.Positions[..size];
            World.FrameLength = frameLength;
            Ui.Click("Roulette");
            foreach (var prize in table.Positions)
            {
                // With weight 1 for one position and 0 for the rest, the draw can have just one
                // outcome.
                table.Positions.ForEach(position => position.Weight = position == prize ? 1 : 0);
                Ui.Click("Spin");
                World.RunUntil(() => !Ui.Find<RouletteWindow>().IsAnimationNow);
                Assert.Equal(prize.ID, PrizeUnderTheMarker());
            }

            // The window is closed so that the next round opens it on the shorter table.
            Ui.In<RouletteWindow>().Click("Close");
        }

        table.Positions = [];
        Ui.Click("Roulette");
        Ui.See("There are no prizes right now");
        Assert.False(Ui.Find<RouletteWindow>().SpinButton.Interactable);
    }

    /// <summary>
    /// Checks two things that could disagree: exactly one slot is highlighted, and that slot lies
    /// under the middle of the scroller, where the marker stands. The caller compares the returned
    /// ID with the prize drawn.
    /// </summary>
    private string? PrizeUnderTheMarker()
    {
        var marker = Ui.Find<RouletteWindow>().Scroller.ScreenRect.Center;
        var slot = Assert.Single(Ui.All<RouletteSlot>(), slot => slot.Background.Visible);
        Assert.True(slot.GetElement().ContainsScreenPoint(marker), "The highlighted prize is not under the marker.");
        return slot.ID;
    }
}
