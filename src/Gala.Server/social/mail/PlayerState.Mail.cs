using Gala.Server.Social.Mail;

namespace Gala.Server.Net;

public sealed partial class PlayerState
{
    /// <summary>Her mails, oldest first: new ones until their attachments are taken, read ones after.</summary>
    public List<StoredMail> Mails { get; set; } = [];

    /// <summary>The id the next mail sent to her gets.</summary>
    public long NextMailId { get; set; } = 1;
}
