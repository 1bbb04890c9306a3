/*
 * Checks what UiRaycast finds under a screen point, and in what order, by building small canvases
 * and comparing the hit names from topmost down. Apart from the mask test, the images overlap at
 * the screen centre, so stacking rather than position decides the result. The effective sorting
 * order of the canvas counts first, then the place in the hierarchy; Sorting sets up nested
 * canvases with an order of their own. Queries follow the last scene change without a frame step,
 * so a change has to count at once.
 */
using System.Numerics;
using Gala.Engine;

namespace Gala.Engine.Tests;

public class RaycastTests : UiTest
{
    /// <summary>
    /// Half of the 1080 × 1920 screen, where an image at position zero in a root canvas has its
    /// centre.
    /// </summary>
    private static readonly Vector2 Centre = new(540, 960);

    [Theory]
    [InlineData(0, 5, "B")]
    [InlineData(5, 0, "A")]
    [InlineData(3, 3, "B")] // equal orders: the later canvas in the hierarchy draws on top
    public void Canvases_are_hit_by_sorting_order(int orderA, int orderB, string top)
    {
        var a = MakeCanvas("A", orderA);
        ImageAt(a, "A-img", Vector2.Zero, new(200, 200));
        var b = MakeCanvas("B", orderB);
        ImageAt(b, "B-img", Vector2.Zero, new(200, 200));

        var hits = UiRaycast.RaycastAll(Centre);

        // The top canvas's image must come first and the other must still be listed: RaycastAll
        // returns what is covered too, so orders 0 and 5 give B-img, then A-img.
        Assert.Equal([top + "-img", (top == "A" ? "B" : "A") + "-img"], hits.Select(h => h.SceneObject.Name));
    }

    [Fact]
    public void Within_a_canvas_later_siblings_and_children_are_on_top()
    {
        var c = MakeCanvas();
        var back = ImageAt(c, "Back", Vector2.Zero, new(400, 400));
        ImageAt(back.SceneObject, "BackChild", Vector2.Zero, new(100, 100));
        ImageAt(c, "Front", Vector2.Zero, new(300, 300));

        // Drawing goes Back, BackChild, Front (a parent, its children, then the next sibling), and
        // hits come in the reverse of that.
        Assert.Equal(["Front", "BackChild", "Back"], UiRaycast.RaycastAll(Centre).Select(h => h.SceneObject.Name));

        // The child moves along with its parent, so the pair now lies above Front while BackChild
        // stays above Back.
        back.SceneObject.SetAsLastSibling();
        Assert.Equal(["BackChild", "Back", "Front"], UiRaycast.RaycastAll(Centre).Select(h => h.SceneObject.Name));
    }

    [Fact]
    public void A_nested_canvas_with_override_sorting_lifts_its_subtree_above_higher_canvases()
    {
        var low = MakeCanvas("Low", 0);
        var lifted = ImageAt(low, "Lifted", Vector2.Zero, new(100, 100));
        var high = MakeCanvas("High", 10);
        ImageAt(high, "Mask", Vector2.Zero, new(1080, 1920));
        Assert.Equal("Mask", UiRaycast.TopObjectAt(Centre)!.Name);

        // The guide's lift: a canvas of its own above the mask, with a raycaster so it still takes taps.
        var canvas = lifted.SceneObject.AddComponent<Canvas>();
        // With its own order the subtree leaves Low's order 0 behind and competes as 1501 against
        // High's 10.
        canvas.OverrideSorting = true;
        canvas.SortingOrder = 1501;
        var raycaster = lifted.SceneObject.AddComponent<GraphicRaycaster>();
        Assert.Equal("Lifted", UiRaycast.TopObjectAt(Centre)!.Name);

        // With both components gone the image belongs to Low again, at order 0 below the mask at
        // 10.
        EngineObject.DestroyImmediate(raycaster);
        EngineObject.DestroyImmediate(canvas);
        Assert.Equal("Mask", UiRaycast.TopObjectAt(Centre)!.Name);
    }

