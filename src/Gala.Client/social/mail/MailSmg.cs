namespace Gala.Client.Social.Mail;

/// <summary>The attachments of one mail, in the order the mail lists them (goods, then currency).</summary>
public class MailSmg
{
    /// <summary>One attachment: its kind, its count and its item id (for a blueprint, the id of the cloth it makes).</summary>
    public class AwardType
    {
        public string type = "";
        public int idOrNum;
        public int id;
    }

    public List<AwardType> arrAwardType = new();

    public int AwardCount => arrAwardType?.Count ?? 0;
}
