/*
 * Fetches the perfume shop's customers, keeps them in a dictionary keyed by NPC id, and sends
 * refusals. CustomsPerfumePost asks for the list; PerfumeReceived rebuilds the dictionary and the
 * four shop numbers from a good reply, then raises PerfumePage so that listeners read the result
 * through GetCustomsPerfumeInfo. A refusal takes a single customer out of the same dictionary once
 * the server has accepted it.
 */
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Events;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Business;

// The perfume shop's customers: the fetch and a refusal.
public sealed partial class CustomsHospitalityPageControl
{
    public const string PerfumeCommand = "get_perfume_shop_info", PerfumeRefuseCommand = "refuse_perfume_customer";
    /// <summary>
    /// Matches the four fields story_dt1 to story_dt4; a higher value needs more fields and more
    /// lines in Fill.
    /// </summary>
    private const int StoryTrees = 4;

    public int modulate_reward_perfume, refresh_countdown_perfume, refresh_count_perfume, total_npc_perfume;

    /// <summary>The perfume customers by NPC id as the reply writes it, in the order of the last reply.</summary>
    public readonly OrderedDictionary<string, get_perfume_shop_info> mget_perfume_shop_info = new(StringComparer.Ordinal);

    public void CustomsPerfumePost() =>
        _ = new HttpPublishClient(JsonRecords.ToJson(Plain()), PerfumeCommand, PerfumeReceived, HttpPublishClient.GamePort);

    /// <summary>
    /// A failed reply leaves the customers and numbers of the last good one in place, yet
    /// PerfumePage is still raised, so listeners redraw from the old data.
    /// </summary>
    private void PerfumeReceived(string smg, int code)
    {
        if (code != 0) HttpLoop.ErrorSmgPrompt(code, null, null, 0, 0);
        else
        {
            // Emptied before parsing, so customers missing from the reply disappear, and a good
            // reply without a customers object leaves the list empty.
            mget_perfume_shop_info.Clear();
            Log.Info(smg);
            var data = ReplyText.Parse(smg)?[HttpKeys.Key_data] as JsonObject;
            modulate_reward_perfume = ReplyText.Int(data?["modulate_reward"]);
            total_npc_perfume = ReplyText.Int(data?["total_npc"]);
            refresh_count_perfume = ReplyText.Int(data?["refresh_count"]);
            refresh_countdown_perfume = ReplyText.Int(data?["refresh_countdown"]);
            if (data?["customers"] is JsonObject customers)
                foreach (var (key, node) in customers)
                {
                    // As the dictionary was just emptied, records handed out earlier are not
                    // refilled; a holder of one keeps its old values.
                    if (!mget_perfume_shop_info.TryGetValue(key, out var record))
                        mget_perfume_shop_info[key] = record = new get_perfume_shop_info();
                    Fill(record, key, node as JsonObject);
                }
        }
        EventDispatch.Instance.TriggerEvent(PerfumePage);
    }

    private static void Fill(get_perfume_shop_info record, string key, JsonObject? entry)
    {
        // The id comes from the entry's key, wrapped as a JSON value so that ReplyText.Int can
        // read it like the other numbers.
        record.customs_npc_id = ReplyText.Int(JsonValue.Create(key));
        record.leave_countdown = ReplyText.Int(entry?["leave_countdown"]);
        record.customer_id = ReplyText.Int(entry?["customer_id"]);
        record.visit = ReplyText.Int(entry?["visit"]);
        record.perfect = ReplyText.Int(entry?["perfect"]);
        record.visit_rank = ReplyText.Int(entry?["visit_rank"]);
        record.story_stage = ReplyText.Int(entry?["story_stage"]);
        // The clone has no parent node, so the record does not hold on to the whole reply.
        record.extra_la = entry?["extra_la"] is JsonArray extra ? (JsonArray)extra.DeepClone() : null;
        record.right_dt = ReplyText.Value(entry?["right_dt"]);
        record.error_dt = ReplyText.Value(entry?["error_dt"]);
        // Must stay after the other fields, because a missing story list ends the method here.
        if (entry?["story_dt"] is not JsonArray trees) return;
        string?[] dts = [.. trees.Take(StoryTrees).Select(ReplyText.Value)];
        // Two entries set story_dt1 and story_dt2 and leave the other two null; entries past the
        // fourth are dropped.
        if (dts.Length > 0) record.story_dt1 = dts[0];
        if (dts.Length > 1) record.story_dt2 = dts[1];
        if (dts.Length > 2) record.story_dt3 = dts[2];
        if (dts.Length > 3) record.story_dt4 = dts[3];
    }

    /// <summary>A new list of every perfume customer, or of the one with that NPC id (empty when she is not listed).</summary>
    public List<get_perfume_shop_info> GetCustomsPerfumeInfo(string? value)
    {
        // The list is new but the records in it are the stored ones, so changing a record changes
        // it for other readers.
        if (value is null) return [.. mget_perfume_shop_info.Values];
        return mget_perfume_shop_info.TryGetValue(value, out var one) ? [one] : [];
    }

    public void CustomsPerfumeRefusePost(string? npcid)
    {
        if (string.IsNullOrEmpty(npcid)) return;
        var record = new ChatDialogMode(UserPlayer.Instance.uid, npcid);
        _ = new HttpPublishClient(JsonRecords.ToJson(record), PerfumeRefuseCommand, (smg, code) =>
        {
            if (code != 0)
            {
                HttpLoop.ErrorSmgPrompt(code, null, null, 0, 0);
                return;
            }
            Log.Info(smg);
            // A newer list may have dropped her before this reply arrives; Remove then returns
            // false and no redraw is raised.
            if (mget_perfume_shop_info.Remove(npcid)) EventDispatch.Instance.TriggerEvent(PerfumePage);
        }, HttpPublishClient.GamePort);
    }
}
