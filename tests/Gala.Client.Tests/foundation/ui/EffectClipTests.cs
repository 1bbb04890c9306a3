/*
 * Checks that EffectClip hands the world-space rectangle of the enclosing RectMask to the
 * materials of renderers below it.
 */
using System.Numerics;
using Gala.Client.Foundation.Ui;

namespace Gala.Client.Tests.Foundation.Ui;

using Gala.Engine;

public class EffectClipTests : ClientTest
{
    [Fact]
    public void Effects_get_the_area_of_the_nearest_clipping_rectangle_in_world_units()
    {
        var canvas = new SceneObject(EffectClip.CanvasName);
        // Half scale separates local from world units: the 400 by 200 view covers 200 by 100 in
        // the world, so the half sizes are 100 and 50.
        canvas.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        var view = new SceneObject("View");
        view.SetParent(canvas, false);
        view.Transform.Size = new Vector2(400, 200);
        view.AddComponent<RectMask>();
        var effect = new SceneObject("Effect");
        effect.SetParent(view, false);
        var sparks = new SceneObject("Sparks");
        sparks.SetParent(effect, false);
        // The renderer sits on a child of the clip's object, so the area has to reach descendants
        // too.
        var renderer = sparks.AddComponent<SpriteRenderer>();
        renderer.Material = new Material("Particles/Clipped");
        var clip = effect.AddComponent<EffectClip>();

        Stage.Step();

        var centre = view.Transform.Position;
        Assert.Equal((100f, 50f), (clip.m_halfWidth, clip.m_halfHeight));
        // The vector holds the left, bottom, right and top edges, in that order.
        Assert.Equal(new Vector4(centre.X - 100, centre.Y - 50, centre.X + 100, centre.Y + 50), renderer.Material.GetVector(EffectClip.AreaProperty));
        Assert.Equal(new Vector4(-100, -50, 100, 50), clip.CalculateArea(Vector3.Zero));
    }
}
