using System.Numerics;
using Gala.Engine;

namespace Gala.DevScenes;

public static partial class BackendTestScene
{
    public const int ItemCount = 10;
    public const float ItemHeight = 100, ItemGap = 20, ScrolledBy = 50;
    /// <summary>Where the world sprite stands; the main camera (orthographic size 5, at the origin) shows it blurred.</summary>
    public static readonly Vector3 WorldSpritePosition = new(1.9f, -3.7f, 0);

    private static void ScrollList(SceneObject canvas)
    {
        var viewport = Ui.At(canvas, "Viewport", ViewportRect);
        viewport.AddComponent<RectMask>();
        // A pale well under the list, set off from the white items of the other demos.
        var bg = Ui.Image(viewport, "ViewportBackground", new RectF(0, 0, ViewportRect.Width, ViewportRect.Height), Ui.Hex("#eef2f8"));
        bg.RaycastTarget = true;

        float contentHeight = ItemCount * (ItemHeight + ItemGap);
        var content = Ui.At(viewport, "Content", new RectF(0, 0, ViewportRect.Width, contentHeight));
        content.Transform.AnchoredPosition = new Vector2(0, ScrolledBy);
        for (int i = 0; i < ItemCount; i++)
        {
            var item = Ui.Image(content, $"Item{i}", new RectF(20, i * (ItemHeight + ItemGap), ViewportRect.Width - 40, ItemHeight), ItemColour);
            Ui.Label(item.SceneObject, "Label", new RectF(30, 0, 600, ItemHeight), $"List item {i + 1}", 44, Ui.Hex("#1d3557"), TextAnchor.MiddleLeft);
        }

        var scroll = viewport.AddComponent<ScrollRect>();
        scroll.Viewport = viewport.Transform;
        scroll.Content = content.Transform;
        scroll.Horizontal = false;
    }

    private static void TextColumns(SceneObject canvas)
    {
        string[] heads = ["English", "中文", "한국어"];
        for (int i = 0; i < 3; i++)
        {
            var c = ColumnRects[i];
            var head = Ui.Label(canvas, $"Head{i}", new RectF(c.X, c.Y - 70, c.Width, 60), heads[i], 44, Ui.Hex("#7a3f73"));
            head.FontStyle = FontStyle.Bold;
            var text = Ui.Label(canvas, $"Column{i}", c, Columns[i], 40, Ui.Hex("#222233"), TextAnchor.UpperLeft);
            text.LineSpacing = 1.1f;
        }
    }

    private static void Extras(SceneObject canvas)
    {
        // A nested canvas that sorts on its own draws over the picture made after it, which
        // hierarchy order alone would put on top; it keeps clear of the outlined line, which it hid in part.
        var badgeHolder = Ui.At(canvas, "Badge", new RectF(680, 1600, 160, 160));
        var badgeCanvas = badgeHolder.AddComponent<Canvas>();
        badgeCanvas.OverrideSorting = true;
        badgeCanvas.SortingOrder = 5;
        var badge = Ui.Image(badgeHolder, "BadgeImage", new RectF(0, 0, 160, 160), Ui.Hex("#ef476f"));
        badge.Type = ImageType.Filled;
        Ui.Label(badgeHolder, "BadgeText", new RectF(0, 0, 160, 160), "NEW", 44, Color.White).FontStyle = FontStyle.Bold;

        var outlined = Ui.Label(canvas, "Outlined", new RectF(40, 1620, 600, 120), "Outline & <color=#ffd166>shadow</color>", 64, Color.White);
        var outline = outlined.SceneObject.AddComponent<Outline>();
        outline.EffectColor = Ui.Hex("#7a3f73");
        outline.EffectDistance = new Vector2(3, -3);

        // A picture shown for the first frames only, so the release of unused assets has something to release.
        var transient = Ui.Image(canvas, "Transient", new RectF(800, 1640, 100, 100), Color.White,
            Sprite.Whole(DevArt.Bands("transient", 16, BandColours)));
        transient.SceneObject.AddComponent<ReleaseCheck>();

        // A world sprite the main camera draws under the overlay canvas, in the screen's lower-right corner.
        var world = new SceneObject("World Sprite").AddComponent<SpriteRenderer>();
        world.Sprite = Sprite.Whole(DevArt.Bands("world-bands", 100, BandColours));
        world.Transform.Position = WorldSpritePosition;
    }

    /// <summary>Hides its picture after two frames and then has the engine release unused assets.</summary>
    private sealed class ReleaseCheck : Behaviour
    {
        private int _frames;

        protected override void Update()
        {
            _frames++;
            if (_frames == 3) GetComponent<Image>()!.Enabled = false;
            if (_frames == 6) Resources.UnloadUnusedAssets();
        }
    }
}
