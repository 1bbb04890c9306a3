/*
 * Checks the order and the memory cost of the passes that `DrawListBuilder` makes from the stage.
 * In these tests a camera's pass comes first and the overlay canvases' pass last, and `Names`
 * reduces a pass to its item names so that orders can be compared. One builder is used again
 * across builds, since stale entries from an earlier build are what could go wrong.
 */
using System.Numerics;
using Gala.Engine;

namespace Gala.Engine.Tests;

/// <summary>The draw list built every frame into kept lists: the same order as a fresh build, and no garbage.</summary>
public class DrawListBuilderTests : UiTest
{
    /// <summary>
    /// An item without a graphic is taken to hold a renderer, so one of the two must be set.
    /// </summary>
    private static IEnumerable<string> Names(DrawPass pass) =>
        pass.Items.Select(i => i.Graphic?.Name ?? i.Renderer!.Name);

    private static SpriteRenderer Renderer(string name, int order)
    {
        var r = new SceneObject(name).AddComponent<SpriteRenderer>();
        r.Sprite = Sprite.Whole(new Texture2D(4, 4));
        r.SortingOrder = order;
        return r;
    }

    private static Camera WorldCamera()
    {
        var o = new SceneObject("Cam") { Tag = Camera.MainTag };
        o.Transform.LocalPosition = new Vector3(0, 0, -10);
        return o.AddComponent<Camera>();
    }

    [Fact]
    public void Many_canvases_of_one_order_keep_their_hierarchy_order()
    {
        // More than a small sort handles by insertion, so only the hierarchy number keeps ties in order.
        for (int i = 0; i < 40; i++) ImageAt(MakeCanvas($"C{i}", sortingOrder: i % 2), $"I{i}", default, new(10, 10));

        var overlay = new DrawListBuilder().Build()[^1];

        var expected = Enumerable.Range(0, 40).Where(i => i % 2 == 0).Concat(Enumerable.Range(0, 40).Where(i => i % 2 == 1)).Select(i => $"I{i}");
        Assert.Equal(expected, Names(overlay));
    }

    [Fact]
    public void A_kept_builder_follows_the_stage_from_build_to_build()
    {
        var cam = WorldCamera();
        var world = MakeCanvas("World", sortingOrder: 2);
        world.RenderMode = CanvasRenderMode.WorldSpace;
        ImageAt(world, "Sign", default, new(10, 10));
        Renderer("Back", 1);
        var front = Renderer("Front", 2);
        var top = MakeCanvas("Top", sortingOrder: 1);
        var a = ImageAt(top, "A", default, new(10, 10));
        ImageAt(MakeCanvas("Under", sortingOrder: 0), "B", default, new(10, 10));
        var builder = new DrawListBuilder();

        var passes = builder.Build();
        Assert.Same(cam, passes[0].Camera);
        // A canvas and a renderer of one layer and order: the canvas first.
        Assert.Equal(["Back", "Sign", "Front"], Names(passes[0]));
        // `Under` has order 0 and `Top` order 1, so B is drawn before A although its canvas was
        // created later.
        Assert.Equal(["B", "A"], Names(passes[1]));

        // Each change tests one thing the builder could wrongly remember: canvas order, a disabled
        // graphic, a new graphic, renderer order and an inactive canvas. Afterwards C stands in
        // for A on the now lowest canvas, Front precedes Back, and Sign is gone.
        top.SortingOrder = -1;
        a.Enabled = false;
        ImageAt(top, "C", default, new(10, 10));
        front.SortingOrder = 0;
        world.SceneObject.SetActive(false);
        passes = builder.Build();

        Assert.Equal(["Front", "Back"], Names(passes[0]));
        Assert.Equal(["C", "B"], Names(passes[1]));
        // `DrawList.Build` serves as the reference, so the reused builder must match it pass by
        // pass.
        Assert.Equal(DrawList.Build().Select(p => Names(p).ToArray()), passes.Select(p => Names(p).ToArray()));
    }

    [Fact]
    public void Building_again_for_a_still_screen_allocates_only_its_passes()
    {
        WorldCamera();
        var world = MakeCanvas("World");
        world.RenderMode = CanvasRenderMode.WorldSpace;
        for (int i = 0; i < 20; i++) ImageAt(world, $"W{i}", default, new(10, 10));
        var canvas = MakeCanvas();
        for (int i = 0; i < 50; i++)
        {
            var t = Rect(canvas, $"T{i}", default, new(100, 20)).AddComponent<Engine.Text>();
            t.Content = "words";
            ImageAt(canvas, $"I{i}", default, new(10, 10));
        }
        for (int i = 0; i < 10; i++) Renderer($"R{i}", i);
        var builder = new DrawListBuilder();
        // Reads each text's layout as well, so a layout rebuilt needlessly for unchanged text
        // would show up in the measured bytes.
        void Frame()
        {
            foreach (var pass in builder.Build())
                for (int i = 0; i < pass.Items.Count; i++)
                    if (pass.Items[i].Graphic is Engine.Text text) _ = text.Layout;
        }
        // The first frame fills the builder's lists and the text layouts; it runs before the
        // measurement so that this one-time cost is not counted.
        Frame();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++) Frame();
        // The average over ten frames, counting only what this thread allocates.
        long perBuild = (GC.GetAllocatedBytesForCurrentThread() - before) / 10;

        // Two passes of a camera and a list each, some tens of bytes; a list of the items copied anew was kilobytes.
        Assert.True(perBuild < 256, $"a build allocated {perBuild} bytes");
    }
}
