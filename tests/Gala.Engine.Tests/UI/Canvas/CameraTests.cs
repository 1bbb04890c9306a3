/*
 * Checks cameras from several sides: converting points, choosing the main camera, ordering cameras
 * and renderers, and carrying a canvas. `MakeCamera` places each camera at z -10, and expected
 * positions follow from its orthographic size, which is half the visible height in world units.
 */
using System.Numerics;
using Gala.Engine;

namespace Gala.Engine.Tests;

public class CameraTests : UiTest
{
    private static Camera MakeCamera(string name, float depth, float size = 9.6f)
    {
        var o = new SceneObject(name);
        o.Transform.LocalPosition = new Vector3(0, 0, -10);
        var cam = o.AddComponent<Camera>();
        cam.OrthographicSize = size;
        cam.Depth = depth;
        return cam;
    }

    [Theory]
    [InlineData(540, 960, 0, 0)]
    [InlineData(0, 0, -5.4f, -9.6f)]
    [InlineData(1080, 1920, 5.4f, 9.6f)]
    public void Screen_and_world_points_convert_both_ways(float sx, float sy, float wx, float wy)
    {
        var cam = MakeCamera("Main", 0);

        // The camera stands at z -10, so a depth of 10 lands on world z 0. A size of 9.6 shows
        // 19.2 units over 1920 pixels, 0.01 a pixel, so X 1080 is 540 pixels right of the centre,
        // or 5.4 units.
        var world = cam.ScreenToWorldPoint(new Vector3(sx, sy, 10));
        Assert.Equal(new Vector3(wx, wy, 0), world);
        var back = cam.WorldToScreenPoint(world);
        Assert.Equal(sx, back.X, 2);
        Assert.Equal(sy, back.Y, 2);
    }

    [Fact]
    public void Main_is_the_enabled_camera_tagged_main_and_cameras_draw_by_depth()
    {
        // Created first but with the greater depth, so creation order alone would give the wrong
        // list.
        var doll = MakeCamera("Doll", 5);
        var main = MakeCamera("Main", 0);
        main.SceneObject.Tag = Camera.MainTag;

        Assert.Same(main, Camera.Main);
        Assert.Equal([main, doll], Camera.AllCameras);
        // A disabled camera no longer counts, and the enabled but untagged one does not take its
        // place.
        main.Enabled = false;
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void Each_camera_draws_the_renderers_of_its_layers_sorted_by_layer_then_order()
    {
        SortingLayers.Set("Default", "Back", "Front");
        var cam = MakeCamera("Doll", 0);
        cam.CullingMask = Layers.Mask(8, 9);
        var tex = new Texture2D(10, 10);
        SpriteRenderer Make(string name, int layer, string sortingLayer, int order)
        {
            var o = new SceneObject(name) { Layer = layer };
            var r = o.AddComponent<SpriteRenderer>();
            r.Sprite = Sprite.Whole(tex);
            r.SortingLayerName = sortingLayer;
            r.SortingOrder = order;
            return r;
        }
        // Sorting layer outranks order: Hair is last with order 0 because Front comes after Back.
        // Hidden would be drawn last of all, but its layer 3 is outside the camera's mask.
        Make("Hair", 8, "Front", 0);
        Make("Body", 8, "Back", 5);
        Make("Dress", 9, "Back", 7);
        Make("Hidden", 3, "Front", 99);

        var pass = DrawList.Build()[0];

        Assert.Same(cam, pass.Camera);
        Assert.Equal(["Body", "Dress", "Hair"], pass.Items.Select(i => i.Renderer!.Name));
    }

    [Fact]
    public void A_camera_space_canvas_lies_in_front_of_its_camera_and_converts_taps_through_it()
    {
        var cam = MakeCamera("UiCam", 0, size: 9.6f);
        var c = MakeCanvas();
        c.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
        c.WorldCamera = cam;
        c.PlaneDistance = 100;
        var (button, clicks) = CountingButton(c, "Ok", new(270, 480), new(200, 200));
        Stage.Step();

        // The plane lies 100 in front of z -10, so at 90. The canvas shrinks to 19.2 / 1920 =
        // 0.01, and the button's offset from the centre gives 540 + 270 and 960 + 480 pixels.
        Assert.Equal(new Vector3(0, 0, 90), c.Transform.Position);
        Assert.Equal(0.01f, c.Transform.LossyScale.X, 5);
        Assert.Equal(new Vector2(810, 1440), TestInput.ScreenPointOf(button.SceneObject));
        TestInput.Tap(button);
        Assert.Equal(1, clicks());
        Assert.Contains(DrawList.Build()[0].Items, i => i.Graphic == button.Image);
    }

    [Fact]
    public void Renderers_flip_by_their_texture_points()
    {
        var r = new SceneObject("S").AddComponent<SpriteRenderer>();
        r.Sprite = new Sprite("s", new Texture2D(200, 100), new RectF(0, 0, 100, 100), border: default);
        r.FlipX = true;

        var v = r.BuildMesh().Vertices;

        // The flip leaves the bounds alone and swaps U. The sprite covers the left half of its
        // texture, so U runs from 0.5 down to 0 instead of from 0 up to 0.5.
        Assert.Equal(new RectF(-0.5f, -0.5f, 1, 1), r.LocalBounds);
        Assert.Equal(new Vector2(0.5f, 0), v[0].Uv);
        Assert.Equal(new Vector2(0, 1), v[2].Uv);
    }
}
