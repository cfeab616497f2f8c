/*
 * Plays the life of a clan: founding, joining, roles, tasks, the shared inventory, emblems and
 * leaving. Steps under test go through the screens of Alice (Player) and Bob (Other), while
 * founders and members who need no screen call the backend directly. World.Succeed runs a client
 * call to its end and hands back the result, for tests that need a clan before the first click.
 * PickColor presses a swatch by its position, and Contrast measures whether a swatch's tick can be
 * made out.
 */
using Engine.UI;
using Game.Content.Social;
using TestKit;
using Zelk.UI.Clans;
using Zelk.UI.Clans.Emblems;
using Zelk.UI.Leaderboards;
using static Zelk.Contracts.AzureFunctions;

namespace Zelk.UI.Tests;

public sealed class ClanJourneys : SocialJourney
{
    [Fact]
    public void AClanIsFoundedJoinedOnRequestGivenAnItemAndAMemberKicked()
    {
        Alice.Click("Clan");
        Alice.SavePicture("clan-none");
        Alice.Click("Create a clan");
        // The form is still empty, so creating must be refused, and the same form is then filled
        // in.
        Alice.Click("Create");
        Alice.See(ClanTXTHandler.InvalidInput);
        Alice.Click("OK");
        Alice.Type("Clan name", "Night Wolves");
        Alice.Type("What the clan is about", "We duel after dark. <i>Everyone</i> is welcome to ask.");
        // The switch starts on, so this click closes the clan; otherwise Bob would be offered to
        // join instead of to ask.
        Alice.Click("Open to everyone");
        PickColor(Alice, 5);
        Alice.Click("Ornament");
        Alice.Click("ChevronRight");
        Alice.Click("Symbol");
        PickColor(Alice, 11);
        Alice.SavePicture("clan-create");
        Alice.Click("Create");
        Alice.Click("OK");
        Alice.See("Night Wolves");

        Bob.Click("Clan");
        Bob.Click("Find a clan");
        // The name is typed in lower case, so the search must ignore case to find "Night Wolves".
        Bob.Type("Clan name", "night wolves");
        Bob.Click("Find");
        Bob.SeePart("<i>Everyone</i>");
        Bob.SavePicture("clan-search");
        Bob.Click("Ask to join");
        Bob.See(ClanTXTHandler.ClanSendJoin);

        Alice.Click("Requests");
        Alice.See("Bob");
        Alice.SavePicture("clan-requests");
        Alice.Click("Accept");
        Alice.See("Nobody is asking to join");
        Alice.Click("Back");
        Alice.SavePicture("clan-general");

        Bob.Click("OK");
        Bob.Click("Back");
        // Alice's acceptance reaches Bob as an invitation. He has to accept that himself before
        // the member screens open to him.
        Bob.Click("Invitations");
        Bob.Click("Accept");
        Bob.Click("OK");
        Bob.Click("Clan inventory");
        Bob.Click("Combat Knife");
        Bob.Click("Yes");
        Bob.In<ClanInventoryDrawer>().See("Combat Knife");
        Bob.SavePicture("clan-inventory");
        // Giving was allowed, but taking the same knife back is not, with the role that a new
        // member has.
        Bob.In<ClanInventoryDrawer>().Click("Combat Knife");
        Bob.Click("Yes");
        Bob.See("Your role in the clan does not allow that.");

        Alice.Click("Members");
        Alice.Click("Change role");
        Alice.Choose(Alice.Find<Dropdown>(), "Officer");
        Alice.Click("Save");
        Alice.In<ClanMemberUI>("Bob").See("Officer");
        Alice.SavePicture("clan-members");
        Alice.Click("Kick");

        // The list is filled anew under the open question: the answer must still mean Bob.
        var list = Alice.Find<ClanMembersScroller>();
        // Reversing the two members puts Alice where Bob stood, so an answer tied to the row or
        // its position would kick the wrong one.
        list.Spawn(list.UIPrefab!, list.List.AsEnumerable().Reverse());
        Alice.Click("Yes");
        Alice.WaitUntilGone("Bob");

        Alice.Click("Back");
        Alice.Click("Clan chat");
        Alice.See("Player Bob has left the clan");
        Say(Alice, "Just me again, then.");
        Alice.See("Just me again, then.");
        Alice.SavePicture("clan-chat");
    }

