using System.Numerics;
using Gala.Client.Ball.Net;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Ball;

// Jump terms of the story player: the goal chosen here, by the server or, in a review, by the player waits in
// termsId for the next tap.
public partial class PartyTaskDialog
{
    public const string TermBackTemplate = "Prefab/TaskView/TermBack", TermJumpTemplate = "Prefab/TaskView/TermJump";
    public const string TermText = "30227";
    public const int TermLayerOrder = 1020;

    /// <summary>The story player's condition words: the first three it judges itself, the rest the server.</summary>
    public static readonly IReadOnlyList<string> OwnTermWords = ["npc_id", "npc_sex", "npc_faction"];

    public static readonly IReadOnlyList<string> ServerTermWords =
    [
        "npc_nature", "npc_good", "npc_chaos", "npc_political", "npcfeel_high", "npcfeel_low", "npclike_high", "npclike_low",
        "friendship_high", "friendship_low", "flag_counter_high", "flag_counter_low", "flag_counter_equal", "fashion_high",
        "fashion_low", "questing",
    ];

    // Words about the NPC, passed over without a dialogue NPC.
    private static readonly IReadOnlyList<string> NpcTermWords = ["npc_id", "npc_sex", "npc_faction", "npc_nature", "npc_good", "npc_chaos", "npc_political"];

    public NetFavor? mHttpSendFavor;

    /// <summary>The term-button layer of a review while it is shown.</summary>
    public SceneObject? TermLayer { get; private set; }

    public void Windows_Dialog_Terms(Terms[]? terms)
    {
        if (terms is null || terms.Length < 2) return;
        if (!isAward && isReviewMode)
        {
            is_terms = true;
            OfferTerms(terms);
            return;
        }
        // Outside a review a dialogue without the award flag would wait for a choice nothing offers; its terms
        // are judged as the award flag's are.
        var collected = new List<Terms>();
        bool server = false;
        foreach (var term in terms)
        {
            string word = term.Terms_Reach;
            bool own = OwnTermWords.Contains(word), asked = ServerTermWords.Contains(word);
            if (!own && !asked)
            {
                collected.Add(term);
                continue;
            }
            if (m_Npc is null && NpcTermWords.Contains(word)) continue;
            if (asked)
            {
                collected.Add(term);
                server = true;
                continue;
            }
            if (!Holds(term)) continue;
            if (server)
            {
                collected.Add(term);
                continue;
            }
            termsId = term.Terms_Goal;
            isTerms = false;
            return;
        }
        string goal;
        if (collected.Count == 1) goal = collected[0].Terms_Goal;
        else if (server)
        {
            isTerms = true;
            FavorSend(collected);
            return;
        }
        else if (collected.Count == 2)
        {
            termsId = string.IsNullOrEmpty(collected[0].Terms_Par_X) ? collected[1].Terms_Goal : collected[0].Terms_Goal;
            isTerms = false;
            return;
        }
        else goal = StrZero;
        Log.Info("条件跳转下一句Id:" + goal);
        termsId = goal;
        isTerms = false;
    }

    public bool Holds(Terms term) => term.Terms_Reach switch
    {
        "npc_id" => m_Npc is not null && term.Terms_Par_X == m_Npc.npc_id,
        "npc_sex" => m_Npc is not null && Scene.DanceManage.SexOf(term.Terms_Par_X) == m_Npc.npc_sex,
        "npc_faction" => m_Npc is not null && term.Terms_Par_X == m_Npc.npc_faction,
        _ => false,
    };

    public void FavorSend(List<Terms> terms)
    {
        if (!mHttpSendFavor.IsAlive())
        {
            mHttpSendFavor = SceneObject.AddComponent<NetFavor>();
            mHttpSendFavor.HellearEvent += Favor;
        }
        mHttpSendFavor!.Send(terms, m_Npc?.npc_id ?? StrZero);
    }

    /// <summary>The server's goal; the next tap follows it.</summary>
    public void Favor(string iswin)
    {
        termsId = iswin;
        isTerms = false;
    }

    public void OnClickSelectTerm(Terms term, SceneObject layer)
    {
        is_terms = false;
        if (layer.IsAlive()) Destroy(layer);
        if (TermLayer == layer) TermLayer = null;
        FollowId(term.Terms_Goal);
    }

    private void OfferTerms(Terms[] terms)
    {
        if (TermLayer.IsAlive()) Destroy(TermLayer!);
        var layer = HttpInitCreat.InitHttpInitCreat(TermBackTemplate, Transform.Parent, Vector3.Zero, 0);
        if (layer is null) return;
        TermLayer = layer;
        var canvas = layer.GetComponent<Canvas>() ?? layer.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = TermLayerOrder;
        if (layer.GetComponent<GraphicRaycaster>() is null) layer.AddComponent<GraphicRaycaster>();
        if (Resources.Load<Template>(TermJumpTemplate) is not { } jump)
        {
            Log.Warning("no term button " + TermJumpTemplate);
            return;
        }
        for (int i = 0; i < terms.Length; i++)
        {
            var term = terms[i];
            var button = jump.Instantiate(layer.Transform);
            if (TermJumpLayout.Label.GetOrNull(button) is { } label)
                label.Content = TermLabel.For(term, i + 1, DialogLogic.Instance.Current, m_Npc);
            TermJumpLayout.Button.GetOrNull(button)?.OnClick.AddListener(() => OnClickSelectTerm(term, layer));
        }
    }

    /// <summary>Goes to a goal at once: another tree by its "DT" id, else a node of this one.</summary>
    private void FollowId(string id)
    {
        if (id.Contains("DT", StringComparison.Ordinal))
        {
            Windows_Action(id, m_Npc, isFan, isFinShow, DrawsOnItsOwnOrder, isAward, true);
        }
        else Dialog_Option_Next_Words(id);
    }
}
