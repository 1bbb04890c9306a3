/*
 * Places a text widget so that its layout is predictable, and converts points from its local space
 * to the screen so that tests can tap them.
 */
using System.Numerics;
using Gala.Engine;

namespace Gala.Client.Tests.Foundation.Text;

/// <summary>A text widget of a given kind on an overlay canvas, and where its local points lie on the screen.</summary>
internal static class TextFixture
{
    public static T Make<T>(float width = 800, float height = 600) where T : Gala.Engine.Text, new()
    {
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<GraphicRaycaster>();
        var obj = new SceneObject("Text", canvas.Transform);
        var t = obj.Transform;
        t.AnchorMin = t.AnchorMax = new Vector2(0.5f, 0.5f);
        t.Pivot = new Vector2(0, 1);
        t.SizeDelta = new Vector2(width, height);
        // With a top-left pivot and centred anchors, this offset centres the rectangle: 800 by 600
        // puts the pivot at (-400, 300). Local y therefore runs downwards into negative values.
        t.AnchoredPosition = new Vector2(-width / 2, height / 2);
        var text = obj.AddComponent<T>();
        text.FontSize = 30;
        return text;
    }

    public static Vector2 ScreenPointOf(Gala.Engine.Text text, Vector2 local)
    {
        // The canvases are placed first, so that TransformPoint works on current positions.
        CanvasSystem.PlaceAll();
        return RectTransformUtility.WorldToScreenPoint(text.Canvas?.EventCamera, text.Transform.TransformPoint(new Vector3(local, 0)));
    }
}
