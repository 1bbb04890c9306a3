/*
 * Runs the lock buttons of the NPC card and the two pop-ups they and the survey button open. Awake
 * claims the static instance, finds the locks from the card's root and pairs each fact index with
 * the objects it uncovers; Start then wires the locks. SetTradeLateInfo picks the NPC and its row
 * of conditions, which NpcInvestigate needs before it will open anything. From there the chosen
 * condition goes into tradeVersion, and ChangeForeGen turns it into item cells and a price. Both
 * pop-ups, the cells and the coin cell are kept and reused while they live.
 */
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>
/// The NPC card's four hidden facts: the hobbies and natures, and three badges, each behind a lock button that
/// opens the investigation that buys it.
/// </summary>
public partial class NPCIntelligence : Behaviour
{
    public const string CoinText = "21330";

    /// <summary>
    /// The instance outlives any scene object because it is static, so its reset is registered with
    /// ProcessState.
    /// </summary>
    static NPCIntelligence() => ProcessState.Register(() => instance = null);

    public SceneObject[] npc_Camp = [];
    public SceneObject[] npc_Hobby_Nature = [];
    public Button?[] unlockBtn = new Button?[ReadNpcIntelCsv.Facts];
    public SceneObject?[] btnTrf = new SceneObject?[ReadNpcIntelCsv.Facts];
    /// <summary>
    /// Indexed by fact: 0 holds the hobby and nature objects, 1 to 3 hold one badge each. Awake
    /// fills it, so SetTradeLateInfo must not run earlier.
    /// </summary>
    public SceneObject[][] unlockObj = new SceneObject[ReadNpcIntelCsv.Facts][];
    public Button? reward;
    public NpcModle? npcMod;
    public NpcModleMgr? m_Npc_Manage;
    public ReadNpcIntelCsv.UnlockCond[]? conds;
    public SceneObject? npcInves;
    public NpcInvestigate? npc_Investigate;
    public SceneObject? goldtrf;
    public SceneObject? awardObj;
    /// <summary>
    /// Index of the item whose information is open, or -1 when none is.
    /// </summary>
    public int changNpcInfo = -1;
    public TradeVersion tradeVersion = new();
    /// <summary>
    /// Item cells by item index, kept between investigations so that ChangeForeGen refills them
    /// instead of making new ones.
    /// </summary>
    public readonly List<SceneObject> changeForeGen = new();
    public string path = "UI/UIPartyMain/GenList/";
    public static NPCIntelligence? instance;

    public static NPCIntelligence? Instance => instance.OrNull();
    public NpcModle? NpcMod => npcMod;
    public TradeVersion _TradeVersion => tradeVersion;

    protected override void Awake()
    {
        // A second panel removes itself before touching any state. Start and OnDestroy compare
        // against the instance for the same reason: the duplicate must neither wire buttons nor
        // clear the first panel's claim.
        if (Instance is not null && Instance != this)
        {
            Destroy(SceneObject);
            return;
        }
        instance = this;
        // The layout's paths begin at the card's root, while this component sits three levels
        // below it.
        var root = NPCIntelligenceLayout.Panel.RootOf(SceneObject);
        btnTrf[0] = NPCIntelligenceLayout.HobbyLock.Find(root);
        for (int i = 1; i < ReadNpcIntelCsv.Facts; i++) btnTrf[i] = NPCIntelligenceLayout.CampLock[i - 1].Find(root);
        m_Npc_Manage = NpcModleMgr.Instance;
        ReadNpcIntelCsv.ReadNpcInt();
        unlockObj[0] = npc_Hobby_Nature;
        // Fact i uses badge i - 1. A missing badge gives an empty array, so the loop in
        // SetTradeLateInfo passes over it without failing.
        for (int i = 1; i < ReadNpcIntelCsv.Facts; i++) unlockObj[i] = i - 1 < npc_Camp.Length ? [npc_Camp[i - 1]] : [];
        reward = NPCIntelligenceLayout.Survey.Get(root);
        reward.OnClick.AddListener(SurveyReward);
    }

