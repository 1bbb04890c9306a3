/*
 * Buys one fact about an NPC through a server request and applies the result to local data only
 * once the reply reports success. The NPC id and fact number must be set before the buy button is
 * pressed, since OnClickUnlock reads them at that moment. OnBought then marks the fact, refreshes
 * the linked intelligence view, takes the cost from the held items and closes the pop-up. When
 * that fact completes the set, ClaimAward sends a second request, whose reply shows the reward.
 */
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Npc;

/// <summary>
/// The investigation pop-up: what one fact costs, and the button that buys it; the fourth fact bought claims the
/// NPC's completion reward.
/// </summary>
public class NpcInvestigate : Behaviour
{
    public string npcId = "";
    public int intelNum;
    public Button? close;
    public Button? investigate;
    public NpcModleMgr? npcTable;
    public NpcModle? npc;
    public NPCIntelligence? intelligence;
    public IAwardType? awardCloth;

    public string NpcId { set => npcId = value; }
    public int IntelNum { set => intelNum = value; }

    protected override void Awake()
    {
        close = NPCIntelligenceLayout.Close.Get(SceneObject);
        investigate = NPCIntelligenceLayout.Buy.Get(SceneObject);
        npcTable = NpcModleMgr.Instance;
        close.OnClick.AddListener(OnClickClose);
        investigate.OnClick.AddListener(OnClickUnlock);
    }

    public void OnClickClose()
    {
        NPCIntelligenceLayout.Mark.FindOrNull(SceneObject)?.SetActive(false);
        if (BackMainManage.Instance is { } hub) hub.SetNorBlur(Transform);
        SceneObject.SetActive(false);
    }

    public void OnClickUnlock()
    {
        // Detached while the purchase is out, so one press sends once.
        investigate?.OnClick.RemoveAllListeners();
        // Copied so the reply is applied to the fact that was paid for, even if the fields are set
        // to another one meanwhile.
        string id = npcId;
        int fact = intelNum;
        _ = new HttpPublishClient(JsonRecords.ToJson(new Unlock(id, fact)), HttpTcpPort.Buy_Npc_Intel,
            (smg, code) => OnBought(id, fact, code), HttpPublishClient.GamePort);
    }

    /// <summary>
    /// Prompts and rewards go under the hub's plane, or the general parent when there is no hub or
    /// it has no plane.
    /// </summary>
    private static Transform? PromptParent => BackMainManage.Instance?.parentPlane ?? ParentTransform.TransParent;

    private void OnBought(string id, int fact, int code)
    {
        // The reply can arrive after the pop-up has been destroyed.
        if (!this.IsAlive()) return;
        // Reattached before the code is checked, so a refused purchase can be tried again.
        investigate?.OnClick.AddListener(OnClickUnlock);
        if (code != 0)
        {
            HttpLoop.ErrorSmgPrompt(code, PromptParent, null, 0, 0);
            return;
        }
        npc = npcTable?.GetNpcModle(id);
        if (npc is null) return;
        // Facts count from 1 and the array from 0: fact 3 sets entry 2. The 1 written here is what
        // the sum below adds up.
        npc.isUnlock[fact - 1] = 1;
        intelligence?.SetTradeLateInfo(npc);
        if (npc.isUnlock.Sum() == ReadNpcIntelCsv.Facts) ClaimAward(id);
        if (ReadNpcIntelCsv.Intelligence.TryGetValue(id, out var row))
            foreach (var gen in row.conds[fact - 1].teadeGens) Spend(gen);
        NetRefresh.Instance.MsgSendCheak();
        OnClickClose();
    }

    // The count the investigation asked for, from the last matching item held, never below none.
    private static void Spend(TradeVersion.TeadeGen gen)
    {
        var held = SendMessageGen.smgSortGen.LastOrDefault(g => g.GenType == gen.Id && g.GenRare == gen.rate && g.GeninNum > 0);
        // Holding 5 with 8 asked leaves 0, not -3.
        if (held is not null) held.GeninNum = Math.Max(0, held.GeninNum - FontTool.tryParse(gen.Num));
    }

    private void ClaimAward(string id)
    {
        _ = new HttpPublishClient(JsonRecords.ToJson(new Award(id)), HttpTcpPort.Get_Npc_Intel_Complete_Award, (smg, code) =>
        {
            if (code != 0)
            {
                HttpLoop.ErrorSmgPrompt(code, PromptParent, null, 0, 0);
                return;
            }
            if (!ReadNpcIntelCsv.Intelligence.TryGetValue(id, out var row) || row.awardCloth is null) return;
            awardCloth = row.awardCloth;
            // Parented outside this pop-up, which OnBought hides without waiting for this reply.
            awardCloth.AwardShow(row.awardId, PromptParent, () => { }, 1, false, false, 0, 0);
        }, HttpPublishClient.GamePort);
    }
}
