/*
 * Drives text fields as a player would, with clicks, keys and typing, and checks text, focus and
 * what reaches the game. The constructor shows a name and a password field in one column, with an
 * in-memory clipboard in place of the system's. Keys go to the focused field, so each test first
 * clicks or types into a field by its placeholder. InputDevices then tells whether text input is
 * active and whether the game sees a key.
 */
using Engine.Inputs;

namespace Engine.UI.Tests;

public sealed class InputFieldTests : UiTest
{
    private readonly Clipboard clipboard = new();
    private readonly InputField name = new() { Placeholder = "Name", Height = 30 };
    private readonly InputField password = new() { Placeholder = "Password", Height = 30, IsPassword = true, MaxLength = 6 };

    public InputFieldTests()
    {
        // Provided before the fields are shown, so cut, copy and paste work on an object the tests
        // can read.
        EngineInstance.Current.Provide<IClipboard>(clipboard);
        Show(new Column { Width = 300, Children = [name, password] });
    }

    [Fact]
    public void EditingRespectsWholeCharactersWordsAndTheSelection()
    {
        Player.Type("Name", "привет 世界😀");
        // The emoji is two UTF-16 units, and one Backspace has to remove both.
        Player.Press(Key.Backspace);
        Assert.Equal("привет 世界", name.Text);

        // Jumps back over one word to just after the space; Shift with Home then selects the first
        // word and its space, which are cut and pasted at the end.
        Player.Press(Key.Left, Key.LeftControl);
        Player.Press(Key.Home, Key.LeftShift);
        Player.Press(Key.X, Key.LeftControl);
        Player.Press(Key.End);
        Player.Press(Key.V, Key.LeftControl);
        Assert.Equal("世界привет ", name.Text);

        var left = new Vector2(name.ScreenRect.X + 1, name.ScreenRect.Center.Y);
        // The drag is longer than the text, so all of it is selected and the next letter replaces
        // it.
        Player.Drag(left, left + new Vector2(280, 0));
        Player.Type("x");
        Assert.Equal("x", name.Text);
    }

    [Fact]
    public void TabMovesOnEnterSubmitsAndAPasswordStaysInItsField()
    {
        var submitted = 0;
        password.OnSubmit = () => submitted++;
        // Pasting drops the line break and then cuts the seven letters to the limit of six, giving
        // "secret".
        clipboard.Text = "se\ncrets";

        Player.Click("Name");
        Player.Press(Key.Tab);
        Player.Press(Key.V, Key.LeftControl);
        Player.Press(Key.A, Key.LeftControl);
        // Copying from a password field must leave the clipboard as it was.
        Player.Press(Key.C, Key.LeftControl);
        Player.Press(Key.Enter);

        Assert.Equal(("secret", "se\ncrets", 1), (password.Text, clipboard.Text, submitted));
        Assert.True(InputDevices.Current.IsTextInputActive);
    }

    [Fact]
    public void ACoveredOrHiddenFieldTakesNoKeys()
    {
        Player.Type("Name", "Ada");
        var popup = Show(new Element { Fill = Color.Black }, sortOrder: 1);
        // The field had focus, but the popup with the higher sort order now covers it.
        Player.Type("!");
        // The popup goes as well, so this time only the field's own hidden state can stop the
        // typing.
        popup.Visible = name.Visible = false;
        Player.Type("?");

        Assert.Equal("Ada", name.Text);
        Assert.False(InputDevices.Current.IsTextInputActive);
    }

    [Theory]
    [InlineData("😀")]
    [InlineData("e\u0301")]
    [InlineData("👍🏽")]
    [InlineData("🇯🇵")]
    public void NoClickKeyOrLimitSplitsACharacter(string character)
    {
        Player.Type("Password", $"{character}12345");
        Player.Type(character);
        // The limit counts UTF-16 units: an emoji of two leaves room for "1234", a flag of four
        // for "12". The field is then full and the second character is refused.
        Assert.Equal($"{character}12345"[..6], password.Text);

        for (var x = 1; x < 30; x += 3)
        {
            password.Text = character;
            // Wherever the click lands, the caret must be before or after the whole character, so
            // either Delete or Backspace removes it completely.
            Player.ClickAt(new Vector2(password.ScreenRect.X + x, password.ScreenRect.Center.Y));
            Player.Press(Key.Delete);
            Player.Press(Key.Backspace);
            Assert.Equal("", password.Text);
        }

        Player.Type($"12345{character}");
        // One unit is free but the character needs at least two, so it is left out whole.
        Assert.Equal("12345", password.Text);
    }

    [Fact]
    public void EscapeLeavesTheFieldThenClosesTheModalAndNoKeyReachesTheGameMeanwhile()
    {
        var devices = InputDevices.Current;
        var field = new InputField { Placeholder = "Motto", Height = 30 };
        var modal = Show(new Element { Fill = Color.Black, Children = [field] }, sortOrder: 1);
        modal.OnEscape = () => modal.Visible = false;
        Player.Click("Motto");

        Assert.False(Presses(Key.Digit9));
        Assert.False(Presses(Key.Escape));
        Assert.True(modal.Visible && !field.IsFocused);
        // The field has lost focus, but the open modal still keeps keys from the game.
        Assert.False(Presses(Key.Digit0));
        Assert.False(Presses(Key.Escape));
        Assert.False(modal.Visible);
        // The modal is closed and Escape is still down from before; a held key must not reach the
        // game until it is pressed anew.
        Assert.False(Presses(Key.Escape));

        devices.SetKey(Key.Escape, false);
        Assert.True(Presses(Key.Escape));

        // The key is not let go, so a second call is one of its repeats.
        bool Presses(Key key)
        {
            devices.SetKey(key, true);
            World.Step();
            return devices.WasPressed(key) || devices.IsHeld(key);
        }
    }

    private sealed class Clipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
