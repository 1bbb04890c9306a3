using System.Numerics;
using Gala.Engine;

namespace Gala.Engine.Tests;

/// <summary>A sprite mask: what lies under it is hit (and drawn) only where its sprite is opaque enough, and only inside its rectangle.</summary>
public class SpriteMaskTests : UiTest
{
    private static readonly Vector2 Centre = new(540, 960);

    /// <summary>A 4 × 4 sprite whose left half is opaque and whose right half has the given alpha.</summary>
    private static Sprite HalfSprite(byte rightAlpha = 0)
    {
        var px = new byte[4 * 4 * 4];
        for (int y = 0; y < 4; y++)
            for (int x = 0; x < 4; x++)
                px[(y * 4 + x) * 4 + 3] = x < 2 ? (byte)255 : rightAlpha;
        return Sprite.Whole(new Texture2D(4, 4, px));
    }

    /// <summary>A 200 × 200 mask at the centre over a child image of 400 × 400, so the child reaches past the mask.</summary>
    private static (SpriteMask Mask, Image Child) Masked(Sprite? sprite)
    {
        var c = MakeCanvas();
        var area = Rect(c, "Area", Vector2.Zero, new(200, 200));
        var mask = area.AddComponent<SpriteMask>();
        mask.Sprite = sprite;
        var child = ImageAt(area, "Child", Vector2.Zero, new(400, 400));
        return (mask, child);
    }

    [Theory]
    // x, y from the centre of the mask; whether the child is hit there.
    [InlineData(-50, 0, true)]    // opaque half
    [InlineData(-99, 99, true)]   // its corner
    [InlineData(50, 0, false)]    // transparent half
    [InlineData(99, -99, false)]
    [InlineData(-150, 0, false)]  // past the rectangle, though the child is there
    [InlineData(0, 150, false)]
    public void A_tap_reaches_what_lies_under_the_mask_only_where_its_sprite_is_opaque(float x, float y, bool hit)
    {
        Masked(HalfSprite());

        Assert.Equal(hit ? "Child" : null, UiRaycast.TopObjectAt(Centre + new Vector2(x, y))?.Name);
    }

    [Theory]
    [InlineData(100, 0.5f, false)]
    [InlineData(128, 0.5f, true)]
    [InlineData(100, 0.3f, true)]
    public void The_cutoff_is_the_least_alpha_that_lets_a_tap_through(byte alpha, float cutoff, bool hit)
    {
        var (mask, _) = Masked(HalfSprite(alpha));
        mask.AlphaCutoff = cutoff;

        Assert.Equal(hit, UiRaycast.TopObjectAt(Centre + new Vector2(50, 0)) is not null);
    }

    [Fact]
    public void Without_a_sprite_or_with_pixels_unknown_the_mask_clips_to_its_rectangle()
    {
        var (mask, _) = Masked(null);
        Assert.NotNull(UiRaycast.TopObjectAt(Centre + new Vector2(50, 0)));
        Assert.Null(UiRaycast.TopObjectAt(Centre + new Vector2(150, 0)));

        // A picture from a file with no decoder, as in a headless run: its alpha cannot be read.
        mask.Sprite = Sprite.Whole(Texture2D.FromFile("file", [0x89, 0x50, 0x4E, 0x47, 0, 0, 0, 0]));
        Assert.NotNull(UiRaycast.TopObjectAt(Centre + new Vector2(50, 0)));
        Assert.Null(UiRaycast.TopObjectAt(Centre + new Vector2(150, 0)));
    }

    [Fact]
    public void A_disabled_mask_clips_nothing_and_shapes_nothing()
    {
        var (mask, child) = Masked(HalfSprite());
        Assert.Same(mask, child.ShapingMask);
        Assert.Equal(new RectF(440, 860, 200, 200), child.ScreenClipRect);

        mask.Enabled = false;

        Assert.Equal("Child", UiRaycast.TopObjectAt(Centre + new Vector2(50, 0))?.Name);
        Assert.Equal("Child", UiRaycast.TopObjectAt(Centre + new Vector2(150, 0))?.Name);
        Assert.Null(child.ShapingMask);
        Assert.Null(child.ScreenClipRect);
    }

    [Fact]
    public void A_canvas_that_sorts_on_its_own_below_the_mask_is_not_shaped_by_it()
    {
        var (_, child) = Masked(HalfSprite());
        var lifted = ImageAt(child, "Lifted", Vector2.Zero, new(400, 400));
        lifted.SceneObject.AddComponent<Canvas>().OverrideSorting = true;
        lifted.SceneObject.AddComponent<GraphicRaycaster>();

        Assert.Null(lifted.ShapingMask);
        Assert.Equal("Lifted", UiRaycast.TopObjectAt(Centre + new Vector2(150, 0))?.Name);
    }

    [Fact]
    public void A_template_names_the_mask_by_its_type()
    {
        Assert.Equal(typeof(SpriteMask), TypeRegistry.Resolve("SpriteMask"));
    }
}
