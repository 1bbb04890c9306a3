/*
 * Takes a single mail and shows its rewards one after another. HttpMailReceive stores the id and
 * sends it, StartInit sorts the answer, and ReadHttpMall removes the mail from mListNorReceive and
 * expands its rewards. MailAwardNext then opens one pop-up and hands itself over as the callback,
 * with mMailSmg and indexAward keeping the place in the chain. isReceiving turns away another take
 * from the reading of the rewards until the chain ends.
 */
using System.Numerics;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Social.Mail;

// Taking one mail: the request, the full-bag retry, and the chain of reward pop-ups ending in the suit progress.
public partial class MailBoxMgr
{
    public const int BagFull = 20014;
    public const string FullBagText = "103154";

    public void HttpMailReceive(string nMailId)
    {
        if (isReceiving) return;
        // Forgets the previous mail, on which MailAwardNext returns at once, and lets the next
        // chain start at its first reward.
        mMailSmg = null;
        indexAward = 0;
        if (string.IsNullOrEmpty(nMailId))
        {
            isReceiving = false;
            return;
        }
        // Kept for the answer: ReadHttpMall finds the mail by it, and the full-bag confirm sends
        // it again with 1 in place of 0.
        MallExceedMax_id = nMailId;
        _ = new HttpPublishClient(JsonRecords.ToJson(new MailRead(nMailId, 0)), HttpTcpPort.TRead_Mail, StartInit, HttpPublishClient.GamePort);
        ShowSocketLoad();
    }

    public void StartInit(string smg, int error)
    {
        Log.Info("read_mail: " + smg);
        if (!SceneObject.IsAlive()) return;
        if (error == BagFull)
        {
            ShowFullBag(() => _ = new HttpPublishClient(JsonRecords.ToJson(new MailRead(MallExceedMax_id, 1)), HttpTcpPort.TRead_Mail,
                StartInit, HttpPublishClient.GamePort));
            DesSocketLoad();
        }
        else if (error != 0) DesSocketLoad();
        else
        {
            // Must run before the reload, whose reply empties mListNorReceive and with it the
            // rewards to be shown.
            ReadHttpMall();
            HttpMailBoxSmg(1);
        }
    }

    /// <summary>The full-bag prompt, made once; its confirm takes anyway, its two closes leave the mail as it is.</summary>
    private void ShowFullBag(Action force)
    {
        if (!MallExceedMax.IsAlive())
        {
            MallExceedMax = HttpInitCreat.InitHttpInitCreat(MallExceedMaxLayout.Template, SceneObject.Transform, Vector3.Zero, 1);
            if (MallExceedMax is null) return;
            MallExceedMaxLayout.Body.Get(MallExceedMax).Content = Language.Instance.Get(FullBagText);
            var prompt = MallExceedMax;
            MallExceedMaxLayout.Cancel.Get(prompt).OnClick.AddListener(() => prompt.Active = false);
            MallExceedMaxLayout.Close.Get(prompt).OnClick.AddListener(() => prompt.Active = false);
        }
        MallExceedMax!.Active = true;
        var confirm = MallExceedMaxLayout.Confirm.Get(MallExceedMax);
        // The prompt is reused, so the earlier confirm handler goes first; otherwise one click
        // would send a request for each time the prompt had opened.
        confirm.OnClick.RemoveAllListeners();
        confirm.OnClick.AddListener(() =>
        {
            force();
            MallExceedMax.Active = false;
        });
    }

    public void ReadHttpMall()
    {
        if (!mListNorReceive.Remove(MallExceedMax_id, out var mail)) return;
        BigBagVersion.ReadBigBagVersion();
        mMailSmg = mail;
        isReceiving = true;
        // Walks a copy, because Expand appends to arrAwardType and changing a list while
        // enumerating it throws. The copy also keeps appended entries from being expanded in turn.
        foreach (var entry in mail.arrAwardType.ToList()) Expand(entry, mail);
        MailAwardNext();
        if (mListNorReceive.Count == 0)
        {
            MailBoxLayout.EmptyTip.Find(Root).Active = true;
            MailBoxLayout.TakeAll.Get(Root).Interactable = false;
        }
    }

    // A set gives its parts but the body; a bundle its rewards, a set among them left as it is.
    private static void Expand(MailSmg.AwardType entry, MailSmg mail)
    {
        // The set or bundle entry itself stays in the list: a mail with one set of four parts, one
        // of them a body, goes from 1 entry to 4.
        if (entry.type == "set")
        {
            if (SuitModleMgr.Instance.DicSuit.GetValueOrDefault(entry.id) is not { } suit) return;
            var bodies = ClothIdiosomaMgr.Instance.GetBodyIdList();
            foreach (int part in suit.suitPartModle.Where(p => !bodies.Contains(p)))
                mail.arrAwardType.Add(new MailSmg.AwardType { type = "cloth", idOrNum = 1, id = part });
        }
        else if (entry.type == "bigbag") mail.arrAwardType.AddRange(BundleRewards(entry.id));
    }

    /// <summary>The rewards of a gift bundle in table order, from its row's (type, id, amount) triples.</summary>
    public static IEnumerable<MailSmg.AwardType> BundleRewards(int bundle) =>
        BigBagVersion.Rewards(bundle).Select(r => new MailSmg.AwardType { type = r.Type, id = FontTool.tryParse(r.Id), idOrNum = FontTool.tryParse(r.Num) });

    public void MailAwardNext()
    {
        DesSocketLoad();
        if (!SceneObject.IsAlive() || mMailSmg is null) return;
        while (indexAward < mMailSmg.AwardCount)
        {
            var entry = mMailSmg.arrAwardType[indexAward++];
            // A kind without a pop-up is passed over; the index has already moved on, so the loop
            // goes to the next reward.
            if (AwardMgr.Get(AwardMgr.GetType(entry.type), 0) is not { } kind) continue;
            if (entry.type == "cloth")
            {
                IconModleMgr.Intante.SetClothIconNum(entry.id, 1, 2);
                SuitCollectInterface.AddNewClothId = entry.id;
            }
            kind.AwardShow(entry.id, PanelParent, MailAwardNext, entry.idOrNum, false, false, 0, 0);
            // Leaves while the pop-up stands; its callback enters this method again and continues
            // at indexAward.
            return;
        }
        isReceiving = false;
        var holder = SceneObject.Parent ?? SceneObject;
        holder.AddComponent<SuitCollectInterface>().SetSuitCollectPanel();
    }
}