    /// <summary>
    /// A screen whose layers sort at fixed orders (controls 400, a pop-up 450) put in a window that sorts at 500:
    /// with its canvas keeping nested orders relative, the layers stack above the window as they do alone, and a
    /// canvas sorting between the lifted orders falls between them.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "Between", "Screen", "Window", "PopUp", "Controls" })]
    [InlineData(true, new[] { "PopUp", "Between", "Controls", "Screen", "Window" })]
    public void A_canvas_keeping_nested_orders_relative_lifts_the_layers_below_it_by_its_own_order(bool relative, string[] topFirst)
    {
        var hub = MakeCanvas("Hub");
        var windows = Rect(hub, "Window", Vector2.Zero, new(1080, 1920));
        var windowCanvas = Sorting(windows, 500);
        windows.AddComponent<Image>();
        var screen = ImageAt(windows, "Screen", Vector2.Zero, new(800, 800)).SceneObject;
        // This canvas does not override sorting, so it takes the window's 500 and passes that on
        // as the base for the layers below it.
        var screenCanvas = screen.AddComponent<Canvas>();
        screenCanvas.NestedSortingRelative = relative;
        // The screen's own image now belongs to the nested canvas, so it needs a raycaster there
        // to appear among the hits.
        screen.AddComponent<GraphicRaycaster>();
        var controls = ImageAt(screen, "Controls", Vector2.Zero, new(400, 400)).SceneObject;
        var controlsCanvas = Sorting(controls, 400);
        var popUp = ImageAt(screen, "PopUp", Vector2.Zero, new(200, 200)).SceneObject;
        Sorting(popUp, 450);
        // The pop-up goes in first, so only its order can put it over the controls.
        popUp.SetAsFirstSibling();
        ImageAt(MakeCanvas("Between", 920), "Between", Vector2.Zero, new(100, 100));

        var names = UiRaycast.RaycastAll(Centre).Select(h => h.SceneObject.Name).ToArray();

        Assert.Equal(topFirst, names);
        Assert.Equal(relative ? 900 : 400, controlsCanvas.EffectiveSortingOrder);
        Assert.Equal(500, screenCanvas.EffectiveSortingOrder);
        Assert.Equal(500, windowCanvas.EffectiveSortingOrder);
    }

    [Fact]
    public void Relative_nested_orders_stand_as_they_are_under_a_window_at_order_zero_and_compound_when_nested()
    {
        var root = MakeCanvas("Root");
        var outer = Rect(root, "Outer", Vector2.Zero, new(100, 100));
        // Outer has no order of its own and takes the root's 0, so the layer's relative order is 0
        // + 300 = 300.
        outer.AddComponent<Canvas>().NestedSortingRelative = true;
        var layer = Sorting(Rect(outer, "Layer", Vector2.Zero, new(100, 100)), 300);
        Assert.Equal(300, layer.EffectiveSortingOrder);

        // Bases add up through the levels: 0 + 300 + 20 = 320 for the inner canvas.
        layer.NestedSortingRelative = true;
        var inner = Sorting(Rect(layer.SceneObject, "Inner", Vector2.Zero, new(100, 100)), 20);
        Assert.Equal(320, inner.EffectiveSortingOrder);
        // A change at the root reaches the innermost canvas without a frame step: 7 + 300 + 20 =
        // 327.
        root.SortingOrder = 7;
        Assert.Equal(327, inner.EffectiveSortingOrder);
    }

    /// <summary>
    /// Gives an object its own canvas at the given order. Without OverrideSorting a nested canvas
    /// takes its parent's order, and without the raycaster its graphics would be missing from the
    /// hits.
    /// </summary>
    private static Canvas Sorting(SceneObject o, int order)
    {
        var c = o.AddComponent<Canvas>();
        c.OverrideSorting = true;
        c.SortingOrder = order;
        o.AddComponent<GraphicRaycaster>();
        return c;
    }

