/*
 * Plays the click whenever a control is operated, except when headless; a second call to Register
 * would double each click.
 */
using Engine.Audio;
using Engine.UI;

namespace Game.Content.Sounds;

public static class InterfaceSounds
{
    /// <summary>Makes every button and toggle click.</summary>
    public static void Register()
    {
        if (!EngineInstance.Current.Options.IsHeadless)
            UISystem.Current.ControlOperated += _ => AudioSource.PlayFlat(SoundBank.Click);
    }
}