    [Fact]
    public void AnInvitedMemberWorksOnTasksButCannotEditTheClan()
    {
        // Bob's part looks up the task "Roll Call" by name and needs it among the day's tasks, so
        // the count is set before the clan exists.
        Backend.Instance.Content.Get<ClanTaskData>().DailyTasksCount = 9;
        var owner = Backend.SignIn("Carol");
        // The colour -4 can't be an index into a palette. Such values must survive unchanged, as
        // the comparison after the refused save shows.
        var emblem = new ClanAvatarInfo
        {
            ComplexBackground = new() { AvatarID = "crest", ColorID = 2 },
            ComplexForeground = new() { AvatarID = "blades", ColorID = -4 },
            ComplexEmblem = new() { AvatarID = "skull", ColorID = 99 },
        };
        owner.Call(CreateClanMethod, new { DisplayName = "Red Tide", Description = "No quarter.", AvatarInfo = emblem });
        owner.Call(InviteToClanMethod, new { ID = Other.ProfileId() });

        Bob.Click("Clan");
        Bob.Click("Invitations");
        Bob.See("Red Tide");
        Bob.SavePicture("clan-invitations");
        Bob.Click("Accept");
        Bob.Click("OK");
        Bob.Click("Clan tasks");
        Bob.In<ClanTaskSlotUI>("Roll Call").Click("Add point");
        Bob.In<ClanTaskSlotUI>("Roll Call").See("Task completed!");
        Bob.SavePicture("clan-tasks");
        Bob.Click("Back");

        Bob.Click("Clan page");
        // The one completed task has brought the clan 30 of the 150 points shown.
        Bob.See("30/150");
        Bob.SavePicture("clan-page");
        Bob.Click("Open to everyone");
        Bob.Click("OK");
        // The refused change must also be undone on the screen: the switch is back on, as the clan
        // still is open.
        Assert.True(Bob.Find<ClanMetaScreen>().IsOpen.IsOn);
        Bob.Click("Edit emblem");
        Assert.Equal("skull", Bob.Find<ComplexAvatarSelector>().EmblemHolder.Sprite?.Name);
        Bob.Click("ChevronRight");
        Bob.SavePicture("clan-emblem");
        Bob.Click("Save");
        Bob.Click("OK");
        // JSON compares the nested parts by value, so a change of any stored picture or colour
        // would show. The chevron click altered the editor's choice, but the refused save must not
        // alter the clan.
        Assert.Equal(JsonPlugin.ToJson(emblem), JsonPlugin.ToJson(Bob.Find<ClanMetaScreen>().ClanInfo.AvatarInfo));

        Bob.Click("Back");
        Bob.Click("Leave clan");
        Bob.Click("Yes");
        Bob.See("Create a clan");
    }

    [Fact]
    public void EverySwatchOfThePaletteShowsThatItIsChosen()
    {
        Alice.Click("Clan");
        Alice.Click("Create a clan");
        // The swatches keep the order of their buttons, so a position in this list is also the
        // index that PickColor takes.
        var swatches = Alice.Find<ComplexAvatarSelector>().ColorButtonsRoot.ChildElements
            .Select(button => button.SceneObject.Require<ColorSwatch>()).ToList();

        foreach (var (index, chosen) in swatches.Index())
        {
            PickColor(Alice, index);
            // Exactly the pressed swatch may carry a mark, which also proves that the one before
            // it has lost its own.
            Assert.Equal([index], swatches.Index().Where(swatch => swatch.Item.Mark.Visible).Select(swatch => swatch.Index));
            // The accessibility guidelines ask for a ratio of at least 4.5 for normal text, and
            // the tick is held to the same limit.
            Assert.True(Contrast(chosen.Mark.Color, chosen.Button.Fill) >= 4.5, $"the tick is hard to see on swatch {index}");
            Assert.Equal(chosen.Mark.Color, chosen.Button.Border);
        }
    }

    [Fact]
    public void AnOpenClanIsJoinedFromTheClanBoard()
    {
        // One clan is founded for each symbol, by a founder of its own. The remainder keeps the
        // index within seven backgrounds and foregrounds: index 8 would take number 8 % 7 = 1.
        foreach (var (index, symbol) in EmblemArt.Emblems.Index())
        {
            var emblem = new ClanAvatarInfo
            {
                ComplexBackground = new() { AvatarID = EmblemArt.Backgrounds[index % 7].Name, ColorID = index },
                ComplexForeground = new() { AvatarID = EmblemArt.Foregrounds[index % 7].Name, ColorID = 1 },
                ComplexEmblem = new() { AvatarID = symbol.Name, ColorID = 11 },
            };
            Backend.SignIn($"Founder {index}").Call(
                CreateClanMethod, new { DisplayName = $"Order of the {symbol.Name}", AvatarInfo = emblem });
        }

        Alice.Click("Leaderboards");
        Alice.Click("Top clans");
        Alice.See("Order of the wolf");
        Alice.SavePicture("leaderboard-clans");
        Alice.In<LeaderboardClan>("Order of the skull").Click("Emblem");
        Alice.See("Join");
        Alice.SavePicture("clan-card");
        Alice.Click("Join");
        Alice.See(ClanTXTHandler.JoinClan);
        // The client's own module must know the new clan too, not just the message on the screen.
        Assert.Equal("Order of the skull", Player.Module<ZelkClanModule>().CurrentClanEntity?.DisplayName);
    }

