/*
 * Shows one of two legal texts when a link in the agreement line is clicked. LoginAgreeFrame sends
 * the link's name to GetContentType, which picks the title picture and text and has ReadContent
 * fill the matching cache on first use. ReadContent tries the configured folder, then falls back
 * to ReadShipped. Hiding only deactivates the object, so the caches serve later showings.
 */
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>
/// The screen that shows the licence and service agreement (link 1) or the privacy policy (link 2), read once
/// from the plain text files of the configuration folder. Its return button hides it for reuse.
/// </summary>
public class LoginProtocol : Behaviour
{
    public const string Folder = "AbundleConfig/TextProtocols/";
    public const string AgreementFile = "agreement_protocol.txt";
    public const string PrivacyFile = "privacy_protocol.txt";

    public Image? Img_Title;
    public Text? txt_Content;
    public Button? btn_Return;
    public Scrollbar? scrollbar;
    public ContentSizeFitter? sizeFitter;
    public Sprite? Img_Agreement;
    public Sprite? Img_Privacy;
    /// <summary>
    /// Cache of the agreement text, as type_2 is of the privacy text; an empty string means not
    /// read yet.
    /// </summary>
    public string type_1 = "";
    public string type_2 = "";

    protected override void Awake()
    {
        var o = SceneObject;
        Img_Title = LoginProtocolLayout.Title.Get(o);
        txt_Content = LoginProtocolLayout.Content.Get(o);
        // Looked up by type with inactive children included; the later null checks cover a screen
        // without one.
        scrollbar = o.GetComponentInChildren<Scrollbar>(true);
        sizeFitter = o.GetComponentInChildren<ContentSizeFitter>(true);
        btn_Return = LoginProtocolLayout.Return.Get(o);
        btn_Return.OnClick.AddListener(Hide);
        Img_Agreement = Resources.Load<Sprite>("UI/Protocol/5_biaoti_3");
        Img_Privacy = Resources.Load<Sprite>("UI/Protocol/5_biaoti_2");
    }

    private void Hide() => SceneObject.SetActive(false);

    /// <summary>
    /// Called by name through SendMessage with the link's name, so it must keep its single string
    /// parameter. For "2" it shows the privacy text, for "1" the agreement.
    /// </summary>
    public void GetContentType(string type)
    {
        int kind = FontTool.tryParse(type);
        // The text stays nearly transparent while it is replaced and laid out; full opacity
        // returns after the rebuild.
        if (txt_Content is not null) txt_Content.Color = new Color(0, 0, 0, 0.1f);
        Sprite? title;
        string text;
        switch (kind)
        {
            case 2:
                // A failed read leaves the cache empty, so this showing has blank text and the
                // next one tries the file again.
                if (type_2.Length == 0) ReadContent(2);
                (title, text) = (Img_Privacy, type_2);
                break;
            case 1:
                if (type_1.Length == 0) ReadContent(1);
                (title, text) = (Img_Agreement, type_1);
                break;
            default:
                // A link that is neither 1 nor 2 has no text to show, so the screen closes, even
                // if OnHrefClick has just activated it.
                Hide();
                return;
        }
        if (Img_Title is not null)
        {
            Img_Title.Sprite = title;
            // Without its picture the title would draw as a blank box.
            Img_Title.Enabled = title is not null;
            if (title is not null) Img_Title.SetNativeSize();
        }
        if (txt_Content is not null)
        {
            txt_Content.Content = text;
            // Lays the new text out at once, so that its size is settled before it turns opaque
            // and the scrollbar is set.
            LayoutRebuilder.ForceRebuild(txt_Content.Transform);
            txt_Content.Color = new Color(0, 0, 0, 1);
        }
        if (scrollbar is not null) scrollbar.Value = 1;
    }

    /// <summary>Reads one text into its cache; an empty text is not kept, so the next showing reads again.</summary>
    public void ReadContent(int type)
    {
        // Any type but 2 reads the agreement, matching the cache choice at the end of this method.
        string file = Folder + (type == 2 ? PrivacyFile : AgreementFile);
        string root = HttpPublishClient.recMode == eloadRecMode.RecPersistent ? Folders.Persistent : Folders.Shipped;
        string text;
        try
        {
            text = File.ReadAllText(Path.Combine(root, file));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The persistent folder may lack the file, and the shipped copy then stands in. When
            // the shipped folder was the root already, this is a second try at the same path, and
            // its failure is logged.
            text = ReadShipped(file);
        }
        if (text.Length == 0) return;
        if (type == 2) type_2 = text; else type_1 = text;
    }

    private static string ReadShipped(string file)
    {
        try
        {
            return File.ReadAllText(Path.Combine(Folders.Shipped, file));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"login agreement: {file} could not be read: {e.Message}");
            // Empty text rather than an exception lets GetContentType finish and keeps the cache
            // unfilled.
            return "";
        }
    }

    protected override void OnDestroy()
    {
        // The button is null if Awake never ran, hence the conditional call.
        btn_Return?.OnClick.RemoveListener(Hide);
        Img_Agreement = Img_Privacy = null;
    }
}
