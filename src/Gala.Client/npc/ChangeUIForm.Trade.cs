/*
 * Carries a trade from the button press to its rewards. OnClickChange posts the row's id, and
 * OnExchange closes the offer, stores the granted goods in the row and plays the finishing
 * dialogue. Its end leads through OnFinishDialog to HandOut, which each reward pop-up calls again,
 * with tradeVersionCount marking the next slot. GiveUp is the other way out and plays the failure
 * dialogue.
 */
using System.Text.Json.Nodes;
using Gala.Client.Ball.Net;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Npc;

// Trading, the goods handed out one pop-up after another, the favour, and giving up.
public partial class ChangeUIForm
{
    public void OnClickChange()
    {
        if (tradeVersion is not { } row || TakeDialog() is not { } dialog) return;
        dialog.eventID = 1;
        // The marks only show a shortage; the server decides.
        _ = new HttpPublishClient(JsonRecords.ToJson(new tradeChange(row.id)), HttpTcpPort.Trade_Exchange, OnExchange, HttpPublishClient.GamePort);
    }

    private void OnExchange(string smg, int code)
    {
        Log.Info(smg);
        if (!this.IsAlive()) return;
        // On an error the panel and the offer stay as they are, so the trade can be tried again.
        if (code != 0)
        {
            HttpLoop.ErrorSmgPrompt(code, HubPanel, null, 0, 0);
            return;
        }
        if (!TradeVersion.IsLoaded || tradeVersion is not { } row)
        {
            Log.Warning("trade_exchange: no trade table for npc " + tradeVersion?.npcId);
            return;
        }
        if (changeDialog is not null) changeDialog.eventID = 0;
        Offered = false;
        // With the listener gone, the end of the finishing dialogue cannot open the panel again.
        EventDispatch.Instance.RemoveEvent<int>(TradeVersion.endEventName, ShowPanel);
        var data = ReplyText.Parse(smg)?[HttpKeys.Key_data];
        // The goods in the reply replace the offered ones; slots 0 to 2 take npc_trade_loot1 to
        // npc_trade_loot3.
        for (int k = 0; k < 3; k++) row.TeadeCloths[k] = ReplyText.Value(data?["npc_trade_loot" + (k + 1)]?["loot_ref"]);
        MoveMenu(false);
        if (changeInfoGame.IsAlive())
        {
            ChangeUIFormLayout.NpcList.Find(changeInfoGame!).SetActive(false);
            changeInfoGame!.SetActive(false);
        }
        SceneObject.SetActive(false);
        tradeVersionCount = 0;
        if (TakeDialog() is not { } dialog)
        {
            HandOut();
            return;
        }
        // Subscribed before playing so the end is not missed. OnFinishDialog unsubscribes, since
        // the dialogue object is shared and a later ending would hand out again.
        dialog.PartyTaskDialogEvent += OnFinishDialog;
        dialog.Windows_Action(row.FinishDialog, Npc, false, false, false, false, false);
    }

    private void OnFinishDialog()
    {
        if (changeDialog is null) Log.Warning("changeUIForm 489 error");
        else changeDialog.PartyTaskDialogEvent -= OnFinishDialog;
        HandOut();
    }

    /// <summary>Shows the next good in its reward pop-up; once all are shown, the favour and the suit progress.</summary>
    private void HandOut()
    {
        if (tradeVersion is not { } row) return;
        while (tradeVersionCount < row.TeadeCloths.Length)
        {
            int id = FontTool.tryParse(row.TeadeCloths[tradeVersionCount]);
            // Advanced before the pop-up opens, because its callback re-enters this method. With
            // ids 5, 0 and 7, the first call shows 5, the second skips 0 and shows 7, and the
            // third sends the favour.
            tradeVersionCount++;
            if (id == 0) continue;
            string kind = MateriaStream.Instance.GetMateria(id) is not null ? "material" : "cloth";
            IconModleMgr.Intante.SetClothIconNum(id, 1, 2);
            SuitCollectInterface.AddNewClothId = id;
            AwardMgr.Get(kind, 0)?.AwardShow(id, HubPanel, HandOut, 1, false, false, 0, 0);
            return;
        }
        var favor = SceneObject.GetComponent<NetNpcFavor>() ?? SceneObject.AddComponent<NetNpcFavor>();
        if (HubPanel is { } prompts) favor.SetParent(prompts);
        favor.Send(row.AddFavor, row.npcId, false);
        var parent = SceneObject.Parent ?? SceneObject;
        (parent.GetComponent<SuitCollectInterface>() ?? parent.AddComponent<SuitCollectInterface>()).SetSuitCollectPanel();
    }

    /// <summary>
    /// Leaves Offered and the ShowPanel listener alone, so the entry button can open the trade
    /// again.
    /// </summary>
    private void GiveUp()
    {
        if (changeInfoGame.IsAlive())
        {
            ChangeUIFormLayout.NpcList.Find(changeInfoGame!).SetActive(false);
            changeInfoGame!.SetActive(false);
        }
        MoveMenu(false);
        if (tradeVersion is not { } row || TakeDialog() is not { } dialog) return;
        dialog.eventID = 0;
        dialog.Windows_Action(row.FailDialog, Npc, false, false, false, false, false);
    }
}
