/*
 * Checks images from three sides: the mesh they build, the colour they draw with and the points at
 * which they catch a tap. Geometry is tested in local coordinates around the image's centre,
 * through IsInsideFill, BuildMesh and DrawingRect. Taps and ray casts use screen coordinates, in
 * which the canvas centre is (540, 960), so those tests add a local offset to that point. Filled
 * builds the partly filled image that the fill tests share.
 */
using System.Numerics;
using Gala.Engine;

namespace Gala.Engine.Tests;

public class ImageTests : UiTest
{
    /// <summary>
    /// The origin is a plain int because each fill method has its own origin enum; callers cast the
    /// one that matches the method.
    /// </summary>
    private static Image Filled(FillMethod method, int origin, bool clockwise, float amount)
    {
        var c = MakeCanvas();
        var img = ImageAt(c, "Fill", Vector2.Zero, new(200, 100)); // local x -100..100, y -50..50
        img.Type = ImageType.Filled;
        img.FillMethod = method;
        img.FillOrigin = origin;
        img.FillClockwise = clockwise;
        img.FillAmount = amount;
        return img;
    }

    /// <summary>
    /// Each row ends with a local point and whether the fill covers it. Horizontal from the right
    /// at 0.3 fills 60 of the 200 width, from x = 40 to 100, so x = 50 is inside and x = 30 is not.
    /// </summary>
    [Theory]
    // Radial 360 from the bottom, clockwise: a quarter is the lower-left quarter.
    [InlineData(FillMethod.Radial360, (int)Origin360.Bottom, true, 0.25f, -60, -30, true)]
    [InlineData(FillMethod.Radial360, (int)Origin360.Bottom, true, 0.25f, 60, -30, false)]
    [InlineData(FillMethod.Radial360, (int)Origin360.Bottom, true, 0.25f, -60, 30, false)]
    [InlineData(FillMethod.Radial360, (int)Origin360.Bottom, false, 0.25f, 60, -30, true)]
    [InlineData(FillMethod.Radial360, (int)Origin360.Top, true, 0.5f, 60, 10, true)]
    [InlineData(FillMethod.Radial360, (int)Origin360.Top, true, 0.5f, -60, 10, false)]
    // Radial 90 from the lower-left corner, clockwise: starts along the left edge.
    [InlineData(FillMethod.Radial90, (int)Origin90.BottomLeft, true, 0.5f, -90, 40, true)]
    [InlineData(FillMethod.Radial90, (int)Origin90.BottomLeft, true, 0.5f, 90, -40, false)]
    [InlineData(FillMethod.Radial180, (int)Origin180.Bottom, true, 0.5f, -50, 0, true)]
    [InlineData(FillMethod.Radial180, (int)Origin180.Bottom, true, 0.5f, 50, 0, false)]
    [InlineData(FillMethod.Horizontal, (int)OriginHorizontal.Right, true, 0.3f, 50, 0, true)]
    [InlineData(FillMethod.Horizontal, (int)OriginHorizontal.Right, true, 0.3f, 30, 0, false)]
    [InlineData(FillMethod.Vertical, (int)OriginVertical.Bottom, true, 0.5f, 0, -10, true)]
    [InlineData(FillMethod.Vertical, (int)OriginVertical.Bottom, true, 0.5f, 0, 10, false)]
    public void A_point_is_inside_the_fill_by_method_origin_and_direction(FillMethod method, int origin, bool clockwise, float amount, float x, float y, bool inside)
    {
        var img = Filled(method, origin, clockwise, amount);

        Assert.Equal(inside, img.IsInsideFill(new Vector2(x, y)));
    }

