namespace Gala.Server.Social.Mail;

/// <summary>One attachment of a mail: its kind ("cloth", "set", "material", "bigbag", a currency ...), count and item id.</summary>
public sealed record MailAttachment(string Type, int Num, int Id);

/// <summary>One mail as the server keeps it.</summary>
public sealed class StoredMail
{
    public long Id { get; set; }
    public string Title { get; set; } = "";
    public string Content { get; set; } = "";
    /// <summary>"yyyy-MM-dd HH:mm:ss", shown as it stands.</summary>
    public string SendTime { get; set; } = "";
    public List<MailAttachment> Goods { get; set; } = [];
    public List<MailAttachment> Currency { get; set; } = [];
    /// <summary>Set once its attachments are taken; a read mail may be deleted.</summary>
    public bool Read { get; set; }
}