    [Fact]
    public void A_canvas_without_a_raycaster_is_not_touchable_and_nested_canvases_need_their_own()
    {
        var c = MakeCanvas(raycaster: false);
        ImageAt(c, "Img", Vector2.Zero, new(100, 100));
        Assert.Empty(UiRaycast.RaycastAll(Centre));

        var touchable = MakeCanvas("Touchable");
        var holder = Rect(touchable, "Holder", Vector2.Zero, new(100, 100));
        // Inner now belongs to the holder's canvas, which has no raycaster; the one on Touchable
        // does not reach into it.
        holder.AddComponent<Canvas>();
        ImageAt(holder, "Inner", Vector2.Zero, new(100, 100));
        Assert.Empty(UiRaycast.RaycastAll(Centre));
    }

    /// <summary>
    /// Three images of the same size lie over Bottom, each taken out by a different switch: an
    /// inactive object, a disabled component and a cleared RaycastTarget. A single switch that
    /// failed would add its name to the list.
    /// </summary>
    [Fact]
    public void Inactive_disabled_and_non_target_graphics_are_skipped()
    {
        var c = MakeCanvas();
        var bottom = ImageAt(c, "Bottom", Vector2.Zero, new(100, 100));
        var off = ImageAt(c, "Off", Vector2.Zero, new(100, 100));
        off.SceneObject.SetActive(false);
        var disabled = ImageAt(c, "Disabled", Vector2.Zero, new(100, 100));
        disabled.Enabled = false;
        var ghost = ImageAt(c, "Ghost", Vector2.Zero, new(100, 100));
        ghost.RaycastTarget = false;

        Assert.Equal(["Bottom"], UiRaycast.RaycastAll(Centre).Select(h => h.SceneObject.Name));
    }

    [Fact]
    public void Canvas_group_that_does_not_block_lets_rays_through_to_what_lies_below()
    {
        var c = MakeCanvas();
        ImageAt(c, "Below", Vector2.Zero, new(100, 100));
        var cover = ImageAt(c, "Cover", Vector2.Zero, new(100, 100));
        var group = cover.SceneObject.AddComponent<CanvasGroup>();
        // Adding the group changes nothing by itself, since it blocks rays by default; this makes
        // sure the next result comes from the flag.
        Assert.Equal("Cover", UiRaycast.TopObjectAt(Centre)!.Name);

        group.BlocksRaycasts = false;
        Assert.Equal("Below", UiRaycast.TopObjectAt(Centre)!.Name);
    }

    [Fact]
    public void A_child_outside_its_mask_is_not_hit_where_it_is_clipped()
    {
        var c = MakeCanvas();
        var viewport = Rect(c, "Viewport", Vector2.Zero, new(200, 200));
        viewport.AddComponent<RectMask>();
        var child = ImageAt(viewport, "Child", new(150, 0), new(200, 200)); // spans x 50..250 from the centre

        // The viewport spans x 440..640 and the child 590..790. The point at x 620 lies in both;
        // the one at x 740 lies in the child alone and hits nothing.
        Assert.Equal("Child", UiRaycast.TopObjectAt(Centre + new Vector2(80, 0))!.Name);
        Assert.Null(UiRaycast.TopObjectAt(Centre + new Vector2(200, 0)));
        // The clip rectangle is the whole viewport, 540 - 100 = 440 and 960 - 100 = 860, not its
        // overlap with the child.
        Assert.Equal(new RectF(440, 860, 200, 200), child.ScreenClipRect);
    }

    [Fact]
    public void A_canvas_added_at_run_time_takes_part_at_once()
    {
        var c = MakeCanvas("Old", 1);
        ImageAt(c, "Old-img", Vector2.Zero, new(100, 100));
        // Lets a frame pass with the old canvas alone, so that the late one joins a scene already
        // running.
        Stage.Step();
        var late = MakeCanvas("Late", 2);
        ImageAt(late, "Late-img", Vector2.Zero, new(100, 100));

        Assert.Equal("Late-img", UiRaycast.TopObjectAt(Centre)!.Name);
        // Draw items run from back to front, the opposite of raycast hits, so the late image comes
        // last here.
        Assert.Equal(["Old-img", "Late-img"], DrawList.Build()[^1].Items.Select(i => i.Graphic!.Name));
    }
}
