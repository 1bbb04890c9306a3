namespace Gala.Client.Foundation.Text;

using Gala.Engine;

/// <summary>Base of components that react to the links and pictures of a <see cref="RichLinkText"/>.</summary>
public class ListenRichTextEvent : Behaviour
{
    /// <summary>The text listened to, set in the scene.</summary>
    public RichLinkText? textPic;

    protected override void OnEnable()
    {
        if (!textPic.IsAlive()) return;
        textPic.onHrefClick.AddListener(OnHrefClick);
        textPic.onImageClick.AddListener(OnImageClick);
        SetCheckOn();
    }

    protected override void OnDisable()
    {
        if (!textPic.IsAlive()) return;
        textPic.onHrefClick.RemoveListener(OnHrefClick);
        textPic.onImageClick.RemoveListener(OnImageClick);
    }

    public virtual void OnHrefClick(string hrefName) { }
    public virtual void OnImageClick(string hrefName) { }
    public virtual void SetCheckOn() { }
}
