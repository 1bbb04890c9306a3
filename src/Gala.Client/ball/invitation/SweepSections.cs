using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Gala.Client.Ball.Views;
using Gala.Client.Data.Items;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;

namespace Gala.Client.Ball.Invitation;

/// <summary>
/// The sections of a sweep result that more than one kind writes: the NPCs with their goals and experience (a
/// party, the slum), and the opponents (the tower, the bar). A part missing or of the wrong shape throws, which
/// ends the section where it stood.
/// </summary>
public static class SweepSections
{
    public const string FavorText = "80010", HeartText = "80011", IntelligenceText = "80012", PrestigeText = "80013",
        ExpText = "80014", CoinText = "80025", GoalText = "80040";
    public const string FacedText = "80004", AndText = "80005", LostText = "80006", WonText = "80007", EarnedText = "80008",
        TotalText = "80018";

    private static string Say(string id) => Language.Instance.Get(id);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static JsonObject Object(JsonNode? node) => node as JsonObject ?? throw new FormatException("not an object");

    /// <summary>Each NPC's favour, hearts, prestige (and coins for the slum) and intelligence; then the goals and experience.</summary>
    public static void Npcs(JsonObject section, StringBuilder text, string header, bool coins)
    {
        foreach (var (id, node) in Object(section["npc_award"]))
        {
            var award = Object(node);
            var npc = NpcModleMgr.Instance.GetNpcModle(id) ?? throw new FormatException("an NPC the table lacks");
            string line = Language.Instance.Format(header, SweepBase.Name + npc.npc_true_name + SweepBase.NameEnd);
            int favor = ReplyText.Int(award["favor"]);
            if (favor > 0) Favour(npc, award["favor_result"]);
            var items = new List<string>();
            Item(items, FavorText, favor);
            Item(items, HeartText, ReplyText.Int(award["heart"]));
            Item(items, PrestigeText, ReplyText.Int(award["prestige"]));
            if (coins) Item(items, CoinText, ReplyText.Int(award["coin"]));
            string list = award["intelligence"] is JsonValue value ? ReplyText.Value(value) : award["intelligence"]?.ToJsonString() ?? "";
            foreach (string gen in list.Replace("[", "").Replace("]", "").Replace("\"", "").Replace(" ", "").Split(','))
            {
                string name = gen.Length == 0 ? "" : GenStream.Instance.GetGenName(gen);
                if (name.Length > 0) items.Add(Language.Instance.Count(Language.Instance.Format(IntelligenceText, name), 1));
            }
            text.Append(items.Count == 0 ? line : Language.Instance.Clauses(line, List(items))).Append("\n\n");
        }
        if (TargetModeMgr.mDicTarget is null) TargetModeMgr.ReadTarget();
        foreach (var (id, node) in Object(section["target"]))
        {
            var goal = TargetModeMgr.FindTarget(id) ?? throw new FormatException("a goal the table lacks");
            string line = Language.Instance.Format(GoalText, SweepBase.Name + goal.content + SweepBase.NameEnd);
            text.Append(Language.Instance.Clauses(line, Language.Instance.Count(Say(HeartText), ReplyText.Int(node)))).Append("\n\n");
        }
        text.Append(Language.Instance.Sentence(Language.Instance.Format(ExpText, ReplyText.Value(Object(section["exp"])["exp"]))));
    }

    // A broken favour result skips only this NPC's favour.
    private static void Favour(NpcModle npc, JsonNode? node)
    {
        if (node is not JsonObject result) return;
        npc.Npc_Favor = ReplyText.Int(result["level"]);
        npc.curr_exp = ReplyText.Int(result["current_exp"]);
        npc.upexp = ReplyText.Int(result["level_up_exp"]);
    }

    private static void Item(List<string> items, string id, int value)
    {
        if (value != 0) items.Add(Language.Instance.Count(Say(id), value));
    }

    /// <summary>Items of a list joined by the current language's semicolon.</summary>
    public static string List(IReadOnlyList<string> items) =>
        items.Count == 0 ? "" : items.Skip(1).Aggregate(items[0], Language.Instance.Items);

    /// <summary>Each opponent who gave something, won or lost, then the sum in the venue's currency.</summary>
    public static void Opponents(JsonObject section, StringBuilder text, string currencyText)
    {
        string currency = Say(currencyText);
        int sum = 0;
        foreach (var (_, node) in Object(section["pvp"]))
        {
            var opponent = Object(node);
            int award = ReplyText.Int(opponent["award_num"]);
            if (award == 0) continue;
            string nickname = ReplyText.Value(Object(opponent["enemy_pvp_info"])["nickname"]);
            string faced = Language.Instance.Format(FacedText, SweepBase.Name + nickname + SweepBase.NameEnd,
                Say(ReplyText.Int(opponent["is_win"]) == 1 ? WonText : LostText));
            text.Append(Language.Instance.Sentence(Language.Instance.Format(EarnedText, faced, Language.Instance.Count(currency, award)))).Append("\n\n");
            sum += award;
        }
        text.Append(Language.Instance.Sentence(Language.Instance.Format(TotalText, Language.Instance.Count(currency, sum))));
    }
}
