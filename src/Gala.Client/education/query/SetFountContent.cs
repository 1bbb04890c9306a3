using System.Numerics;
using Gala.Engine;

namespace Gala.Client.Education;

/// <summary>A text box that keeps its size for a short text and grows with a long one (a wide character counts two).</summary>
public class SetFountContent : Behaviour
{
    public const int Fits = 306;

    public Text? text;
    public ContentSizeFitter? ContentSizeFitter;
    public Vector2 original;

    protected override void Awake()
    {
        text ??= GetComponent<Text>();
        ContentSizeFitter ??= GetComponent<ContentSizeFitter>();
        original = Transform.Size;
    }

    public static int Width(string? content) => string.IsNullOrEmpty(content) ? 0 : content.Sum(c => c > 127 ? 2 : 1);

    public void SetContentSizeFitter()
    {
        if (text is null || ContentSizeFitter is null) return;
        if (Width(text.Content) > Fits) ContentSizeFitter.Enabled = true;
        else
        {
            ContentSizeFitter.Enabled = false;
            Transform.Size = original;
        }
    }
}
