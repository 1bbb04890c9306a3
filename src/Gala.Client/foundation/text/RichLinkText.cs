using System.Numerics;
using System.Text;
using System.Text.RegularExpressions;

namespace Gala.Client.Foundation.Text;

using Gala.Engine;

/// <summary>
/// A text with inline pictures ("quad" tags) and links ("a href" tags), for texts written by designers and by
/// the server. A link or picture tapped raises <see cref="onHrefClick"/> or <see cref="onImageClick"/> with its
/// name; what a link does is up to the listener. Callers set <see cref="IsGetData"/> and then the text: the
/// mark-up is read once and the processed text replaces the widget's own.
/// </summary>
public partial class RichLinkText : Gala.Engine.Text, IPointerClickHandler
{
    private static readonly StringBuilder s_TextBuilder = new();
    private static readonly Regex s_ImageRegex = new(@"<quad name=(.+?) size=(\d*\.?\d+%?) width=(\d*\.?\d+%?)/>", RegexOptions.Singleline);
    private static readonly Regex s_HrefRegex = new(@"<a href=([^>\n\s]+)>(.*?)(</a>)", RegexOptions.Singleline);

    private string m_OutputText = "";
    private readonly List<Image> m_ImagesPool = new();
    private readonly List<int> m_ImagesVertexIndex = new();
    private readonly List<HrefInfo> m_HrefInfos = new();
    private readonly List<ImageInfo> m_ImageInfos = new();
    private HrefClickEvent m_OnHrefClick = new();
    private ImageClickEvent m_OnImageClick = new();
    private bool isGetData = true;
    /// <summary>The colour written into each link's colour tag.</summary>
    public string txt_color = "blue";

    public HrefClickEvent onHrefClick { get => m_OnHrefClick; set => m_OnHrefClick = value; }
    public ImageClickEvent onImageClick { get => m_OnImageClick; set => m_OnImageClick = value; }
    public bool IsGetData { set => isGetData = value; }

    /// <summary>The processed text, as drawn.</summary>
    public string OutputText => m_OutputText;
    public IReadOnlyList<HrefInfo> HrefInfos => m_HrefInfos;
    public IReadOnlyList<ImageInfo> ImageInfos => m_ImageInfos;

    /// <summary>One link: its label's first and last vertex, its target and a box per line the label covers.</summary>
    public sealed class HrefInfo
    {
        public int startIndex;
        public int endIndex;
        public string name = "";
        public readonly List<RectF> boxes = new();
    }

    /// <summary>One inline picture: its name, its size in pixels and where it is drawn.</summary>
    public sealed class ImageInfo
    {
        public string imageName = "";
        public Vector2 imageSize;
        public readonly List<RectF> imgeBoxes = new();
    }

    protected override void OnDirty() => SetVerticesDirty();

    /// <summary>Reads the mark-up when asked to; the processed text then stands as the widget's text.</summary>
    public void SetVerticesDirty()
    {
        if (string.IsNullOrEmpty(Content) || !isGetData) return;
        isGetData = false;
        m_HrefInfos.Clear();
        m_ImageInfos.Clear();
        GetOutputText(Content);
        GetOutputTextImage();
    }

    /// <summary>Turns each link into a coloured label and records the label's vertex range.</summary>
    public virtual void GetOutputText(string outputText)
    {
        s_TextBuilder.Clear();
        m_HrefInfos.Clear();
        int pos = 0;
        foreach (Match match in s_HrefRegex.Matches(outputText))
        {
            s_TextBuilder.Append(outputText, pos, match.Index - pos);
            // The blank after the tag keeps the label off a preceding word; it is not part of the link.
            s_TextBuilder.Append("<color=").Append(txt_color).Append("> ");
            var label = match.Groups[2].Value;
            m_HrefInfos.Add(new HrefInfo
            {
                startIndex = s_TextBuilder.Length * 4,
                endIndex = (s_TextBuilder.Length + label.Length) * 4 - 1,
                name = match.Groups[1].Value,
            });
            s_TextBuilder.Append(label).Append("</color>");
            pos = match.Index + match.Length;
        }
        s_TextBuilder.Append(outputText, pos, outputText.Length - pos);
        m_OutputText = s_TextBuilder.ToString();
    }
}
