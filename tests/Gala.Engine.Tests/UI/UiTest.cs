using System.Numerics;
using Gala.Engine;

namespace Gala.Engine.Tests;

/// <summary>The shared stage fixture (its screen is 1080 × 1920 unless a test sets one), and builders for small UI trees.</summary>
public abstract class UiTest : StageTest
{
    /// <summary>An overlay canvas scaled from the 1080 × 1920 reference, touchable unless told otherwise.</summary>
    protected static Canvas MakeCanvas(string name = "Canvas", int sortingOrder = 0, bool raycaster = true)
    {
        var o = new SceneObject(name);
        var c = o.AddComponent<Canvas>();
        c.SortingOrder = sortingOrder;
        o.AddComponent<CanvasScaler>();
        if (raycaster) o.AddComponent<GraphicRaycaster>();
        c.Place();
        return c;
    }

    /// <summary>A child rectangle centred on its parent's centre, offset by pos.</summary>
    protected static SceneObject Rect(SceneObject parent, string name, Vector2 pos, Vector2 size)
    {
        var o = new SceneObject(name, parent.Transform);
        o.Transform.AnchoredPosition = pos;
        o.Transform.SizeDelta = size;
        return o;
    }

    protected static SceneObject Rect(Component parent, string name, Vector2 pos, Vector2 size) => Rect(parent.SceneObject, name, pos, size);

    protected static Image ImageAt(SceneObject parent, string name, Vector2 pos, Vector2 size) =>
        Rect(parent, name, pos, size).AddComponent<Image>();

    protected static Image ImageAt(Component parent, string name, Vector2 pos, Vector2 size) => ImageAt(parent.SceneObject, name, pos, size);

    /// <summary>A button with an image, counting its clicks.</summary>
    protected static (Button Button, Func<int> Clicks) CountingButton(Component parent, string name, Vector2 pos, Vector2 size)
    {
        var img = ImageAt(parent, name, pos, size);
        var b = img.SceneObject.AddComponent<Button>();
        int clicks = 0;
        b.OnClick.AddListener(() => clicks++);
        return (b, () => clicks);
    }

    /// <summary>The screen point of a canvas point (canvas origin at the screen centre).</summary>
    protected static Vector2 ScreenOf(Canvas c, Vector2 canvasPoint) =>
        RectTransformUtility.WorldToScreenPoint(c.EventCamera, c.Transform.TransformPoint(new Vector3(canvasPoint, 0)));
}
