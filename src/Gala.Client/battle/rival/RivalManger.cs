using System.Numerics;
using Gala.Client.Ball.State;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Battle.Rival;

// The dance mini-game's namespace, a sibling of this one, would hide the party's dance kind.
using Dance = Gala.Client.Data.Parties.Dance;

/// <summary>
/// The rival battle's director: it asks the server for the verdict, against an NPC or a matched player, plays
/// the four bouts one after another on the two bars and rows of flowers, settles, hands the outcome to the ball
/// and leaves for "GameDance". A master NPC may fight in the heroine's place, and never loses.
/// </summary>
public partial class RivalManger : Behaviour
{
    public const int Bouts = 4;
    public const string NormalFrame = "UI/Debut/3_dinglan_1", CurrentFrame = "UI/Debut/3_dinglan_2";
    public const string ChineseFrame = "UI/Debut/Chinese/1_battle_tag_01", ChineseCurrentFrame = "UI/Debut/Chinese/1_battle_tag_02";
    public const string TipPanel = "Prefab/Rival/RivalChineseTip", PlayerNameText = "21057";
    // The heroine stands in the upper part of her half, whole and clear of the screen's edge, above her nature rows.
    public static readonly Vector3 DollAt = new(-756, 140, 0);
    public static readonly Vector2 DollAnchor = new(0.95f, 0.54f);
    public const float DollScale = 0.56f;

    private static RivalManger? rmInstance;

    static RivalManger() => ProcessState.Register(() => rmInstance = null);

    /// <summary>The live director, or none.</summary>
    public static RivalManger? RMInstance => rmInstance.OrNull();

    public int playCurrNatureScore = 3450;
    public int npcCurrNatureScore = 1500;
    public int danceBaseScore = 1000;
    public RivalPlayerNpc? RPNplayer, RPNnpc;
    public Image? masterNpc;
    public Sprite? spr, cSpr;
    public Image? m_dance_back;
    public SceneObject? JumpRival, OpenTip;
    public Button? leaveRial;
    public RivalFillBar[] fillBar = [];
    public Sprite?[] sRMnature = new Sprite?[2];
    public RivalPvpLogic? mRivalPvpLogic;
    public Dictionary<int, int[]> RNNrivalDic = new();
    public bool isWin;
    public RivalTipManager? rtm;
    public bool isFlowerPlaying = true;
    public int natureIndex;
    public int playFlowerNum, npcFlowerNum;
    public PartyPlayerDont? playerDont;

    private float rmPlayerBar, rmNpcBar;
    private bool masterShown, settled;

    public event Action? RMeventWorkOut;
    public event Action? RMeventWorkNpcOut;

    public float RMPlayerBar
    {
        get => rmPlayerBar;
        set
        {
            rmPlayerBar = value;
            RMeventWorkOut?.Invoke();
        }
    }

    public float RMNpcBar
    {
        get => rmNpcBar;
        set
        {
            rmNpcBar = value;
            RMeventWorkNpcOut?.Invoke();
        }
    }

    public int RMPlayerSocre { get; set; }
    public int RMNpcSocre { get; set; }

    public bool IsSettled => settled;

    private static bool IsChinese => DanceLogic.Instance.CurrDance?.Type == Dance.rChineseType;

    protected override void Awake()
    {
        if (RMInstance is { } other && other != this)
        {
            Destroy(this);
            return;
        }
        rmInstance = this;
        HttpLoop.Instance.OrNull()?.SetCamera(0);
        mRivalPvpLogic = DanceLogic.RivalPvpLgc;
        fillBar = GetComponentsInChildren<RivalFillBar>(true).OrderBy(b => b.ePlayerNpc).ToArray();
        playerDont = GameObjectDont.GDInstance.OrNull()?.PlayerDont;
        danceBaseScore = mRivalPvpLogic.DanceDiff;
        bool chinese = IsChinese;
        sRMnature[0] = HttpInitCreat.LoadSprite(chinese ? ChineseFrame : NormalFrame);
        sRMnature[1] = HttpInitCreat.LoadSprite(chinese ? ChineseCurrentFrame : CurrentFrame);
        if (chinese)
        {
            // The adventure's tip panel is made when it is first opened.
            if (rtm.IsAlive()) Destroy(rtm!.Transform.Parent?.SceneObject ?? rtm.SceneObject);
            rtm = null;
            spr = cSpr ?? spr;
        }
        JumpRival?.GetComponent<Button>()?.OnClick.AddListener(RMJump);
        OpenTip?.GetComponent<Button>()?.OnClick.AddListener(OpenTipsView);
    }

    protected override void OnDestroy()
    {
        if (rmInstance == this) rmInstance = null;
    }

