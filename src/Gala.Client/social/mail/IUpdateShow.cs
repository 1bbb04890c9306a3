namespace Gala.Client.Social.Mail;

/// <summary>What the mailbox tells a mail row: its named values, and its attachments one by one.</summary>
public interface IUpdateShow
{
    void UpdateShow(string type, string value, int count);

    void UpdateShow(string type, string value1, string value2);

    string GetId { get; }
}
