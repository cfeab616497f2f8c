/*
 * Exercises popups as the player meets them: requests go through PopupViewer, the test clicks or
 * types, and callbacks write to the shared answers list. An empty or exact list therefore proves
 * which callbacks ran and which did not. The last test calls the text conversion directly, without
 * a popup.
 */
using Engine.UI;
using Zelk.UI.Popups;
using Zelk.UI.Utils;
using Zelk.UI.Widgets;
using Zelk.UI.Windows;

namespace Zelk.UI.Tests;

public sealed class PopupTests : LobbyJourney
{
    private readonly List<string> answers = [];

    [Fact]
    public void APopupIsOneWindowASceneAndANewRequestReplacesTheOpenOne()
    {
        Ui.See("Store");
        var template = ZelkScriptable.Get<PopupPrefabs>().YesNoPopup;
        PopupViewer.ShowYesNoPopup(new YesOrNoPopupRequest { Title = "First", OnNoAction = () => answers.Add("first") });
        // Keeps the instance so that the test can show later that the second request, and even
        // closing the popup, leave the same window in place.
        var window = UIView.GetInstance(template);
        PopupViewer.ShowItemPopup("medkit", "Under it");
        PopupViewer.ShowYesNoPopup(new YesOrNoPopupRequest { Title = "Second", Body = "<b>as typed</b>" });

        Ui.See("<b>as typed</b>");
        Ui.SavePicture("popups");
        // This answers the second request, which has no OnNoAction. The replaced first request
        // must stay silent, so answers remains empty.
        Ui.Click("No");
        Ui.Click("OK");
        Assert.Empty(answers);
        Assert.Same(window, UIView.GetInstance(template));

        SceneLoader.Register("Elsewhere", () => { });
        // Loading another scene must discard the window kept for this one. The two steps give the
        // load time to finish before the lookup.
        SceneLoader.Load("Elsewhere");
        World.Step(2);
        Assert.Null(UIView.GetInstance(template));
        // No loading popup is open here, so hiding it must end in a log line rather than an
        // exception.
        PopupViewer.HideLoadingPopup();
        Assert.Contains("Window not found", World.LogLines);
    }

    [Fact]
    public void EditingPopupsAnswerWithWhatThePlayerChose()
    {
        PopupViewer.ShowEditTextPopup(new EditTextPopupRequest { Title = "Motto", InitialInput = "Hold", SaveAction = answers.Add });
        // Typing continues after the initial input, so "Hold" becomes "Hold fast".
        Ui.Type(" fast");
        Ui.Click("Save");

        List<ClanRoleInfo> roles = [.. "ABC".Select(letter => new ClanRoleInfo { RoleID = $"{letter}", DisplayName = $"Role {letter}" })];
        PopupViewer.ShowChangeRolePopup(new ChangeRolePopupRequest { Roles = roles, CurrentRoleID = "B", SelectAction = answers.Add });
        Ui.See("Role B");
        Ui.Choose(Ui.Find<Dropdown>(), "Role C");
        Ui.Click("Save");

        // With no roles there is nothing to choose, so Save must not call SelectAction and answers
        // keeps its two entries.
        PopupViewer.ShowChangeRolePopup(new ChangeRolePopupRequest { Roles = [], SelectAction = answers.Add });
        Ui.Click("Save");
        Assert.Equal(["Hold fast", "C"], answers);
    }

    [Fact]
    public void ARewardIsDrawnInOrderThroughIconsThatAreReused()
    {
        var reward = new RewardObject
        {
            BundledItems = ["medkit"], Lootboxes = ["crate_supply"], BundledVirtualCurrencies = { ["GD"] = 50 },
        };
        PopupViewer.ShowRewardPopup(reward);
        var drawer = Ui.Find<RewardDrawer>();
        // The order is items, lootboxes, currencies: one medkit gives "1", the crate has no
        // visible value and gives null, and the currency gives "50".
        Assert.Equal(["1", null, "50"], Values());

        PopupViewer.ShowRewardPopup(new RewardObject { Lootboxes = ["crate_supply"] });
        Assert.Equal([null], Values());
        // One icon is in use now, yet the pool still holds the three made for the first reward.
        Assert.Equal(3, drawer.LootPool.Count);

        IEnumerable<string?> Values() => Ui.Within(drawer).All<SimpleIcon>().Select(icon => icon.Value.Visible ? icon.Value.Text : null);
    }

    [Theory]
    [InlineData(0.3f, 0)]
    [InlineData(2f, 1)]
    public void AHeldPressFiresOnce(float seconds, int expected)
    {
        var trigger = new LongClickTrigger();
        trigger.OnLongClick += () => answers.Add("long");
        var target = UIView.RootCanvas.Require<Canvas>().Add(new Element { Size = 100 }.With(trigger));

        Ui.Hold(target, seconds);
        // The extra second after release would expose a press that fires late or repeats, for both
        // the short and the long hold.
        Ui.Wait(1);

        Assert.Equal(expected, answers.Count);
    }

    [Fact]
    public void CustomDataBecomesColouredLinesWithItsTextEscaped()
    {
        var data = new Dictionary<string, object?> { ["Damage"] = 10, ["Tags"] = new List<string> { "fire", "<i>" } };

        var text = TextUtils.ConvertCustomDataToReadableText(data, Color.White, Color.Black).ReplaceLineEndings("|");

        Assert.StartsWith("<color=#FFFFFF><b>Damage</b></color><color=#000000><b> - 10</b></color>|", text);
        // The "<i>" survives stripping because it was escaped as text. Unescaped, it would be
        // taken for a tag and vanish.
        Assert.Equal("Damage - 10|Tags| - fire| - <i>", RichText.Strip(text));
    }
}