    protected override void Start()
    {
        if (mRivalPvpLogic?.BackTex is { } back && m_dance_back.IsAlive()) m_dance_back!.Material = back;
        var ball = DanceLogic.Instance;
        if (ball.mDanceMasterPvp?.PartyNpc is { } master) ShowMaster(master);
        else PlaceDoll();
        LiftOverDoll();

        if (mRivalPvpLogic?.TypeRival == DanceLogic.TypeRival.RivalPvp) AddEnemyInit();
        else
        {
            Bar(1)?.EnemyOrNpcSet();
            SendFightWithNpc();
            Bar(0)?.ShowName(UserPlayer.Instance.playerName ? UserPlayer.Instance.Nick : Language.Instance.Get(PlayerNameText));
        }
        if (masterShown && ball.mDanceMasterPvp?.PartyNpc is { } fighter)
        {
            Bar(0)?.ShowName(fighter.npc_true_name);
            ball.mDanceMasterPvp = null;
            OpenTip.OrNull()?.SetActive(false);
        }
    }

    private RivalFillBar? Bar(int side) => side < fillBar.Length ? fillBar[side] : null;

    private void ShowMaster(NpcModle master)
    {
        masterShown = true;
        playerDont.OrNull()?.PartModleEnable(false);
        if (!masterNpc.IsAlive()) return;
        masterNpc!.SceneObject.SetActive(true);
        masterNpc.Material = StandPicture.Of(master.npc_id, "_0");
        if (GameRivalOrDanceLayout.Director.RootOrNull(SceneObject) is { } screen && GameRivalOrDanceLayout.MasterPicture.GetOrNull(screen) is { } figure)
            StandPicture.Show(figure, StandPicture.Of(master.npc_id, ""));
    }

    private void PlaceDoll()
    {
        if (!playerDont.IsAlive()) return;
        var doll = playerDont!;
        doll.DanceBoyEnable(true);
        doll.PartModleSize(Vector3.One);
        doll.PartModleCamera(-1);
        doll.PartModleRectPos(DollAt);
        doll.PartModlePos(Vector3.Zero);
        doll.PartModleRotation(Vector3.Zero);
        // Framed as the debut frames her, whichever screen framed her before.
        doll.PartModleFrame(DollAnchor, DollScale);
        doll.PartModleEnable(true);
        doll.ActiveEnable(true);
        doll.SetEffectPosSize(new Vector3(-290, -90, 54000), new Vector3(192, 192, 216));
    }

    /// <summary>The verdict against the NPC; the tip panel shows the NPC's natures when the table knows it.</summary>
    public void SendFightWithNpc()
    {
        var sender = GetComponent<NetRivalNature>() ?? SceneObject.AddComponent<NetRivalNature>();
        InitTip();
        string npc = mRivalPvpLogic?.NpcId ?? "";
        if (rtm is not null) rtm.npcTip = NpcModleMgr.Instance.GetNpcModle(npc);
        if (rtm?.npcTip is not null)
        {
            OpenTip.OrNull()?.SetActive(true);
            rtm.SetTips();
        }
        // Without a rival there is nothing the server could judge: the battle is left as a refused one is.
        if (npc.Length == 0)
        {
            FightRefused();
            return;
        }
        sender.RivalNatureEvent += StartRival;
        sender.RivalRefusedEvent += FightRefused;
        sender.Send(npc);
    }

    public void InitTip()
    {
        if (rtm.IsAlive()) return;
        var panel = HttpInitCreat.InitHttpInitCreat(TipPanel, Transform, Vector3.Zero, 1);
        if (panel is null) return;
        LiftPanel(panel);
        rtm = RivalTipLayout.Panel.GetOrNull(panel);
        // It waits, hidden, for the tip button.
        panel.SetActive(false);
    }

    public void OpenTipsView()
    {
        InitTip();
        rtm.OrNull()?.Transform.Parent?.SceneObject.SetActive(true);
    }

    /// <summary>
    /// The verdict: the master rule applied, the bouts kept (missing ones as 0 to 0), the slots named after their
    /// natures, and the bouts started after a second.
    /// </summary>
    public void StartRival(Dictionary<int, int[]> table, bool win)
    {
        if (masterShown && !win)
        {
            foreach (var bout in table.Values)
            {
                (bout[0], bout[2]) = (bout[2], bout[0]);
                (bout[1], bout[3]) = (bout[3], bout[1]);
            }
            win = true;
        }
        for (int i = 0; i < Bouts; i++)
            if (!table.ContainsKey(i)) table[i] = [0, 0, 0, 0, -1];
        RNNrivalDic = table;
        isWin = win;
        for (int slot = 0; slot < Bouts; slot++)
        {
            int nature = table[slot][NetRivalNature.Nature];
            string name = nature >= 0 ? FontTool.NpcAttribute1Tool((NatureEnum)nature) : "";
            RPNplayer.OrNull()?.RPNsetNature(slot, sRMnature[0], name);
            RPNnpc.OrNull()?.RPNsetNature(slot, sRMnature[0], name);
        }
        JumpRival.OrNull()?.SetActive(true);
        Repeat(nameof(RMendNature), 1f, 0.1f);
    }
}