    protected override void Start()
    {
        if (Instance != this) return;
        // The hobby lock may lack a Button, so one is added; the camp locks are expected to have
        // theirs.
        unlockBtn[0] = btnTrf[0]!.GetComponent<Button>() ?? btnTrf[0]!.AddComponent<Button>();
        for (int i = 1; i < ReadNpcIntelCsv.Facts; i++) unlockBtn[i] = btnTrf[i]!.GetComponent<Button>();
        for (int i = 0; i < ReadNpcIntelCsv.Facts; i++)
        {
            // A copy per pass, because the lambda would otherwise share the loop variable and
            // every lock would ask for the index after the last fact.
            int fact = i;
            unlockBtn[i]?.OnClick.AddListener(() => NpcInvestigate(fact));
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Shows the facts the NPC's flags have bought and the locks over the rest.</summary>
    public void SetTradeLateInfo(NpcModle npc)
    {
        reward?.SceneObject.SetActive(npc.mTypeFavor < 4);
        if (npc.mTypeFavor > 3)
        {
            SceneObject.SetActive(false);
            // The hobby lock stands beside this panel, not under it, so hiding the panel does not
            // hide it and it is switched off separately.
            foreach (var badge in npc_Camp) badge.SetActive(false);
            btnTrf[0]?.SetActive(false);
            return;
        }
        SceneObject.SetActive(true);
        npcMod = npc;
        conds = ReadNpcIntelCsv.Intelligence.TryGetValue(npc.npc_id, out var row) ? row.conds : null;
        // Without a row the locks have nothing to sell; they show but stay inert.
        if (conds is null) Log.Warning($"{ReadNpcIntelCsv.IntelFile} has no row for NPC {npc.npc_id}; its investigations are not offered");
        for (int i = 0; i < ReadNpcIntelCsv.Facts; i++)
        {
            // Flags missing from a short array count as not bought. With isUnlock = [1, 0], fact 0
            // is uncovered and facts 1 to 3 stay locked.
            bool bought = npc.isUnlock.Length > i && npc.isUnlock[i] == 1;
            btnTrf[i]?.SetActive(!bought);
            foreach (var shown in unlockObj[i]) shown.SetActive(bought);
        }
    }

    /// <summary>The "Survey" button: the panel of the NPC's reward for all four facts.</summary>
    public void SurveyReward()
    {
        if (!awardObj.IsAlive())
        {
            // Three parents up is the card's root, so the pop-up lies over the whole card.
            awardObj = HttpInitCreat.InitHttpInitCreat(NPCIntelligenceLayout.RewardTemplate, SceneObject.Parent?.Parent?.Parent?.Transform, System.Numerics.Vector3.Zero, 0);
            if (awardObj is null) return;
        }
        else awardObj!.SetActive(true);
        if (BackMainManage.Instance is { } hub && PartyMainDown.Instance is { } down) hub.SetBlurTrue(awardObj.Transform, down.Transform);
        var panel = NPCIntelligenceLayout.RewardPanel.Get(awardObj);
        panel.intelligence = this;
        panel.ObjSetActive();
    }

    /// <summary>Lock button i: the investigation of fact i + 1.</summary>
    public void NpcInvestigate(int i)
    {
        if (npcMod is null || conds is null) return;
        // Must be set before ChangeForeGen, which lays out nothing without items.
        tradeVersion.TeadeGens = conds[i].teadeGens;
        if (!npcInves.IsAlive())
        {
            var parent = SceneObject.Parent?.Parent?.Parent?.Transform;
            npcInves = HttpInitCreat.InitHttpInitCreat(NPCIntelligenceLayout.InvestigateTemplate, parent, System.Numerics.Vector3.Zero, 0);
            if (npcInves is null) return;
            npc_Investigate = NPCIntelligenceLayout.PopUp.Get(npcInves);
            npc_Investigate.intelligence = this;
        }
        else npcInves!.SetActive(true);
        // Over the hub the pop-up goes under its lower panel, which blurs what lies behind.
        if (BackMainManage.Instance is { } hub && PartyMainDown.Instance is { } down) hub.SetBlurTrue(npcInves!.Transform, down.Transform);
        npc_Investigate!.NpcId = npcMod.npc_id;
        // Investigations count from 1 here but locks from 0: lock 0 gives IntelNum 1.
        npc_Investigate.IntelNum = i + 1;
        ChangeForeGen(i);
    }

    /// <summary>Lays out the two items and the coins of investigation <paramref name="id"/> in the pop-up.</summary>
    public void ChangeForeGen(int id)
    {
        if (tradeVersion.TeadeGens is not { } items || !npcInves.IsAlive() || conds is null) return;
        // Forgets the item opened earlier. Otherwise the first tap on the same index would count
        // as closing it.
        changNpcInfo = -1;
        NPCIntelligenceLayout.Info.Find(npcInves!).SetActive(false);
        var parent = NPCIntelligenceLayout.Cells.Find(npcInves!).Transform;
        for (int j = 0; j < items.Length; j++)
        {
            var position = new System.Numerics.Vector3(j * ChangeUIForm.CellStep + 20, -6, 0);
            SceneObject cell;
            if (j < changeForeGen.Count)
            {
                cell = changeForeGen[j];
                // The old handler must go first. With two handlers one tap would open the
                // information and close it again at once.
                cell.GetComponent<Button>()!.OnClick.RemoveAllListeners();
                cell.Transform.AnchoredPosition3D = position;
            }
            else
            {
                cell = HttpInitCreat.InitHttpInitCreat(ChangeUIFormLayout.GenTemplate, parent, position, 0)!;
                cell.AddComponent<TouchArea>();
                cell.AddComponent<Button>();
                changeForeGen.Add(cell);
            }
            int item = j;
            cell.GetComponent<Button>()!.OnClick.AddListener(() => OnClickItem(item));
            var gen = items[j];
            // Only a stack matching both type and rarity counts; without one the amount held is 0.
            int held = SendMessageGen.smgSortGen.FirstOrDefault(g => g.GenType == gen.Id && g.GenRare == gen.rate && g.GeninNum > 0)?.GeninNum ?? 0;
            ChangeUIForm.FillGen(cell, gen, path, held);
        }
        if (!goldtrf.IsAlive())
        {
            // The coin cell follows the last item: after two items x is 2 * CellStep + 20, and
            // without items it is 280.
            var at = items.Length > 0 ? new System.Numerics.Vector3(items.Length * ChangeUIForm.CellStep + 20, -6, 0) : new System.Numerics.Vector3(280, -6, 0);
            goldtrf = HttpInitCreat.InitHttpInitCreat(NPCIntelligenceLayout.GoldTemplate, parent, at, 0);
        }
        if (goldtrf is null) return;
        int coins = conds[id].coin;
        NPCIntelligenceLayout.Coins.Get(goldtrf).Content = Language.Instance.Format(CoinText, coins.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // The mark shows only when the price exceeds the purse: at a price of 100, 99 coins show
        // it and 100 do not.
        NPCIntelligenceLayout.Short.Find(goldtrf).SetActive(UserPlayer.Instance.Coin < coins);
    }

    private void OnClickItem(int j)
    {
        // The toggle runs first because it changes the state; when it has closed the information
        // there is nothing left to fill.
        if (GetGenOnNpcInfo(j) || tradeVersion.TeadeGens is not { } items || j >= items.Length) return;
        // Centred on item 1: item 0 puts the pointer at -PointerStep, item 1 at 0.
        NPCIntelligenceLayout.Pointer.Find(npcInves!).Transform.AnchoredPosition = new System.Numerics.Vector2(j * ChangeUIForm.PointerStep - ChangeUIForm.PointerStep, 342);
        ChangeUIForm.FillLikers(npcInves!, items[j].Id, NPCIntelligenceLayout.Slot, NPCIntelligenceLayout.SlotName);
    }

    /// <summary>Opens or closes item <paramref name="btn"/>'s information; true when it closed it.</summary>
    public bool GetGenOnNpcInfo(int btn)
    {
        var info = NPCIntelligenceLayout.Info.Find(npcInves!);
        // From -1, a tap on 0 opens it, a tap on 1 switches to it with the information still open,
        // and a second tap on 1 closes it and returns to -1.
        if (changNpcInfo == btn)
        {
            info.SetActive(false);
            changNpcInfo = -1;
            return true;
        }
        info.SetActive(true);
        changNpcInfo = btn;
        return false;
    }
}
