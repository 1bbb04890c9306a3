using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Business;

// The clothing shop's customers: the fetch, their sentences, a refusal, and this week's orders.
public sealed partial class CustomsHospitalityPageControl
{
    // The server knows the command by this name, its last blank included.
    public const string ClothsCommand = "get_customize_shop_info ";
    public const string RefuseCommand = "refuse_customer", HistoryCommand = "get_customer_history";

    private int refresh_countdown;

    /// <summary>The clothing customers by NPC id, in the order of the last reply.</summary>
    public readonly OrderedDictionary<string, get_customize_shop_info> mget_customize_shop_info = new(StringComparer.Ordinal);

    /// <summary>Seconds until the clothing list is due again, from the last reply.</summary>
    public int Refresh_countdown => refresh_countdown;

    public void CustomsHospitalityPost() =>
        _ = new HttpPublishClient(JsonRecords.ToJson(Plain()), ClothsCommand, ClothsReceived, HttpPublishClient.GamePort);

    private void ClothsReceived(string smg, int code)
    {
        if (code != 0) HttpLoop.ErrorSmgPrompt(code, null, null, 0, 0);
        else
        {
            mget_customize_shop_info.Clear();
            Log.Info(smg);
            var data = ReplyText.Parse(smg)?[HttpKeys.Key_data] as JsonObject;
            refresh_countdown = ReplyText.Int(data?["refresh_countdown"]);
            CustomsHospitalityPageView.Count = ReplyText.Int(data?["refresh_count"]);
            if (data?["customers"] is JsonObject customers)
                foreach (var (key, entry) in customers)
                {
                    var record = Customer(key, entry as JsonObject);
                    mget_customize_shop_info.TryAdd(key, record);
                }
        }
        EventDispatch.Instance.TriggerEvent(ClothsPage);
    }

    private static get_customize_shop_info Customer(string key, JsonObject? entry)
    {
        var record = new get_customize_shop_info
        {
            customizNpcId = key,
            demands_cloth_tag = TextOf(entry?["demands_cloth_tag"]),
            demands_cloth_type = TextOf(entry?["demands_cloth_type"]),
            cloth_tag = TextOf(entry?["cloth_tag"]),
            budget_type = TextOf(entry?["budget_type"]),
            budget_num = TextOf(entry?["budget_num"]),
            demands_text = ReplyText.Int(entry?["demands_text"]),
            cloth_integrity = ReplyText.Int(entry?["cloth_integrity"]),
            customer_id = ReplyText.Int(entry?["customer_id"]),
            cloth_num = ReplyText.Int(entry?["cloth_num"]),
            leave_countdown = ReplyText.Int(entry?["leave_countdown"]),
            attribute = entry?["attribute"] is JsonArray list ? [.. list.Select(ReplyText.Value)] : [],
        };
        record.content = DemandSentence(record);
        return record;
    }

    private static string? TextOf(JsonNode? node) => node is null ? null : ReplyText.Value(node);

    /// <summary>
    /// The customer's demand sentence from its template: the tags and the part kind put in, the budget's
    /// amount for S4 and its currency's name for S5, the parts between 【 and 】 in red. Only the budget's own
    /// text loses its blanks, number and "+": the rest of the sentence keeps every digit and "+" it holds.
    /// A customer without a number has no budget parts; a sentence id without a row gives no sentence.
    /// </summary>
    public static string DemandSentence(get_customize_shop_info info)
    {
        string id = info.demands_text.ToString(CultureInfo.InvariantCulture);
        if (KaufhausDemandsPartCsv.Instance.GetKaufhausDemandsPartModle(id)?.text is not { } template) return "";
        string amount = info.budget_num?.Trim() ?? "";
        string currency = "";
        if (amount.Length > 0)
        {
            AwardMgr.RewardIcon(info.budget_type, "-1", amount, out string budget);
            currency = budget.Replace(amount, "", StringComparison.Ordinal).Replace("+", "", StringComparison.Ordinal)
                .Replace(" ", "", StringComparison.Ordinal);
        }
        string filled = template
            .Replace("S1", FontTool.TagTool(info.demands_cloth_tag), StringComparison.Ordinal)
            .Replace("S2", FontTool.ClothTypeParseChinese(info.demands_cloth_type), StringComparison.Ordinal)
            .Replace("S3", FontTool.TagTool(info.cloth_tag), StringComparison.Ordinal)
            .Replace("S5", currency, StringComparison.Ordinal)
            .Replace("S4", amount, StringComparison.Ordinal);
        return ArticleBeforeVowel().Replace(filled, "$1n $2")
            .Replace("【", "<color=#FF0000>", StringComparison.Ordinal)
            .Replace("】", "</color>", StringComparison.Ordinal);
    }

    // The sentences are written with "a" before the slot a tag fills: before a tag that starts with a vowel
    // ("Embroidery") the article becomes "an".
    [System.Text.RegularExpressions.GeneratedRegex(@"\b([Aa]) (【?[AEIOUaeiou])")]
    private static partial System.Text.RegularExpressions.Regex ArticleBeforeVowel();

    /// <summary>A new list of every clothing customer, or of the one with that NPC id (empty when she is not listed).</summary>
    public List<get_customize_shop_info> GetCustomsHospitalityInfo(string? value)
    {
        if (value is null) return [.. mget_customize_shop_info.Values];
        return mget_customize_shop_info.TryGetValue(value, out var one) ? [one] : [];
    }

    public void CustomsHospitalityRefusePost(string? npcid)
    {
        if (string.IsNullOrEmpty(npcid)) return;
        var record = new ChatDialogMode(UserPlayer.Instance.uid, npcid);
        _ = new HttpPublishClient(JsonRecords.ToJson(record), RefuseCommand, (smg, code) =>
        {
            if (code != 0)
            {
                HttpLoop.ErrorSmgPrompt(code, null, null, 0, 0);
                return;
            }
            Log.Info(smg);
            if (mget_customize_shop_info.Remove(npcid)) EventDispatch.Instance.TriggerEvent(ClothsPage);
        }, HttpPublishClient.GamePort);
    }

    public void CustomsOrderThisWeekPost() =>
        _ = new HttpPublishClient(JsonRecords.ToJson(Plain()), HistoryCommand, (smg, code) =>
        {
            Log.Info(smg);
            if (code != 0) HttpLoop.ErrorSmgPrompt(code, null, null, 0, 0);
            else EventDispatch.Instance.TriggerEvent(OrderThisWeekEvent, smg);
        }, HttpPublishClient.GamePort);

    private static SerializeMode Plain()
    {
        var record = new SerializeMode();
        record.Set();
        return record;
    }
}
