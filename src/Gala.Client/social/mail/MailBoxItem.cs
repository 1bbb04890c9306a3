using Gala.Engine;

namespace Gala.Client.Social.Mail;

/// <summary>Holds a mail screen's texts and buttons for whoever fills them.</summary>
public class MailBoxItem : Behaviour
{
    public Text?[] mText = [];
    public Button?[] mButton = [];
}