    /// <summary>
    /// The sweep follows the rectangle's proportions, so area matches the amount exactly at these
    /// stops. For Radial360, each eighth runs between a side middle and a corner and is a triangle
    /// of 2500, an eighth of 20000; 0.625 is five of them, 12500. Other radial amounts need not
    /// give a proportional area on a rectangle that is not square.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Radial360, 0.25f)]
    [InlineData(FillMethod.Radial360, 0.625f)]
    [InlineData(FillMethod.Radial360, 1f)]
    [InlineData(FillMethod.Radial90, 0.5f)]
    [InlineData(FillMethod.Radial180, 0.75f)]
    [InlineData(FillMethod.Horizontal, 0.4f)]
    [InlineData(FillMethod.Vertical, 0.9f)]
    public void The_drawn_area_is_the_fill_amount_where_the_sweep_meets_a_corner_or_a_side_middle(FillMethod method, float amount)
    {
        var img = Filled(method, 0, true, amount);

        Assert.Equal(200 * 100 * amount, img.BuildMesh().Area(), 1);
    }

    [Fact]
    public void The_fill_amount_changes_the_drawing_but_not_what_catches_the_tap()
    {
        var img = Filled(FillMethod.Radial360, 0, true, 0.1f);
        var button = img.SceneObject.AddComponent<Button>();
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        var unfilled = new Vector2(60, 30);
        // Guards the premise: if this point were filled, the taps below would prove nothing about
        // unfilled parts.
        Assert.False(img.IsInsideFill(unfilled));

        TestInput.TapAt(new Vector2(540, 960) + unfilled);
        // At zero there is nothing left to draw, as the empty mesh shows, yet the second tap still
        // clicks because the whole rectangle catches it.
        img.FillAmount = 0;
        TestInput.TapAt(new Vector2(540, 960) + unfilled);

        Assert.Equal(2, clicks);
        Assert.True(img.BuildMesh().IsEmpty);
    }

    [Fact]
    public void Alpha_threshold_lets_taps_through_transparent_pixels()
    {
        var c = MakeCanvas();
        var below = ImageAt(c, "Below", Vector2.Zero, new(200, 200));
        // Four bytes a pixel with alpha last, rows from the top. Stretched over 200 x 200, each
        // pixel covers a 100 x 100 quarter, and the two points below fall in the middle of the
        // upper quarters.
        var tex = new Texture2D(2, 2, [
            0, 0, 0, 0, /**/ 0, 0, 0, 255,     // top row: transparent left, opaque right
            0, 0, 0, 255, /**/ 0, 0, 0, 255]);
        var top = ImageAt(c, "Shape", Vector2.Zero, new(200, 200));
        top.Sprite = Sprite.Whole(tex);
        var topLeft = new Vector2(540 - 50, 960 + 50);
        var topRight = new Vector2(540 + 50, 960 + 50);
        // Before a threshold is set, the transparent quarter catches the ray like the rest of the
        // rectangle.
        Assert.Same(top.SceneObject, UiRaycast.TopObjectAt(topLeft));

        top.AlphaHitTestMinimumThreshold = 0.5f;

        Assert.Same(below.SceneObject, UiRaycast.TopObjectAt(topLeft));
        Assert.Same(top.SceneObject, UiRaycast.TopObjectAt(topRight));
    }

    [Fact]
    public void Native_size_takes_the_sprite_pixels_and_preserve_aspect_fits_the_sprite_inside()
    {
        var c = MakeCanvas();
        var img = ImageAt(c, "I", Vector2.Zero, new(10, 10));
        // The anchors are stretched to the parent's corners first, so SetNativeSize has to give
        // 183 x 90 even where SizeDelta alone would not be the size.
        img.Transform.AnchorMin = Vector2.Zero;
        img.Transform.AnchorMax = Vector2.One;
        img.Sprite = new Sprite("s", new Texture2D(512, 512), new RectF(0, 0, 183, 90));

        img.SetNativeSize();
        Assert.Equal(new Vector2(183, 90), img.Transform.Size);

        img.Transform.SizeDelta = new Vector2(200, 200);
        img.PreserveAspect = true;
        // In a 200 x 200 box the width is the tighter limit for a 183 x 90 sprite, so the drawing
        // is 200 wide and about 98.4 high, centred vertically.
        var r = img.DrawingRect;
        Assert.Equal(200f, r.Width, 2);
        Assert.Equal(200f * 90 / 183, r.Height, 2);
        Assert.Equal(0f, r.Center.Y, 2);
    }

