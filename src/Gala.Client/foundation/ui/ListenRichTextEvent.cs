namespace Gala.Client.Foundation.Ui;

using Gala.Engine;

/// <summary>
/// Base of rich-text link listeners: a tap on a link of a <see cref="RichLinkText"/> below it calls
/// <see cref="OnHrefClick"/> with the link's name. Least form of the foundation's listener, as the login
/// agreement needs it.
/// </summary>
public class ListenRichTextEvent : Behaviour
{
    public virtual void OnHrefClick(string hrefName) { }
}
