using System.Numerics;
using System.Text.RegularExpressions;
using Gala.Client.Foundation.Assets;

namespace Gala.Client.Foundation.Text;

using Gala.Engine;

public partial class RichLinkText
{
    // Sprites are sized as an image's native size is: pixels at 100 per unit.
    private const float ReferencePixelsPerUnit = 100f;

    /// <summary>
    /// Gives each picture tag a picture widget from the pool and records the vertex its placeholder ends on;
    /// a picture taller than the font pushes the following text down by whole lines.
    /// </summary>
    public virtual void GetOutputTextImage()
    {
        m_ImagesVertexIndex.Clear();
        var insertLength = new Dictionary<int, int>();
        int added = 0;
        foreach (Match match in s_ImageRegex.Matches(m_OutputText))
        {
            m_ImagesVertexIndex.Add(4 * match.Index + 4 * added + 3);
            m_ImagesPool.RemoveAll(i => !i.IsAlive());
            if (m_ImagesPool.Count == 0)
                m_ImagesPool.AddRange(SceneObject.GetComponentsInChildren<Image>(false).Where(i => i.SceneObject != SceneObject));
            if (m_ImagesPool.Count < m_ImagesVertexIndex.Count) m_ImagesPool.Add(NewPicture());

            var image = m_ImagesPool[m_ImagesVertexIndex.Count - 1];
            string name = match.Groups[1].Value;
            if (image.Sprite is null || image.Sprite.Name != name)
                image.Sprite = AssetsBundleManage.Instance.LoadUISprite("", name, false);
            var size = image.Sprite is { } s ? s.Size / s.PixelsPerUnit * ReferencePixelsPerUnit : Vector2.Zero;
            image.Transform.SizeDelta = size;
            m_ImageInfos.Add(new ImageInfo { imageName = name, imageSize = size });
            image.Enabled = true;

            int count = FontSize > 0 ? (int)(size.Y / FontSize) : 0;
            insertLength[match.Index + match.Length] = count;
            added += count;
        }
        for (int i = m_ImagesVertexIndex.Count; i < m_ImagesPool.Count; i++)
            if (m_ImagesPool[i].IsAlive()) m_ImagesPool[i].Enabled = false;
        DealWithText(insertLength);
    }

    private Image NewPicture()
    {
        var obj = new SceneObject("RichImage", Transform) { Layer = SceneObject.Layer };
        var t = obj.Transform;
        t.LocalPosition = Vector3.Zero;
        t.LocalRotation = Quaternion.Identity;
        t.LocalScale = Vector3.One;
        t.AnchorMin = t.AnchorMax = t.Pivot = new Vector2(0, 1);
        return obj.AddComponent<Image>();
    }

    /// <summary>Inserts line feeds after pictures; the processed text becomes the widget's text.</summary>
    public void DealWithText(Dictionary<int, int> insertLength)
    {
        var text = new System.Text.StringBuilder(m_OutputText);
        foreach (var (position, count) in insertLength.OrderByDescending(p => p.Key))
            if (count > 0) text.Insert(position, "\n", count);
        m_OutputText = text.ToString();
        // Already parsed, so the refresh this causes does not read the mark-up again.
        Content = m_OutputText;
    }
}
