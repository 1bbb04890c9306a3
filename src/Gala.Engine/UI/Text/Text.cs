using System.Numerics;
using System.Text.Json.Nodes;

namespace Gala.Engine;

/// <summary>
/// A text drawn in its rectangle: content with optional rich-text tags (&lt;color&gt;, &lt;size&gt;, &lt;b&gt;,
/// &lt;i&gt;, nested), font, size, alignment, line spacing, overflow and best fit. <see cref="Layout"/> is the
/// laid-out result the backend draws and the game reads (lines, one quad per source character).
/// </summary>
public partial class Text : Graphic
{
    private string _content = "";
    private Font? _font;
    private int _fontSize = 14;
    private FontStyle _fontStyle;
    private float _lineSpacing = 1;
    private bool _richText = true;
    private TextAnchor _alignment = TextAnchor.UpperLeft;
    private HorizontalWrapMode _horizontalOverflow = HorizontalWrapMode.Wrap;
    private VerticalWrapMode _verticalOverflow = VerticalWrapMode.Truncate;
    private bool _bestFit;
    private int _minSize = 10, _maxSize = 40;

    // Templates may name a font; the converter is in place before any text's fields are set.
    static Text() => TemplateValues.Register(typeof(Font), (node, _, _) =>
        node is JsonValue v && v.TryGetValue(out string? name) ? Fonts.Get(name)
        : throw new TemplateException($"A font is named by a string, not {node.ToJsonString()}."));

    public string Content { get => _content; set => Set(ref _content, value ?? ""); }
    /// <summary>The font; <see cref="Fonts.Default"/> until one is set.</summary>
    public Font Font { get => _font ?? Fonts.Default; set => Set(ref _font, value); }
    public int FontSize { get => _fontSize; set => Set(ref _fontSize, value); }
    public FontStyle FontStyle { get => _fontStyle; set => Set(ref _fontStyle, value); }
    public float LineSpacing { get => _lineSpacing; set => Set(ref _lineSpacing, value); }
    public bool SupportRichText { get => _richText; set => Set(ref _richText, value); }
    public TextAnchor Alignment { get => _alignment; set => Set(ref _alignment, value); }
    public HorizontalWrapMode HorizontalOverflow { get => _horizontalOverflow; set => Set(ref _horizontalOverflow, value); }
    public VerticalWrapMode VerticalOverflow { get => _verticalOverflow; set => Set(ref _verticalOverflow, value); }
    public bool ResizeTextForBestFit { get => _bestFit; set => Set(ref _bestFit, value); }
    public int ResizeTextMinSize { get => _minSize; set => Set(ref _minSize, value); }
    public int ResizeTextMaxSize { get => _maxSize; set => Set(ref _maxSize, value); }

    /// <summary>The widget's own settings for a box of the given size.</summary>
    public TextSettings GetGenerationSettings(Vector2 extents) => new()
    {
        Font = Font, FontSize = _fontSize, FontStyle = _fontStyle, LineSpacing = _lineSpacing, RichText = _richText,
        Alignment = _alignment, HorizontalOverflow = _horizontalOverflow, VerticalOverflow = _verticalOverflow,
        BestFit = _bestFit, MinSize = _minSize, MaxSize = _maxSize, Extents = extents, Pivot = Transform.Pivot,
    };

    /// <summary>The layout in the current rectangle; made again only when the text, a setting or the rectangle changed.</summary>
    public TextLayout Layout => _layout.Get(this, Transform.Size);

    /// <summary>The colour a quad is drawn in: its colour tag's, with the widget's alpha, else the widget's colour.</summary>
    public Color ColorOf(in GlyphQuad quad) =>
        quad.TagColor is { } tag ? tag with { A = tag.A * Color.A } : Color;

    private readonly LayoutCache _layout = new();

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        SetDirty();
    }

    /// <summary>Whether settings made earlier are what the widget would make now for a box of this size.</summary>
    // Field by field, as the record compares, so a text drawn every frame makes no settings to compare.
    private bool SettingsAre(TextSettings s, Vector2 extents) =>
        Eq(s.Font, Font) && s.FontSize == _fontSize && s.FontStyle == _fontStyle && Eq(s.LineSpacing, _lineSpacing)
        && s.RichText == _richText && s.Alignment == _alignment && s.HorizontalOverflow == _horizontalOverflow
        && s.VerticalOverflow == _verticalOverflow && s.BestFit == _bestFit && s.MinSize == _minSize
        && s.MaxSize == _maxSize && Eq(s.Extents, extents) && Eq(s.Pivot, Transform.Pivot);

    private static bool Eq<T>(T a, T b) => EqualityComparer<T>.Default.Equals(a, b);

    /// <summary>The last layout made, kept while the text and settings stay the same.</summary>
    private sealed class LayoutCache
    {
        private string? _text;
        private TextSettings? _settings;
        private TextLayout? _result;

        public TextLayout Get(string text, TextSettings settings)
        {
            if (_result is null || text != _text || settings != _settings)
            {
                _result = TextGenerator.Generate(text, settings);
                _text = text;
                _settings = settings;
            }
            return _result;
        }

        /// <summary>The widget's own layout, its settings made only when they changed.</summary>
        public TextLayout Get(Text owner, Vector2 extents) =>
            _result is not null && owner._content == _text && owner.SettingsAre(_settings!, extents)
                ? _result
                : Get(owner._content, owner.GetGenerationSettings(extents));
    }
}
