using Gala.Client.Ball.Net;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Engine;

namespace Gala.Client.Ball.Scene;

// Jump terms: the ball decides the conditions it can judge itself and asks the server for the rest.
public partial class DanceManage
{
    public const string TermsConfigError = "条件跳转配置错误！";

    /// <summary>How the ball decides a condition word: here, by the server, or (absent) unconditionally.</summary>
    public enum TermJudge { Here, Server }

    /// <summary>The ball's condition words in the order of its lookup table.</summary>
    public static readonly IReadOnlyDictionary<string, TermJudge> BallTermWords = new Dictionary<string, TermJudge>(StringComparer.Ordinal)
    {
        ["npc_id"] = TermJudge.Here, ["npc_sex"] = TermJudge.Here, ["npc_faction"] = TermJudge.Here, ["winnpc"] = TermJudge.Here,
        ["npc_nature"] = TermJudge.Server, ["npc_good"] = TermJudge.Server, ["npc_chaos"] = TermJudge.Server,
        ["npc_political"] = TermJudge.Server, ["npcfeel_high"] = TermJudge.Server, ["npcfeel_low"] = TermJudge.Server,
        ["npclike_high"] = TermJudge.Server, ["npclike_low"] = TermJudge.Server, ["friendship_high"] = TermJudge.Server,
        ["friendship_low"] = TermJudge.Server, ["flag_counter_high"] = TermJudge.Server, ["flag_counter_low"] = TermJudge.Server,
        ["flag_counter_equal"] = TermJudge.Server, ["fashion_high"] = TermJudge.Server, ["fashion_low"] = TermJudge.Server,
        ["questing"] = TermJudge.Server,
    };

    /// <summary>Words about the NPC itself: without a current NPC their terms are passed over.</summary>
    public static readonly IReadOnlyList<string> NpcTermWords =
        ["npc_id", "npc_sex", "npc_faction", "npc_nature", "npc_good", "npc_chaos", "npc_political"];

    public NetFavor? mHttpSendFavorAsk;

    public void TreesDialogJumpTerms(Trees node)
    {
        ShowLine(node, 2);
        var terms = node.Terms;
        if (terms.Length < 2)
        {
            Log.Warning(TermsConfigError);
            if (mDanceLgc.mCurrDanceNpc is not null) NpcMenuView();
            else PlayerMenuView(false);
            return;
        }
        var npc = mDanceLgc.mCurrDanceNpc;
        var collected = new List<Terms>();
        bool server = false;
        foreach (var term in terms)
        {
            string word = term.Terms_Reach;
            if (npc is null && NpcTermWords.Contains(word)) continue;
            if (!BallTermWords.TryGetValue(word, out var judge))
            {
                collected.Add(term);
                continue;
            }
            if (judge == TermJudge.Server)
            {
                collected.Add(term);
                server = true;
                continue;
            }
            if (!HoldsHere(term, npc)) continue;
            if (server)
            {
                collected.Add(term);
                continue;
            }
            FirstJumpTerms(term.Terms_Goal);
            return;
        }
        if (collected.Count == 1) FirstJumpTerms(collected[0].Terms_Goal);
        else if (server)
        {
            Log.Info("与服务器进行条件筛选确认条件是否达成...");
            FavorSend(collected);
        }
        else if (collected.Count == 2)
            FirstJumpTerms(string.IsNullOrEmpty(collected[0].Terms_Par_X) ? collected[1].Terms_Goal : collected[0].Terms_Goal);
        else FirstJumpTerms(cNoneOne);
    }

    /// <summary>A word the ball judges itself, against the current NPC and the last rival battle.</summary>
    public bool HoldsHere(Terms term, DanceNPC? npc) => term.Terms_Reach switch
    {
        "npc_id" => npc is not null && term.Terms_Par_X == npc.NPCId,
        "npc_sex" => npc?.PartyNpc is { } record && SexOf(term.Terms_Par_X) == record.npc_sex,
        "npc_faction" => npc?.PartyNpc is { } record && term.Terms_Par_X == record.npc_faction,
        "winnpc" => mDanceLgc.GetNextDialogIdToRivalResuit(term),
        _ => false,
    };

    /// <summary>The sex a term's parameter stands for: "1" a man, "2" a woman, anything else none.</summary>
    public static string SexOf(string? parX) => parX switch
    {
        "1" => NpcModleMgr.Male,
        "2" => NpcModleMgr.Female,
        _ => "",
    };

    public void FavorSend(List<Terms> terms)
    {
        NextAccepts(false);
        if (!mHttpSendFavorAsk.IsAlive())
        {
            mHttpSendFavorAsk = SceneObject.AddComponent<NetFavor>();
            mHttpSendFavorAsk.HellearEvent += Favor;
        }
        mHttpSendFavorAsk!.Send(terms, mDanceLgc.mCurrDanceNpc?.NPCId ?? cNoneOne);
    }

    /// <summary>The server's goal for the terms it judged; the next tap plays it.</summary>
    public void Favor(string goal) => FirstJumpTerms(goal);
}
