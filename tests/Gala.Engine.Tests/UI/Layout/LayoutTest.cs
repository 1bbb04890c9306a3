using System.Numerics;

namespace Gala.Engine.Tests.UI.Layout;

/// <summary>The shared stage fixture plus helpers to make and measure rectangles.</summary>
public abstract class LayoutTest : Gala.Engine.Tests.StageTest
{
    protected static SceneObject Rect(string name, Transform? parent, float width, float height)
    {
        var o = new SceneObject(name, parent);
        o.Transform.SizeDelta = new Vector2(width, height);
        return o;
    }

    /// <summary>A child's box measured as a layout group measures it: left and top edge from the parent's top-left corner.</summary>
    protected static (float Left, float Top, float Width, float Height) Box(SceneObject child)
    {
        var t = child.Transform;
        var parent = t.Parent!.Rect;
        var r = t.Rect;
        var p = t.LocalPosition;
        float left = p.X + r.X - parent.X;
        float top = parent.Y + parent.Height - (p.Y + r.Y + r.Height);
        return (Round(left), Round(top), Round(r.Width), Round(r.Height));
    }

    private static float Round(float v) => MathF.Round(v, 3);
}
