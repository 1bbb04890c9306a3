using System.Numerics;

namespace Gala.Client.Foundation.Text;

using Gala.Engine;

public partial class RichLinkText
{
    private TextLayout? _placed;

    // The engine draws nothing for a picture placeholder, so only the pictures and the link boxes follow the layout.
    protected override void OnPopulateMesh(UiMesh mesh) => PlaceFromLayout();

    protected override void LateUpdate() => PlaceFromLayout();

    /// <summary>Places the pictures over their placeholders and measures the link boxes, once per new layout.</summary>
    public void PlaceFromLayout()
    {
        var layout = Layout;
        if (ReferenceEquals(layout, _placed)) return;
        _placed = layout;
        int vertexCount = layout.VertexCount;
        int handled = 0;
        for (int k = 0; k < m_ImagesVertexIndex.Count && k < m_ImagesPool.Count; k++)
        {
            int v = m_ImagesVertexIndex[k];
            if (v >= vertexCount) continue;
            handled++;
            var p = layout.Vertex(v - 3);
            var image = m_ImagesPool[k];
            if (!image.IsAlive()) continue;
            image.Transform.AnchoredPosition = new Vector2(p.X, p.Y - FontSize / 2);
            var info = m_ImageInfos.FirstOrDefault(i => i.imageName == image.Sprite?.Name);
            info?.imgeBoxes.Add(new RectF(p.X, p.Y - info.imageSize.Y, info.imageSize.X, info.imageSize.Y));
        }
        // A picture cut off by the box waits for a later layout that reaches it.
        if (m_ImagesVertexIndex.Count > 0 && handled == m_ImagesVertexIndex.Count) m_ImagesVertexIndex.Clear();

        foreach (var info in m_HrefInfos) LinkBoxes(layout, info.startIndex, info.endIndex, info.boxes, null);
    }

    /// <summary>
    /// One box per line a label covers: a vertex left of the running box means the label wrapped. Each closed
    /// box's centre x goes to <paramref name="centres"/> when given.
    /// </summary>
    internal static void LinkBoxes(TextLayout layout, int start, int end, List<RectF> boxes, List<int>? centres)
    {
        boxes.Clear();
        int vertexCount = layout.VertexCount;
        if (start >= vertexCount) return;
        var first = layout.Vertex(start);
        var box = new RectF(first.X, first.Y, 0, 0);
        var last = first;
        for (int i = start; i < end && i < vertexCount; i++)
        {
            var p = layout.Vertex(i);
            last = p;
            if (p.X < box.X)
            {
                boxes.Add(box);
                centres?.Add((int)(box.X + box.Width * 0.5f));
                box = new RectF(p.X, p.Y, 0, 0);
            }
            else box = Grow(box, p);
        }
        centres?.Add((int)((last.X + box.X) * 0.5f));
        boxes.Add(box);
    }

    private static RectF Grow(RectF box, Vector2 p)
    {
        var min = Vector2.Min(box.Min, p);
        var max = Vector2.Max(box.Max, p);
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>Every link and then every picture under the tap raises its event.</summary>
    public void OnPointerClick(PointerEventData eventData)
    {
        PlaceFromLayout();
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(Transform, eventData.Position, Canvas?.EventCamera, out var local)) return;
        foreach (var info in m_HrefInfos)
            if (info.boxes.Any(b => b.Contains(local))) m_OnHrefClick.Invoke(info.name);
        foreach (var info in m_ImageInfos)
            if (info.imgeBoxes.Any(b => b.Contains(local))) m_OnImageClick.Invoke(info.imageName);
    }
}
