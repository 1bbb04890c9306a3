/*
 * Checks when a button clicks, by sending taps and drags through TestInput and reading a click
 * counter made along with the button. The tests cover what may lie over a button, how it is
 * switched off, its listeners and its pressed and disabled looks. TestInput.Tap demands that its
 * target can be reached and throws otherwise, so tests that expect a blocked tap use TapOver,
 * which taps the place whatever lies there.
 */
using System.Numerics;
using Gala.Engine;

namespace Gala.Engine.Tests;

public class ButtonTests : UiTest
{
    [Fact]
    public void A_tap_clicks_the_button_once()
    {
        var c = MakeCanvas();
        // The second value is a function, so calling it later reads the count at that moment.
        var (button, clicks) = CountingButton(c, "Ok", new(0, -300), new(300, 120));

        TestInput.Tap(button.SceneObject);

        Assert.Equal(1, clicks());
    }

    [Fact]
    public void A_full_screen_blocker_above_takes_the_tap()
    {
        var c = MakeCanvas();
        var (button, clicks) = CountingButton(c, "Ok", Vector2.Zero, new(300, 120));
        var blocker = Rect(c, "Blocker", Vector2.Zero, Vector2.Zero);
        // Stretching makes the zero-sized blocker fill the canvas; as the later sibling it lies
        // above the button.
        blocker.Transform.Stretch();
        blocker.AddComponent<TouchArea>();

        TestInput.TapOver(button.SceneObject); // the blocker over it is what takes the tap
        Assert.Equal(0, clicks());

        // The same button clicks once the blocker is inactive, which shows that the blocker alone
        // had held the tap back.
        blocker.SetActive(false);
        TestInput.Tap(button.SceneObject);
        Assert.Equal(1, clicks());
    }

    /// <summary>
    /// The sticker is 80 × 80 over the button's middle. The other button is centred 1200 below the
    /// middle of a screen whose half height is 960, so all of it is outside.
    /// </summary>
    [Theory]
    [InlineData("under a sticker", true)]
    [InlineData("below the screen", false)]
    public void A_finger_s_tap_on_a_button_it_cannot_reach_fails_and_clicks_nothing(string where, bool covered)
    {
        var c = MakeCanvas();
        var (button, clicks) = CountingButton(c, "Ok", covered ? Vector2.Zero : new(0, -1200), new(300, 120));
        if (covered) Rect(c, "Sticker", Vector2.Zero, new(80, 80)).AddComponent<Image>();

        var refused = Assert.Throws<InvalidOperationException>(() => TestInput.Tap(button.SceneObject));
        Assert.Contains(covered ? "Sticker lies over" : "off the", refused.Message);
        // The case name serves as the failure message and has no part in the set-up.
        Assert.True(clicks() == 0, where);
    }

    [Fact]
    public void A_blocker_canvas_with_a_higher_order_covers_buttons_of_lower_canvases()
    {
        var c = MakeCanvas("Screen", 0);
        var (button, clicks) = CountingButton(c, "Ok", Vector2.Zero, new(300, 120));
        var tips = MakeCanvas("Tips", 100);
        var hold = Rect(tips, "Hold", Vector2.Zero, Vector2.Zero);
        hold.Transform.Stretch();
        var area = hold.AddComponent<TouchArea>();

        TestInput.TapOver(button.SceneObject); // the higher canvas's hold over it is what takes the tap
        Assert.Equal(0, clicks());

        // The group lets rays pass while the touch area stays active and enabled, as the last line
        // confirms.
        hold.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        TestInput.Tap(button.SceneObject);
        Assert.Equal(1, clicks());
        Assert.True(area.IsActiveAndEnabled);
    }

    /// <summary>
    /// Interactability can be lost on the button itself or through a group on an ancestor, here the
    /// canvas. Both must stop a finger's tap as well as a direct Click call.
    /// </summary>
    [Theory]
    [InlineData("button")]
    [InlineData("group")]
    public void A_non_interactable_button_does_not_click_and_shows_the_disabled_tint(string switchedOff)
    {
        var c = MakeCanvas();
        var (button, clicks) = CountingButton(c, "Ok", Vector2.Zero, new(300, 120));
        if (switchedOff == "button") button.Interactable = false;
        else c.SceneObject.AddComponent<CanvasGroup>().Interactable = false;

        TestInput.Tap(button.SceneObject);
        button.Click();

        Assert.Equal(0, clicks());
        Assert.Equal(SelectionState.Disabled, button.CurrentState);
        // The tint is kept apart from the graphic's own colour, which stays white.
        Assert.Equal(button.Colors.DisabledColor, button.TargetGraphic!.TintColor);
        Assert.Equal(Color.White, button.TargetGraphic.Color);
    }

    [Fact]
    public void A_tap_on_a_child_without_handlers_bubbles_to_the_button()
    {
        var c = MakeCanvas();
        var (button, clicks) = CountingButton(c, "Ok", Vector2.Zero, new(300, 120));
        // The label is topmost at the tapped point, but as a plain image it has no click handler,
        // so the click goes up to its parent.
        var label = ImageAt(button.SceneObject, "Label", Vector2.Zero, new(100, 40));

        TestInput.Tap(label.SceneObject);

        Assert.Equal(1, clicks());
    }

    [Fact]
    public void Listeners_can_be_removed_one_by_one_or_all_at_once()
    {
        var c = MakeCanvas();
        var (button, clicks) = CountingButton(c, "Ok", Vector2.Zero, new(300, 120));
        int extra = 0;
        void Extra() => extra++;
        button.OnClick.AddListener(Extra);
        button.Click();
        // The method group may become a new delegate here, so removal has to match by equality
        // rather than by instance.
        button.OnClick.RemoveListener(Extra);
        button.Click();
        button.OnClick.RemoveAllListeners();
        button.Click();

        // The first click reaches both listeners, the second the counter alone and the third none:
        // 2 and 1.
        Assert.Equal((2, 1), (clicks(), extra));
    }

    [Fact]
    public void Pressing_shows_the_pressed_look_and_sprite_swap_keeps_the_own_sprite()
    {
        var c = MakeCanvas();
        var (button, _) = CountingButton(c, "Ok", Vector2.Zero, new(300, 120));
        var own = Sprite.Whole(new Texture2D(4, 4));
        var pressed = Sprite.Whole(new Texture2D(4, 4));
        button.Image!.Sprite = own;
        button.Transition = Transition.SpriteSwap;
        button.SpriteState = new SpriteState { PressedSprite = pressed };

        InputFeed.PointerDown(TestInput.ScreenPointOf(button.SceneObject));
        // The fed pointer event takes effect when the stage steps, so the look is checked after
        // the step.
        Stage.Step();
        Assert.Equal((SelectionState.Pressed, pressed, own), (button.CurrentState, button.Image.ActiveSprite, button.Image.Sprite));

        InputFeed.PointerUp(TestInput.ScreenPointOf(button.SceneObject));
        Stage.Step();
        Assert.Same(own, button.Image.ActiveSprite);
    }

    [Fact]
    public void Moving_off_the_button_before_lifting_does_not_click()
    {
        var c = MakeCanvas();
        var (button, clicks) = CountingButton(c, "Ok", Vector2.Zero, new(100, 100));
        var at = TestInput.ScreenPointOf(button.SceneObject);

        // The button reaches 50 units from its centre, so lifting 400 to the right is well off it.
        TestInput.Drag(at, at + new Vector2(400, 0), frames: 3);

        Assert.Equal(0, clicks());
    }
}
