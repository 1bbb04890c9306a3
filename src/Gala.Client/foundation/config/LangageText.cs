namespace Gala.Client.Foundation.Config;

// Inside the namespace so that Text is the engine's widget, not the sibling namespace Foundation.Text.
using Gala.Engine;

/// <summary>
/// A text widget whose template text is a text id: at start-up an id of five or more digits is shown as its
/// text, unless code has given the content first.
/// </summary>
public class LangageText : Text
{
    /// <summary>Set once the content came through <see cref="Content"/>; start-up then leaves the widget alone.</summary>
    public bool isWise;

    /// <summary>Get: the shown text. Set: the text id whose text is shown.</summary>
    public new string Content
    {
        get => base.Content;
        set
        {
            // A screen made before any language is chosen (the back key's dialog, made by the first scene) keeps
            // its text ids, to be looked up once it shows; read now they would be empty for good.
            if (Language.mILanguage is null && IsTextId(value ?? ""))
            {
                base.Content = value!;
                return;
            }
            isWise = true;
            base.Content = Language.Instance.Get(value);
        }
    }

    protected override void Start()
    {
        base.Start();
        if (isWise) return;
        string current = base.Content;
        string text = Language.Instance.Get(current);
        if (text.Length > 0 && IsTextId(current)) base.Content = text;
    }

    private static bool IsTextId(string value) => value.Length >= 5 && value.All(char.IsAsciiDigit);
}
