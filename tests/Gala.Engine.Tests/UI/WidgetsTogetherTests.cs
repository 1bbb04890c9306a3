/*
 * Checks widgets working together on a real canvas instead of one at a time. One test sends a tap
 * and typed text through the test input to an input field and reads the result from the text
 * widget it drives. The other puts an image in a layout group and forces a rebuild to see the size
 * the group gives it.
 */
using System.Numerics;
using Gala.Engine;

namespace Gala.Engine.Tests.UI;

/// <summary>Widgets built apart that the game uses together: an input field over a text, an image in a layout group.</summary>
public sealed class WidgetsTogetherTests : UiTest
{
    [Fact]
    public void Typing_into_an_input_field_shows_in_its_text_widget()
    {
        var canvas = MakeCanvas();
        var box = ImageAt(canvas, "Name", Vector2.Zero, new Vector2(400, 80));
        var shown = Rect(box.SceneObject, "Text", Vector2.Zero, new Vector2(400, 80)).AddComponent<Gala.Engine.Text>();
        var field = box.SceneObject.AddComponent<InputField>();
        field.TextComponent = shown;
        field.CharacterLimit = 5;
        Stage.Step();

        TestInput.Tap(box);
        // Six letters are typed against a limit of 5, so the last one is dropped and the accented
        // letter counts as one.
        TestInput.Type("Amélie");

        Assert.Equal("Amél", field.Text[..4]);
        Assert.Equal(5, field.Text.Length);
        Assert.Equal(field.Text, shown.Content);
    }

    [Fact]
    public void An_image_in_a_vertical_group_takes_its_sprites_size()
    {
        var canvas = MakeCanvas();
        var column = Rect(canvas.SceneObject, "Column", Vector2.Zero, new Vector2(500, 900));
        var group = column.AddComponent<VerticalLayoutGroup>();
        // The group sets both sizes from what the child prefers, and without expansion the spare
        // room of the 500 × 900 column is not shared out. The icon's own 10 × 10 must be
        // overwritten for 120 × 60 to appear.
        group.ChildControlWidth = group.ChildControlHeight = true;
        group.ChildForceExpandWidth = group.ChildForceExpandHeight = false;
        var sprite = Sprite.Whole(new Texture2D(120, 60));
        var image = ImageAt(column, "Icon", Vector2.Zero, new Vector2(10, 10));
        image.Sprite = sprite;

        LayoutRebuilder.ForceRebuild(column.Transform);

        Assert.Equal(new Vector2(120, 60), image.Transform.Size);
    }
}
