using System.Numerics;
using Gala.Engine;

namespace Gala.Client.Tests.Foundation.Ui;

/// <summary>Widgets on one full-screen overlay canvas, built in code, tapped through the engine's raycast.</summary>
public abstract class WidgetTest : ClientTest
{
    protected WidgetTest()
    {
        Canvas = new SceneObject("Canvas");
        Canvas.AddComponent<Canvas>();
        Canvas.AddComponent<GraphicRaycaster>();
    }

    protected SceneObject Canvas { get; }

    /// <summary>A child rectangle of that size at that anchored position, anchored at the parent's centre.</summary>
    protected static SceneObject Child(SceneObject parent, string name, float x = 0, float y = 0, float w = 100, float h = 100)
    {
        var o = new SceneObject(name, parent.Transform);
        o.Transform.AnchorMin = o.Transform.AnchorMax = new Vector2(0.5f, 0.5f);
        o.Transform.SizeDelta = new Vector2(w, h);
        o.Transform.AnchoredPosition = new Vector2(x, y);
        return o;
    }

    /// <summary>A button with an image to catch taps.</summary>
    protected static Button ButtonOn(SceneObject parent, string name, float x = 0, float y = 0)
    {
        var o = Child(parent, name, x, y);
        o.AddComponent<Image>();
        return o.AddComponent<Button>();
    }
}
