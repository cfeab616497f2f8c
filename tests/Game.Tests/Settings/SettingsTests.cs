/*
 * Tests the settings panel alone and within a match. The first test drags sliders, closes the
 * panel and restarts the engine on the same data folder to see the values return. The second
 * checks that an open panel holds back movement and frees the cursor, that closing it gives both
 * back, and that a match can be left from it.
 */
using Engine.Audio;
using Engine.Inputs;
using Engine.Storage;
using Game.Content;
using Game.Content.Settings;
using Game.Session;
using Game.Settings;
using TestKit;
using TestKit.Matches;

namespace Game.Tests.Settings;

public sealed class SettingsTests
{
    [Fact]
    public void SlidersActAtOnceAndTheirValuesAreInForceAfterARestart()
    {
        using var world = new TestWorld();
        var (engine, ui) = Start();
        ui.Press(Key.Escape);
        var panel = ui.Find<SettingsSingleton>();
        // The drags end at opposite extremes of the screen, far past the sliders, which puts
        // resolution at its minimum of 30% and voice at its maximum.
        ui.Drag(panel.resolutionSlider.ScreenRect.Center, Vector2.Zero);
        ui.Drag(panel.voiceVolumeSlider.ScreenRect.Center, Screen.Size);
        ui.See("30%");
        Assert.False(ui.Shows("Leave match"));
        // Nothing is stored while the panel is still open, though the sliders already act.
        Assert.False(Preferences.HasKey("resolutionScale"));

        ui.Press(Key.Escape);
        // Outside a match, closing the panel must not capture the cursor.
        Assert.False(panel.isOpen || Cursor.IsLocked);
        world.Remove(engine);

        Start();
        Assert.Equal(0.3f, Screen.RenderScale, 0.001f);
        // 6.02 dB is 20 × log10(2), so the top of the slider doubles the amplitude.
        Assert.Equal(6.02f, AudioMixer.Current.GetFloat("VoiceVolume"), 0.01f);

        (EngineInstance, UiDriver) Start()
        {
            // Both starts name the same folder, which is how the second engine finds what the
            // first one saved.
            var started = world.AddEngine(configure: options => options with { DataFolder = world.Folder("player") });
            GameContent.Install();
            SettingsPanel.Ensure();
            return (started, new UiDriver(world, started));
        }
    }

    [Fact]
    public void InAMatchThePanelTakesTheControlsAndOffersTheWayOut()
    {
        using var rig = MatchRig.InDuel(map: "Oasis");
        var alice = rig.Players[0];
        alice.Ui.Press(Key.Escape);
        var before = alice.Position;
        // W stays down through the next steps: it must do nothing while the panel is open, and
        // move the player once Done is clicked.
        alice.Hold(Key.W);
        rig.World.Run(0.5f);
        Assert.InRange((alice.Position - before).Flat.Length(), 0, 0.05f);
        Assert.False(alice.Read(() => Cursor.IsLocked));
        Screenshots.Save(alice.Engine, "settings");

        alice.Ui.Click("Done");
        rig.World.Run(0.5f);
        Assert.InRange((alice.Position - before).Flat.Length(), 1, 3);
        Assert.True(alice.Read(() => Cursor.IsLocked));

        alice.Ui.Press(Key.Escape);
        alice.Ui.Click("Leave match");
        // Leaving takes time, so the cursor is checked only when the lobby scene is in place.
        rig.World.RunUntil(() => alice.SceneName == MatchExit.LobbyScene);
        Assert.False(alice.Read(() => Cursor.IsLocked));
    }
}
