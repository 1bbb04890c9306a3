namespace Gala.Client.Foundation.Config;

using Gala.Engine;

/// <summary>Shows the text of <see cref="mLanguageId"/> on the text widget of its own object at start-up.</summary>
public class LangZhCh : Behaviour
{
    /// <summary>Set in the screen template.</summary>
    public string? mLanguageId;

    protected override void Start()
    {
        if (GetComponent<Text>() is { } widget) widget.Content = Language.Instance.Get(mLanguageId);
    }
}
