namespace Gala.Client.Foundation.Text;

using Gala.Engine;

/// <summary>
/// Keeps a text from breaking lines at blanks: whenever the text changes, every blank becomes a no-break space.
/// </summary>
public class BlankText : Behaviour
{
    public static readonly char n_space = '\u00A0';

    public Gala.Engine.Text? Blanktext;

    protected override void Start() => SetText(GetComponent<Gala.Engine.Text>());

    /// <summary>Watches another text widget instead.</summary>
    public void SetText(Gala.Engine.Text? text)
    {
        if (Blanktext.IsAlive()) Blanktext.Dirtied -= OnTextChange;
        Blanktext = text;
        if (!Blanktext.IsAlive()) return;
        Blanktext.Dirtied += OnTextChange;
    }

    public void OnTextChange()
    {
        if (!Blanktext.IsAlive() || !Blanktext.Content.Contains(' ')) return;
        Blanktext.Content = Blanktext.Content.Replace(' ', n_space);
    }

    protected override void OnDestroy()
    {
        if (Blanktext.IsAlive()) Blanktext.Dirtied -= OnTextChange;
    }
}
