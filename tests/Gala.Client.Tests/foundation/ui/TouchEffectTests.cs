/*
 * Checks the effect played where a finger touches the screen. Each test places the persistent
 * root, whose HttpInitCreat holds the camera, then feeds touches and looks at the static
 * clickEffect.
 */
using System.Numerics;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Tests.Foundation.Ui;

public class TouchEffectTests : UiClientTest
{
    /// <summary>
    /// The template has to exist before the first tap, since the effect is made from it.
    /// </summary>
    public TouchEffectTests() => WriteTemplate(ScreenContracts.ClickEffect, """{ "name": "Eft_UI_Click_01" }""");

    [Fact]
    public void A_tap_plays_the_effect_where_the_finger_is_in_front_of_the_screens()
    {
        var root = PlaceRoot();
        var at = new Vector2(300, 700);

        TestInput.TapAt(at);

        var effect = HttpInitCreat.clickEffect;
        Assert.True(effect.IsAlive());
        Assert.True(effect.SceneObject.ActiveSelf);
        var world = root.netWork!.mainCamera!.ScreenToWorldPoint(new Vector3(at, 0));
        // X and Y come from the camera's view of the touched point, while Z is a fixed depth.
        Assert.Equal(new Vector3(world.X, world.Y, 90.3125f), effect.Position);

        HttpInitCreat.EffectOnClick();
        Assert.False(effect.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Two_fingers_show_no_effect()
    {
        PlaceRoot();

        // Both fingers go down before a frame is stepped, so they are seen together and not as a
        // tap followed by another.
        InputFeed.PointerDown(new Vector2(100, 100), 0);
        InputFeed.PointerDown(new Vector2(500, 500), 1);
        Stage.Step();

        Assert.False(HttpInitCreat.clickEffect.IsAlive());
    }

    [Fact]
    public void After_a_scene_change_the_next_tap_makes_the_effect_again()
    {
        RegisterScenes("GameMain");
        PlaceRoot();
        TestInput.TapAt(new Vector2(100, 100));
        var first = HttpInitCreat.clickEffect;

        Scenes.Load("GameMain");
        TestInput.TapAt(new Vector2(100, 100));

        // The scene change destroys the first effect, so the static field must be filled with a
        // new one rather than reused.
        Assert.False(first.IsAlive());
        Assert.True(HttpInitCreat.clickEffect.IsAlive());
    }
}
