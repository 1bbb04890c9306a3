/*
 * Checks how an input field takes typed text: focus comes from a tap, typing goes through the
 * content type and the character limit, and Enter or a tap elsewhere ends the edit. MakeField
 * wires a field to two Label graphics, one for the shown text and one for the placeholder, so the
 * tests can compare the stored text with the displayed one.
 */
using System.Numerics;
using Gala.Engine;

namespace Gala.Engine.Tests;

public class InputFieldTests : UiTest
{
    /// <summary>
    /// The least a field needs to show text: a graphic with a Text property and no drawing of its
    /// own.
    /// </summary>
    private sealed class Label : Graphic, ITextContent
    {
        public string Text { get; set; } = "";
    }

    private (InputField Field, Label Label, Label Placeholder) MakeField()
    {
        var c = MakeCanvas();
        var root = ImageAt(c, "Field", new(0, 300), new(600, 100)).SceneObject;
        var label = Rect(root, "Text", Vector2.Zero, new(580, 80)).AddComponent<Label>();
        var placeholder = Rect(root, "Placeholder", Vector2.Zero, new(580, 80)).AddComponent<Label>();
        var f = root.AddComponent<InputField>();
        f.TextComponent = label;
        f.Placeholder = placeholder;
        return (f, label, placeholder);
    }

    [Fact]
    public void Typing_goes_in_only_after_a_tap_and_enter_ends_the_edit()
    {
        var (f, label, placeholder) = MakeField();
        var changes = new List<string>();
        var ends = new List<string>();
        f.OnValueChanged.AddListener(changes.Add);
        f.OnEndEdit.AddListener(ends.Add);

        // The field has no focus yet, so these letters are dropped and the placeholder stays on.
        TestInput.Type("lost");
        Assert.Equal("", f.Text);
        Assert.True(placeholder.Enabled);

        TestInput.Tap(f);
        TestInput.Type("Hé 你好");
        TestInput.PressKey(Key.Backspace);
        TestInput.PressKey(Key.Return);
        TestInput.Type("x");

        Assert.Equal("Hé 你", f.Text);
        Assert.Equal("Hé 你", label.Text);
        Assert.False(placeholder.Enabled);
        // One Type call reports one change however many characters it holds; the backspace adds
        // the second. The x typed after Enter adds none.
        Assert.Equal(["Hé 你好", "Hé 你"], changes);
        Assert.Equal(["Hé 你"], ends);
        Assert.False(f.IsFocused);
    }

    [Fact]
    public void A_tap_elsewhere_ends_the_edit()
    {
        var (f, _, _) = MakeField();
        int ended = 0;
        f.OnEndEdit.AddListener(_ => ended++);
        TestInput.Tap(f);
        Assert.True(f.IsFocused);

        // The field covers x 240..840, so this point is outside it.
        TestInput.TapAt(new Vector2(100, 100));

        Assert.False(f.IsFocused);
        Assert.Equal(1, ended);
    }

    /// <summary>
    /// A limit of 0 means no limit. Each emoji takes two UTF-16 units yet counts as one character,
    /// so a limit of 2 keeps two of them. Numbers accept a minus at the start and decimals a single
    /// point: -1.2.3 becomes -1.23. Alphanumeric drops the accented é along with the space and the
    /// underscore.
    /// </summary>
    [Theory]
    [InlineData(InputContentType.Standard, 0, "ab1-2.3€", "ab1-2.3€")]
    [InlineData(InputContentType.Standard, 4, "abcdef", "abcd")]
    [InlineData(InputContentType.Standard, 2, "😀😀😀", "😀😀")]
    [InlineData(InputContentType.IntegerNumber, 0, "-12a3-4.5", "-12345")]
    [InlineData(InputContentType.IntegerNumber, 3, "98765", "987")]
    [InlineData(InputContentType.DecimalNumber, 0, "-1.2.3", "-1.23")]
    [InlineData(InputContentType.Alphanumeric, 0, "a b_C9é", "abC9")]
    public void Typed_text_follows_the_content_type_and_the_limit(InputContentType type, int limit, string typed, string expected)
    {
        var (f, _, _) = MakeField();
        f.ContentType = type;
        f.CharacterLimit = limit;
        TestInput.Tap(f);

        TestInput.Type(typed);

        Assert.Equal(expected, f.Text);
    }

    [Fact]
    public void A_password_shows_stars_and_keeps_the_text()
    {
        var (f, label, _) = MakeField();
        f.ContentType = InputContentType.Password;
        TestInput.Tap(f);
        TestInput.Type("s3cret");

        // The label gets one star per character while Text keeps what was typed.
        Assert.Equal(("s3cret", "******"), (f.Text, label.Text));
    }

    [Fact]
    public void A_non_interactable_field_takes_no_focus()
    {
        var (f, _, _) = MakeField();
        f.Interactable = false;
        // The tap lands on the field but gives it no focus, so the digits that follow are dropped.
        TestInput.Tap(f);
        TestInput.Type("12");

        Assert.Equal("", f.Text);
    }
}