    [Fact]
    public void EveryItemOfALargeClanInventoryCanBeReached()
    {
        var clan = World.Succeed<ZelkCreateClanResult>(
            done => Player.Module<ZelkClanModule>().CreateClan(new() { DisplayName = "Hoarders" }, done));
        // The blade comes after 70 knives, so it is the 71st item and the list has to be scrolled
        // to reach it.
        Backend.Title.Call(
            GrantItemsToClanMethod, new { clan.ClanID, ItemsIDs = Enumerable.Repeat("combat_knife", 70).Append("plasma_blade") });
        Alice.Click("Clan");
        Alice.Click("Clan inventory");
        Alice.In<ClanInventoryDrawer>().See("Combat Knife");
        Alice.Wheel(Alice.Find<ClanInventoryDrawer>().Scroller, 100);
        Alice.Click("Plasma Blade");
        Alice.Click("Yes");
        Alice.In<ProfileInventoryInsideClan>().See("Plasma Blade");
    }

    [Fact]
    public void InSimpleModeAClanWearsOneReadyMadePicture()
    {
        Player.MakeCurrent();
        // The mode is set before the clan window opens, so the form and the finished clan are both
        // drawn in it.
        ZelkScriptable.Get<ClanIcons>().DisplayMode = ClanAvatarViewMode.SIMPLE;
        Alice.Click("Clan");
        Alice.Click("Create a clan");
        Alice.Type("Clan name", "Hawks");
        Alice.Type("What the clan is about", "Eyes up.");
        Alice.Click("ChevronLeft");
        Alice.Click("ChevronRight");
        Alice.Click("Create");
        Alice.Click("OK");

        var emblem = Alice.Find<ClanMetaIcon>().Avatar;
        // The expected second picture fits a start on the first one, where left changes nothing
        // and right moves on by one: 0, 0, 1. Going round to the last picture would have ended on
        // 0 again.
        Assert.Equal(EmblemArt.Emblems[1], emblem.AvatarImage.Sprite);
        Assert.Equal((true, false), (emblem.AvatarImage.Visible, emblem.BackgroundImage.Visible));
    }

    [Fact]
    public void ARoleGoesToThePressedMemberAndATopLevelClanHasAFullBar()
    {
        var clan = World.Succeed<ZelkCreateClanResult>(
            done => Player.Module<ZelkClanModule>().CreateClan(new() { DisplayName = "Veterans" }, done));
        Backend.SignIn("Carol").Call(JoinToClanMethod, new { clan.ClanID });
        Backend.Title.Call(AddExperienceToClanMethod, new { clan.ClanID, ExpToAdd = 18_000 });
        Alice.Click("Clan");
        Alice.Click("Members");
        Alice.Click("Change role");

        var list = Alice.Find<ClanMembersScroller>();
        // The list is turned round while the role popup is open. Carol was the one pressed, so she
        // must get the role wherever her row now stands.
        list.Spawn(list.UIPrefab!, list.List.AsEnumerable().Reverse());
        Alice.Choose(Alice.Find<Dropdown>(), "Officer");
        Alice.Click("Save");
        // Leaving and coming back fills the list afresh, so the role is not just read from the row
        // that was edited.
        Alice.Click("Back");
        Alice.Click("Members");
        Alice.In<ClanMemberUI>("Carol").See("Officer");

        Alice.Click("Back");
        Alice.Click("Clan page");
        Alice.SeePart("18000/");
        // At the top level there is no next level to fill the bar towards, so it must stand at its
        // full value, 1.
        Assert.Equal(1, Alice.Find<ClanMetaScreen>().ExpSlider.Value);
    }

    /// <summary>The contrast ratio of two colours as the web's accessibility guidelines define it, from 1 to 21.</summary>
    private static double Contrast(Color a, Color b)
    {
        // The weights add up to 1, so black has luminance 0 and white 1. Green counts most because
        // the eye is most sensitive to it.
        static double Luminance(Color color) => 0.2126 * Linear(color.R) + 0.7152 * Linear(color.G) + 0.0722 * Linear(color.B);
        // This undoes the sRGB curve, because luminance has to be summed from linear light. Dark
        // channels, up to 0.04045, lie on the straight part of the curve.
        static double Linear(float channel) => channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
        // Sorting the two makes the order of the arguments irrelevant and keeps the ratio at 1 or
        // more.
        var (light, dark) = (Math.Max(Luminance(a), Luminance(b)), Math.Min(Luminance(a), Luminance(b)));
        // White on black gives (1 + 0.05) / (0 + 0.05) = 21, and two equal colours give 1. The
        // added 0.05 also prevents a division by zero.
        return (light + 0.05) / (dark + 0.05);
    }

    private static void PickColor(UiDriver player, int index) =>
        player.Click(player.Find<ComplexAvatarSelector>().ColorButtonsRoot.ChildElements[index]);
}
