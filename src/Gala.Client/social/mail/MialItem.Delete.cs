/*
 * Handles a row's button and its tick. On a new mail the button raises ReceiveEvent, which
 * MailBoxMgr listens for; on a read one it goes through DeleteOneMail, SendDeleteInfo and
 * FinishDelete. The ticks live in MailBoxMgr's static lists, shared by the rows.
 */
using Gala.Client.Foundation.Events;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Social.Mail;

// The row button (take or delete) and the selection toggle.
public partial class MialItem
{
    private MailBoxMgr? Box => GetComponentInParent<MailBoxMgr>();

    public void OnClickReceive()
    {
        if (type == 1) EventDispatch.Instance.TriggerEvent(ReceiveEvent, mBoxId);
        else DeleteOneMail();
    }

    /// <summary>Asks through the read tab's delete confirmation, whose confirm then deletes this mail alone.</summary>
    public void DeleteOneMail()
    {
        if (Box is not { } box) return;
        MailBoxLayout.DeleteConfirm.Find(box.SceneObject).Active = true;
        var yes = MailBoxLayout.DeleteYes.Get(box.SceneObject);
        // The rows share one confirm button, so the listener of a row asked about earlier must go,
        // or confirming would delete that mail too.
        yes.OnClick.RemoveAllListeners();
        yes.OnClick.AddListener(SendDeleteInfo);
    }

    public void SendDeleteInfo()
    {
        // Unticks the mail when the request is sent, without waiting for the reply.
        MailBoxMgr.SelectID.Remove(mailid);
        var record = new MailInfoSet { uid = UserPlayer.Instance.uid };
        record.mail_id.Add(mailid);
        string json = JsonRecords.ToJson(record);
        _ = new HttpPublishClient(json, HttpTcpPort.Delete_Mail, FinishDelete, HttpPublishClient.GamePort);
        Log.Info(DeleteMail.LogLine + json);
        if (Box is { } box) MailBoxLayout.DeleteConfirm.Find(box.SceneObject).Active = false;
    }

    public void FinishDelete(string smg, int error)
    {
        Log.Info("delete_mail: " + smg);
        // A failed delete leaves the list as it stands.
        if (error == 0) Box?.ItemStart();
    }

    public void OnChangeToggleValue(bool ison)
    {
        if (ison)
        {
            // The check keeps an id in the list at most once, so a single Remove is enough to
            // untick it.
            if (!MailBoxMgr.deleteString.Contains(mailid)) MailBoxMgr.deleteString.Add(mailid);
            if (!MailBoxMgr.SelectID.Contains(mailid)) MailBoxMgr.SelectID.Add(mailid);
        }
        else
        {
            MailBoxMgr.deleteString.Remove(mailid);
            MailBoxMgr.SelectID.Remove(mailid);
        }
    }
}
