/*
 * Asks the server to take the attachments of the new mails in one request and shows what came.
 * MailAllPrompt puts up the question, its confirm calls MailAwardAll, and the reply lands in
 * ReceiveCallBack. On success HttpAllMall builds the result panel from mListNorReceive and IDarr2,
 * which the mailbox holds from its last list, and then the list is asked for again. The busy
 * overlay goes up with the request, and each outcome must bring it down.
 */
using System.Numerics;
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Social.Mail;

// Taking every new mail at once, behind a confirmation, with the result panel listing what came.
public partial class MailBoxMgr
{
    // Text ids of the confirmation: its question, confirm and cancel.
    public const string TakeAllQuestion = "70023", ConfirmText = "20008", CancelText = "20028";

    public SceneObject? allPrompt;

    public void MailAllPrompt()
    {
        if (HttpInitCreat.InitHttpInitCreat(RefreshPromptLayout.Template, SceneObject.Transform, Vector3.Zero, 1) is not { } prompt) return;
        allPrompt = prompt;
        RefreshPromptLayout.Icon.Find(prompt).Active = false;
        RefreshPromptLayout.Picture.Find(prompt).Active = false;
        RefreshPromptLayout.Price.Find(prompt).Active = false;
        RefreshPromptLayout.Title.Get(prompt).Content = "";
        RefreshPromptLayout.CostText.Get(prompt).Content = "";
        RefreshPromptLayout.Body.Get(prompt).Content = Language.Instance.Get(TakeAllQuestion);
        RefreshPromptLayout.ContinueLabel.Get(prompt).Content = Language.Instance.Get(ConfirmText);
        RefreshPromptLayout.AbandonLabel.Get(prompt).Content = Language.Instance.Get(CancelText);
        RefreshPromptLayout.Continue.Get(prompt).OnClick.AddListener(() =>
        {
            prompt.Active = false;
            MailAwardAll();
        });
        RefreshPromptLayout.Abandon.Get(prompt).OnClick.AddListener(() => Destroy(prompt));
    }

    public void MailAwardAll()
    {
        // An empty mListNorReceive means nothing to take, so a second confirm after a successful
        // take sends nothing until the list is filled again.
        if (isReceiving || mListNorReceive.Count == 0) return;
        if (!socketload.IsAlive()) ShowSocketLoad();
        _ = new HttpPublishClient(JsonRecords.ToJson(new MailReadAll(0)), HttpTcpPort.TRead_Mail_All, ReceiveCallBack, HttpPublishClient.GamePort);
    }

    public void ReceiveCallBack(string smg, int error)
    {
        Log.Info("read_all_mail: " + smg);
        // The panel can be closed while the request is under way.
        if (!SceneObject.IsAlive()) return;
        if (error == BagFull)
        {
            // The overlay goes before the question. Agreeing sends the request again with is_force
            // 1, and its reply comes back here.
            DesSocketLoad();
            ShowFullBag(() => _ = new HttpPublishClient(JsonRecords.ToJson(new MailReadAll(1)), HttpTcpPort.TRead_Mail_All,
                ReceiveCallBack, HttpPublishClient.GamePort));
        }
        else if (error != 0) DesSocketLoad();
        else
        {
            MailBoxLayout.TakeAllCaption.Find(Root).Active = false;
            StopRows();
            HideRows(1);
            // Reads the old list's ids and attachments, so it runs before the new list is
            // requested.
            HttpAllMall();
            HttpMailBoxSmg(1);
        }
    }

    public void HttpAllMall()
    {
        mMailSmg = null;
        indexAward = 0;
        int n = mIUpdateShow.Length;
        if (n < 1) DesSocketLoad();
        else
        {
            var mails = new Dictionary<string, MailSmg>();
            int sum = 0;
            // Flat position p becomes page and row: with seven rows a page, p = 9 is page 1, row
            // 2. The second test stops at the table's last page.
            for (int p = 0; p < n && p / PageSize < IDarr2.GetLength(0); p++)
            {
                string id = IDarr2[p / PageSize, p % PageSize].ToString(System.Globalization.CultureInfo.InvariantCulture);
                // TryAdd keeps a repeated id from being counted twice.
                if (mListNorReceive.TryGetValue(id, out var mail) && mails.TryAdd(id, mail)) sum += mail.AwardCount;
            }
            if (sum < 1) DesSocketLoad();
            else if (HttpInitCreat.InitHttpInitCreat(AllAttachmentLayout.Template, SceneObject.Transform, Vector3.Zero, 1) is { } panel)
                AllAttachmentLayout.Panel.Get(panel).AddAttItem(mails, DesSocketLoad);
            else DesSocketLoad();
        }
        mListNorReceive.Clear();
        MailBoxLayout.TakeAll.Get(Root).Interactable = false;
    }
}
