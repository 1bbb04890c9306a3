using System.Numerics;
using System.Text;
using System.Text.RegularExpressions;

namespace Gala.Client.Foundation.Text;

using Gala.Engine;

/// <summary>
/// A text with links only (mail bodies): every link is coloured and underlined with thin bars, and a tapped
/// link's target is opened in the browser. The source with its mark-up is <see cref="GetHyperlinkInfo"/>; the
/// processed text is made again at every refresh.
/// </summary>
public class HyperlinkText : Gala.Engine.Text, IPointerClickHandler
{
    private static readonly Regex s_HrefRegex = new(@"<a href=([^>\n\s]+)>(.*?)(</a>)", RegexOptions.Singleline);
    private static readonly Color BarColor = Color.FromBytes(90, 129, 221, 255);

    private string? getHyperlinkInfo;
    private readonly List<HyperlinkInfo> m_HrefInfos = new();
    private readonly StringBuilder s_TextBuilder = new();
    private readonly List<Image> i_ImageGmaeList = new();
    private HrefClickEvent m_OnHrefClick = new();
    private bool isShowX;
    private TextLayout? _placed;

    /// <summary>One link: its label's vertex range, its target, and per line a box and the box's centre x.</summary>
    public sealed class HyperlinkInfo
    {
        public int startIndex;
        public int endIndex;
        public string name = "";
        public readonly List<int> xList = new();
        public readonly List<RectF> boxes = new();
    }

    public string? GetHyperlinkInfo { get => getHyperlinkInfo; set { getHyperlinkInfo = value; SetVerticesDirty(); } }
    public HrefClickEvent onHrefClick { get => m_OnHrefClick; set => m_OnHrefClick = value; }
    public IReadOnlyList<HyperlinkInfo> HrefInfos => m_HrefInfos;
    /// <summary>The underline bars, in the order of the links' boxes.</summary>
    public IReadOnlyList<Image> Bars => i_ImageGmaeList;

    protected override void OnEnable() { base.OnEnable(); m_OnHrefClick.AddListener(OpenURL); }
    protected override void OnDisable() { base.OnDisable(); m_OnHrefClick.RemoveListener(OpenURL); }

    protected override void OnDirty() => SetVerticesDirty();

    // The engine draws the widget's own text, so the processed text stands there; the source stays apart.
    public void SetVerticesDirty()
    {
        if (getHyperlinkInfo is null) return;
        Content = GetOutputText(getHyperlinkInfo);
    }

    public virtual string GetOutputText(string outputText)
    {
        s_TextBuilder.Clear();
        m_HrefInfos.Clear();
        int pos = 0;
        foreach (Match match in s_HrefRegex.Matches(outputText))
        {
            s_TextBuilder.Append(outputText, pos, match.Index - pos);
            s_TextBuilder.Append("<color=#5A81DD>");
            var label = match.Groups[2].Value;
            m_HrefInfos.Add(new HyperlinkInfo
            {
                startIndex = s_TextBuilder.Length * 4,
                endIndex = (s_TextBuilder.Length + label.Length) * 4 - 1,
                name = match.Groups[1].Value,
            });
            s_TextBuilder.Append(label).Append("</color>");
            pos = match.Index + match.Length;
        }
        s_TextBuilder.Append(outputText, pos, outputText.Length - pos);
        return s_TextBuilder.ToString();
    }

    protected override void OnPopulateMesh(UiMesh mesh) => PlaceFromLayout();

    protected override void LateUpdate() => PlaceFromLayout();

    /// <summary>Measures the link boxes once per new layout; the bars follow in the next frame.</summary>
    public void PlaceFromLayout()
    {
        var layout = Layout;
        if (ReferenceEquals(layout, _placed)) return;
        _placed = layout;
        foreach (var info in m_HrefInfos)
        {
            info.xList.Clear();
            RichLinkText.LinkBoxes(layout, info.startIndex, info.endIndex, info.boxes, info.xList);
        }
        isShowX = true;
    }

    protected override void Update()
    {
        if (!isShowX) return;
        isShowX = false;
        foreach (var bar in i_ImageGmaeList) if (bar.IsAlive()) bar.SceneObject.SetActive(false);
        int j = 0;
        foreach (var info in m_HrefInfos)
        {
            for (int b = 0; b < info.boxes.Count; b++, j++)
            {
                Image bar;
                if (j < i_ImageGmaeList.Count && i_ImageGmaeList[j].IsAlive())
                {
                    bar = i_ImageGmaeList[j];
                    bar.SceneObject.SetActive(true);
                }
                else
                {
                    bar = NewBar();
                    if (j < i_ImageGmaeList.Count) i_ImageGmaeList[j] = bar; else i_ImageGmaeList.Add(bar);
                }
                var box = info.boxes[b];
                var t = bar.Transform;
                t.AnchorMin = t.AnchorMax = t.Pivot = new Vector2(0.5f, 1);
                t.AnchoredPosition = new Vector2(b < info.xList.Count ? info.xList[b] : box.Center.X, box.Y);
                t.SizeDelta = new Vector2(box.Width, 2);
            }
        }
    }

    private Image NewBar()
    {
        var obj = new SceneObject("Underline", Transform.Parent ?? Transform);
        obj.Transform.LocalScale = Vector3.One;
        var image = obj.AddComponent<Image>();
        image.Color = BarColor;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>The first box that holds the tap, in link order, raises its link.</summary>
    public void OnPointerClick(PointerEventData eventData)
    {
        PlaceFromLayout();
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(Transform, eventData.Position, Canvas?.EventCamera, out var local)) return;
        Log.Info($"link tap at {local}");
        foreach (var info in m_HrefInfos)
            if (info.boxes.Any(b => b.Contains(local)))
            {
                m_OnHrefClick.Invoke(info.name);
                return;
            }
    }

    /// <summary>
    /// Opens a link target in the browser. Targets come from mail and tables, so only web pages are opened:
    /// anything but an http or https address is refused.
    /// </summary>
    public void OpenURL(string url) => Ui.OpenUrl.Open(url);
}
