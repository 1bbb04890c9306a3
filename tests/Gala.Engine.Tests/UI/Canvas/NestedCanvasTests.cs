using System.Numerics;
using Gala.Engine;

namespace Gala.Engine.Tests;

/// <summary>
/// A screen made at the scene root (where its canvas covers the screen) and then put under a window, as screens
/// are made: once nested it lays out by its own rectangle, whatever the window's scale.
/// </summary>
public class NestedCanvasTests : UiTest
{
    // A screen's root as its template gives it: its own canvas, stretched or of a fixed size, with a corner child.
    private static SceneObject Screen(bool stretched)
    {
        var screen = new SceneObject("Screen");
        if (stretched) screen.Transform.Stretch();
        else screen.Transform.SizeDelta = new Vector2(600, 400);
        screen.AddComponent<Canvas>();
        var corner = new SceneObject("Corner", screen.Transform);
        corner.Transform.AnchorMin = corner.Transform.AnchorMax = corner.Transform.Pivot = Vector2.Zero;
        corner.Transform.SizeDelta = new Vector2(100, 100);
        return screen;
    }

    [Theory]
    [InlineData(1080, 1920, true, 1080, 1920)]
    [InlineData(540, 960, true, 1080, 1920)]
    [InlineData(540, 960, false, 600, 400)]
    [InlineData(1920, 1080, true, 1080, 607.5f)]
    public void A_screen_put_under_a_window_takes_back_its_own_rectangle(int w, int h, bool stretched, float width, float height)
    {
        Gala.Engine.Screen.SetSize(w, h);
        var window = MakeCanvas("Window");
        var screen = Screen(stretched);
        Assert.True(screen.GetComponent<Canvas>()!.IsRootCanvas);

        screen.SetParent(window.SceneObject);
        screen.Transform.LocalScale = Vector3.One;
        screen.Transform.AnchoredPosition = Vector2.Zero;
        Stage.Step();

        Assert.Equal(new Vector2(width, height), screen.Transform.Size);
        Assert.Equal(window.Transform.Position, screen.Transform.Position);
        if (stretched)
        {
            // Its lower-left child sits in the lower-left corner of the screen, not below and left of it.
            var corners = screen.FindChild("Corner")!.Transform.GetWorldCorners();
            Assert.Equal(Vector3.Zero, corners[0]);
        }
    }

    [Fact]
    public void A_nested_canvas_moved_back_to_the_root_covers_the_screen_again()
    {
        Gala.Engine.Screen.SetSize(540, 960);
        var window = MakeCanvas("Window");
        var screen = Screen(stretched: false);
        screen.SetParent(window.SceneObject);
        screen.SetParent(null);
        Stage.Step();

        Assert.Equal(new Vector2(540, 960), screen.Transform.Size);
        screen.SetParent(window.SceneObject);
        Assert.Equal(new Vector2(600, 400), screen.Transform.Size);
    }

    [Fact]
    public void A_canvas_below_a_moved_object_is_told_too()
    {
        Gala.Engine.Screen.SetSize(540, 960);
        var window = MakeCanvas("Window");
        var holder = new SceneObject("Holder");
        holder.Transform.Stretch();
        var screen = Screen(stretched: true);
        screen.SetParent(holder, keepWorld: false);
        Stage.Step();

        holder.SetParent(window.SceneObject, keepWorld: false);
        Assert.Equal(new Vector2(1080, 1920), screen.Transform.Size);
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(540, 960)]
    public void A_corner_button_with_its_own_canvas_keeps_its_corner_once_the_screen_made_at_the_root_is_put_under_a_window(int w, int h)
    {
        Gala.Engine.Screen.SetSize(w, h);
        var window = MakeCanvas("Window");
        // A screen with no canvas of its own: at the root its button's canvas is the one that covers the screen.
        var screen = new SceneObject("Screen");
        screen.Transform.Stretch();
        var button = new SceneObject("Button", screen.Transform);
        button.Transform.AnchorMin = button.Transform.AnchorMax = button.Transform.Pivot = new Vector2(0, 1);
        button.Transform.SizeDelta = new Vector2(220, 100);
        button.Transform.AnchoredPosition = new Vector2(40, -220);
        button.AddComponent<Canvas>().OverrideSorting = true;
        Stage.Step();

        screen.SetParent(window.SceneObject);
        screen.Transform.LocalScale = Vector3.One;
        screen.Transform.AnchoredPosition = Vector2.Zero;
        Stage.Step();

        Assert.Equal(new Vector2(40, -220), button.Transform.AnchoredPosition);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        // Its upper-left corner lies 40 units right of and 220 below the screen's, in the window's scale.
        float scale = window.Transform.LossyScale.X;
        var corners = button.Transform.GetWorldCorners();
        Assert.Equal(40 * scale, corners[1].X, 3);
        Assert.Equal(h - 220 * scale, corners[1].Y, 3);
    }
}
