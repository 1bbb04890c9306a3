namespace Gala.Client.Foundation.Ui;

using System.Text;
using System.Text.RegularExpressions;
using Gala.Engine;

/// <summary>
/// A text whose links, written <c>&lt;a href=name&gt;label&lt;/a&gt;</c>, are drawn in <see cref="txt_color"/>
/// and answer a tap by calling <see cref="ListenRichTextEvent.OnHrefClick"/> on the listeners above it. Least
/// form of the foundation's link text, as the login agreement needs it.
/// </summary>
public partial class RichLinkText : Text, IPointerClickHandler
{
    private readonly List<(int Start, int End, string Name)> _links = new();
    private string _source = "";

    /// <summary>The colour links are drawn in.</summary>
    public Color txt_color = Color.FromBytes(0x40, 0x80, 0xFF);

    /// <summary>The text with its link tags; <see cref="Text.Content"/> holds what is drawn.</summary>
    public string text
    {
        get => _source;
        set
        {
            _source = value ?? "";
            Content = Render(_source);
        }
    }

    public IReadOnlyList<string> LinkNames => _links.Select(l => l.Name).ToList();

    public void OnPointerClick(PointerEventData e)
    {
        var camera = Canvas.EnabledCanvasFrom(SceneObject)?.EventCamera;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(Transform, e.Position, camera, out var local)) return;
        if (LinkAt(local) is not { } name) return;
        foreach (var listener in ListenersAbove()) listener.OnHrefClick(name);
    }

    /// <summary>The name of the link whose glyph holds the local point, or none.</summary>
    public string? LinkAt(System.Numerics.Vector2 local)
    {
        var quads = Layout.Quads;
        foreach (var (start, end, name) in _links)
            for (int i = start; i < end && i < quads.Count; i++)
                if (quads[i].IsDrawn && quads[i].Rect.Contains(local)) return name;
        return null;
    }

    /// <summary>The local centre of the first drawn glyph of a link, for whoever needs to point at it.</summary>
    public System.Numerics.Vector2? LinkCentre(string name)
    {
        var quads = Layout.Quads;
        foreach (var (start, end, link) in _links.Where(l => l.Name == name))
            for (int i = start; i < end && i < quads.Count; i++)
                if (quads[i].IsDrawn) return quads[i].Rect.Center;
        return null;
    }

    private IEnumerable<ListenRichTextEvent> ListenersAbove()
    {
        for (var o = SceneObject; o is not null; o = o.Parent)
            foreach (var l in o.GetComponents<ListenRichTextEvent>())
                if (l.IsActiveAndEnabled) yield return l;
    }

    private string Render(string source)
    {
        _links.Clear();
        var shown = new StringBuilder();
        int at = 0;
        foreach (Match m in LinkTag().Matches(source))
        {
            shown.Append(source, at, m.Index - at);
            string open = "<color=" + txt_color.ToHex() + ">";
            shown.Append(open);
            int start = shown.Length;
            shown.Append(m.Groups[2].Value);
            _links.Add((start, shown.Length, m.Groups[1].Value));
            shown.Append("</color>");
            at = m.Index + m.Length;
        }
        shown.Append(source, at, source.Length - at);
        return shown.ToString();
    }

    [GeneratedRegex("<a href=\"?([^\">]*)\"?>(.*?)</a>", RegexOptions.Singleline)]
    private static partial Regex LinkTag();
}