    [Fact]
    public void A_sliced_image_keeps_its_borders_at_pixel_size()
    {
        var c = MakeCanvas();
        var img = ImageAt(c, "Frame", Vector2.Zero, new(300, 100));
        img.Sprite = new Sprite("frame", new Texture2D(64, 64), new RectF(0, 0, 64, 64), border: new Vector4(10, 10, 10, 10));
        img.Type = ImageType.Sliced;

        var mesh = img.BuildMesh();
        // The distinct x positions are the vertical cut lines: the outer edges at -150 and 150,
        // and the borders 10 further in. The middle column takes up all the stretching.
        var xs = mesh.Vertices.Select(v => v.Position.X).Distinct().Order().ToArray();

        Assert.Equal(9, mesh.TriangleCount / 2);
        Assert.Equal([-150f, -140f, 140f, 150f], xs);
        Assert.Equal(300 * 100, mesh.Area(), 1);
        img.FillCenter = false;
        // Without the centre cell, eight of the nine quads remain.
        Assert.Equal(8, img.BuildMesh().TriangleCount / 2);
    }

    [Fact]
    public void Tiled_images_repeat_and_cut_the_last_tile()
    {
        var c = MakeCanvas();
        var img = ImageAt(c, "Tiles", Vector2.Zero, new(250, 100));
        img.Sprite = Sprite.Whole(new Texture2D(100, 100));
        img.Type = ImageType.Tiled;

        var mesh = img.BuildMesh();

        // 250 across holds two whole tiles of 100 and one cut to 50, and the height holds exactly
        // one row, which makes three quads.
        Assert.Equal(3, mesh.TriangleCount / 2);
        // The last quad stops halfway through the sprite, so its right edge has u = 0.5; a
        // squeezed tile would have 1 there.
        Assert.Equal(new Vector2(0.5f, 1), mesh.Vertices[^2].Uv);
    }

    [Fact]
    public void Draw_colour_combines_colour_state_tint_and_group_alpha()
    {
        var c = MakeCanvas();
        var img = ImageAt(c, "I", Vector2.Zero, new(10, 10));
        img.Color = new Color(1, 0.5f, 1, 0.8f);
        img.TintColor = new Color(0.5f, 1, 1, 1);
        c.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var inner = img.SceneObject.AddComponent<CanvasGroup>();
        inner.Alpha = 0.5f;

        // Channels multiply: red 1 x 0.5, green 0.5 x 1, and alpha 0.8 x 1 x 0.5 x 0.5 = 0.2, with
        // both groups counted.
        Assert.Equal(new Color(0.5f, 0.5f, 1, 0.2f), img.DrawColor);
        inner.IgnoreParentGroups = true;
        // With the canvas's group ignored, alpha is 0.8 x 0.5 = 0.4.
        Assert.Equal(0.4f, img.DrawColor.A, 4);
    }

    [Fact]
    public void A_mask_that_hides_its_graphic_still_clips_and_catches_rays()
    {
        var c = MakeCanvas();
        var mask = ImageAt(c, "Mask", Vector2.Zero, new(100, 100));
        mask.SceneObject.AddComponent<Mask>().ShowMaskGraphic = false;
        var child = ImageAt(mask.SceneObject, "Child", Vector2.Zero, new(300, 300));

        var items = DrawList.Build()[^1].Items;

        // The mask's graphic stays in the draw list and is flagged hidden, while its child is
        // drawn as usual.
        Assert.True(items.Single(i => i.Graphic == mask).Hidden);
        Assert.False(items.Single(i => i.Graphic == child).Hidden);
        Assert.Equal(new RectF(490, 910, 100, 100), child.ScreenClipRect);
        // 100 right of the centre is inside the child, which reaches 150, but outside the mask,
        // which reaches 50; the clip applies to rays too.
        Assert.Null(UiRaycast.TopObjectAt(new Vector2(540 + 100, 960)));
    }
}
