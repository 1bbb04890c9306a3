/*
 * Sends the request as a side effect of construction: the ids go into a MailInfoSet, its JSON is
 * published with a null callback, and the same JSON is logged.
 */
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Social.Mail;

/// <summary>A one-shot "delete_mail" whose answer nobody waits for.</summary>
public class DeleteMail
{
    public const string LogLine = "发送删除协议内容：";

    public DeleteMail(string uid, IEnumerable<string> mailid)
    {
        var record = new MailInfoSet { uid = uid };
        record.mail_id.AddRange(mailid);
        string json = JsonRecords.ToJson(record);
        _ = new HttpPublishClient(json, HttpTcpPort.Delete_Mail, null, HttpPublishClient.GamePort);
        Log.Info(LogLine + json);
    }
}
