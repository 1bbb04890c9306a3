namespace Gala.Client.Social.Mail;

/// <summary>The request of "delete_mail": the player's uid and the ids of the mails to delete.</summary>
public class MailInfoSet
{
    public string uid = "";
    public List<string> mail_id = new();
}
