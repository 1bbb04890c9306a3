/*
 * Sends the chosen incense to the server and applies the reply. IncenseHouseUseIncense only sends;
 * the answer comes back later through the event that runs Burn_incense. That method stores what
 * was burnt under the current stage, updates holdings, starts a dialogue if the reply names one,
 * and then moves on with NextStage or ends the visit with Settlement. When a dialogue plays, the
 * settlement waits for OnDialogEnd, which decides from the same status and stage fields.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Data.Items;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Business;

// A burn: sent only for an incense chosen and held, then the server's verdict, the holding it leaves, the tree
// it plays, the rewards gathered, and the next stage or the settlement.
public partial class IncenseHouseView
{
    public const string NothingChosenText = "101086", NoneHeldText = "101087", LikedText = "101113", DislikedText = "101112";
    /// <summary>
    /// Compared with the reply's stage to end the visit, and also the count of hint lists read
    /// after the first burn.
    /// </summary>
    public const int LastStage = 3;

    public void IncenseHouseUseIncense()
    {
        // Ids start at 1, so 0 means nothing is chosen. selectNum is the holding copied when the
        // item was clicked.
        if (selectId >= 1 && selectNum > 0 && currCustoms is { } customer)
        {
            incenseControl?.IncenseHouseBurnIncense(customer.customs_npc_id, selectId);
            return;
        }
        HttpLoop.ErrorSmgPrompt(FontText(selectId < 1 ? NothingChosenText : NoneHeldText), null, null, HttpLoop.CodeIsTextId, 0);
    }

    private static int FontText(string id) => int.Parse(id, CultureInfo.InvariantCulture);

    /// <summary>
    /// Relies on the enum's order: None and Foreplay must stay below StartTune.
    /// </summary>
    private static bool IsStoryStage(IncenseStory at) => at >= IncenseStory.eIncenseStartTune;

    public void Burn_incense(string smg, int error)
    {
        if (!this.IsAlive()) return;
        // An error returns before any state changes, so the selection and the burn button stay and
        // the player can try again.
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, null, null, 0, 0);
            return;
        }
        // Must run before selectId is cleared and before NextStage moves incenseStory. BurntAt
        // reads these ids to mark past stages, and Settlement takes its title from incenseId.
        switch (incenseStory)
        {
            case IncenseStory.eIncenseForeplay: incenseId = selectId; break;
            case IncenseStory.eIncenseStartTune: startTuneId = selectId; break;
            case IncenseStory.eIncenseMediumTone: mediumToneId = selectId; break;
            case IncenseStory.eIncenseFinalAdjustment: finalAdjustmentId = selectId; break;
        }
        var data = ReplyText.Parse(smg)?[HttpKeys.Key_data] as JsonObject;
        status = ReplyText.Int(data?["status"]);
        stage = ReplyText.Int(data?["stage"]);
        int held = ReplyText.Int(data?["result_num"]);
        int burnt = selectId;
        var incense = incenseControl?.incenseCustomerCsv?.FindToIdIncenseList(burnt);
        // The server's count replaces the local one instead of being subtracted from it. After the
        // final stage the list is not redrawn, so the count label is also written directly below.
        if (incense is not null && MateriaStream.Instance.GetMateria(incense.Incense.material_id) is { } materia) materia.HoldNum = held;
        if (incense is not null) incense.incense_num = held;
        selectId = 0;
        IncenseHouseLayout.Use.Find(SceneObject).SetActive(false);
        // The same words the list writes, in the player's language.
        if (incenseSelect.IsAlive())
            IncenseListItemLayout.Count.Get(incenseSelect!).Content = Language.Instance.Format(HeldText, held.ToString(CultureInfo.InvariantCulture));

        // story_dt may name a pool of dialogues; if so, one of the pool's trees is drawn at
        // random, otherwise the text itself is the tree.
        string tree = data?["story_dt"] is { } dt ? ReplyText.Value(dt) ?? "" : "";
        if (tree.Length > 0 && LovePools.initPools().GetRandomChatPool(tree) is { } pool) tree = pool.GetRandomTrees();
        bool played = tree.Length > 0 && PlayDialog(tree);
        if (IsStoryStage(incenseStory))
        {
            HttpLoop.ErrorSmgPrompt(FontText(status != 0 ? LikedText : DislikedText), null, null, HttpLoop.CodeIsTextId, 0);
            Append(gifts, data?["gifts"]);
            Append(extra_gifts, data?["extra_gifts"]);
            Hold(data?["gifts"]);
            Hold(data?["extra_gifts"]);
            // A disliked incense ends the visit at any story stage: stage 2 with status 0 settles
            // here, stage 2 with status 1 goes on. If a dialogue is playing, OnDialogEnd settles
            // instead.
            if (!played && (stage == LastStage || status == 0))
            {
                Settlement();
                return;
            }
        }
        else
        {
            var prompt = data?["prompt"] as JsonObject;
            // Hint lists "1" to "3" go under the enum values after Foreplay, so "1" belongs to
            // StartTune. This needs consecutive enum values. A missing list removes the key, and
            // DrawList then shows no hints.
            for (int i = 1; i <= LastStage; i++)
            {
                int at = (int)IncenseStory.eIncenseForeplay + i;
                if (prompt?[i.ToString(CultureInfo.InvariantCulture)] is JsonArray hints) listCorrect[at] = (JsonArray)hints.DeepClone();
                else listCorrect.Remove(at);
            }
        }
        NextStage();
    }

    /// <summary>
    /// The holdings a burn's rewards leave, in the reply's order, so that what the player holds is the server's from
    /// this reply on: a material's count, a currency's amount. A reward without its new holding changes nothing.
    /// </summary>
    private static void Hold(JsonNode? rewards)
    {
        if (rewards is not JsonArray list) return;
        foreach (var reward in list)
        {
            if (reward?["result"] is not { } result) continue;
            string type = ReplyText.Value(reward["type"]) ?? "";
            // The result is a new total, so it is assigned, not added: a reward of 2 with result 7
            // leaves 7.
            if (type == "material") MateriaStream.Instance.GetMateria(ReplyText.Int(reward["id"]))?.HoldNum = ReplyText.Int(result);
            else if (MonetaryMgr.Instance.IsCurrencyType(type)) MonetaryMgr.Instance.SetCurrency(type, ReplyText.Int(result));
        }
    }

    private static void Append(JsonArray into, JsonNode? from)
    {
        if (from is not JsonArray list) return;
        // A JsonNode can have only one parent, so adding the reply's own node to another array
        // would throw; the clone has none.
        foreach (var item in list) into.Add(item?.DeepClone());
    }

    /// <summary>
    /// Returns false when no dialogue could be made, which tells Burn_incense to settle by itself.
    /// </summary>
    private bool PlayDialog(string tree)
    {
        var dialog = PartyTaskDialog.Instance;
        if (dialog is null)
            dialog = HttpInitCreat.InitHttpInitCreat(PartyTaskDialogLayout.Template, Transform.Parent, Vector3.Zero, 0)?.GetComponentInChildren<PartyTaskDialog>(true);
        else dialog.SceneObject.SetActive(true);
        if (dialog is null) return false;
        // Removing first keeps a reused dialogue from holding the handler twice; removing an
        // absent handler does nothing.
        dialog.PartyTaskDialogEvent -= OnDialogEnd;
        dialog.PartyTaskDialogEvent += OnDialogEnd;
        var npc = NpcModleMgr.Instance.GetNpcModle(currCustoms?.customs_npc_id.ToString(CultureInfo.InvariantCulture));
        dialog.Windows_Action(tree, npc, true, false, false, true, false);
        return true;
    }

    private void OnDialogEnd()
    {
        // A failure while unsubscribing is only logged, so the settlement below still runs.
        try
        {
            if (PartyTaskDialog.Instance is { } dialog) dialog.PartyTaskDialogEvent -= OnDialogEnd;
        }
        catch (InvalidOperationException e)
        {
            Log.Warning("incense dialogue end: " + e.Message);
        }
        // After a liked burn before the last stage nothing is left to do, because NextStage has
        // already run.
        if (this.IsAlive() && (stage == LastStage || status == 0)) Settlement();
    }
}
