using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Social.Mail;

/// <summary>
/// One mail row "Prefab/MailBox/MailItem" (the mailbox holds seven of the same shape in each list): the frame is
/// the row itself; the title, the time, the attachment marker, the open/close button and its label, the selection
/// toggle, and the detail area with the body, the row button, a rule and the background, attachment icons after them.
/// </summary>
public static class MialItemLayout
{
    public const string Template = "Prefab/MailBox/MailItem";
    /// <summary>The detail area's own children; attachment icons come after them.</summary>
    public const int DetailChildren = 4;
    public static readonly TemplateLayout Of = new(nameof(MialItemLayout), Template);

    public static readonly ChildPath<Image> Frame = Of.Child<Image>("");
    public static readonly ChildPath<Text> Title = Of.Child<Text>("Title");
    public static readonly ChildPath<Text> Time = Of.Child<Text>("Time");
    public static readonly ChildPath Marker = Of.Child("Marker");
    public static readonly ChildPath<Button> Check = Of.Child<Button>("Check");
    public static readonly ChildPath<Text> CheckLabel = Of.Child<Text>("Check/Text");
    public static readonly ChildPath<Toggle> Select = Of.Child<Toggle>("Select");
    public static readonly ChildPath Detail = Of.Child("Detail");
    public static readonly ChildPath<HyperlinkText> Body = Of.Child<HyperlinkText>("Detail/Body/Text");
    public static readonly ChildPath<Button> Receive = Of.Child<Button>("Detail/Receive");
    public static readonly ChildPath<Text> ReceiveLabel = Of.Child<Text>("Detail/Receive/Text");
    public static readonly ChildPath MoneyBack = Of.Child("Detail/MoneyBack");
}
