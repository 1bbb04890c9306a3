using System.Globalization;
using System.Numerics;
using Gala.Client.Ball.State;
using Gala.Client.Battle;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Sound;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Ball.Scene;

// The hand-offs that leave the ball scene: a rival battle with an NPC or with another player, and a dance with
// an NPC. Each saves the scene and sets the ball's kind of return before it goes; the return is in Starters.
public partial class DanceManage
{
    public const string RivalDollTemplate = DancePvpLayout.Template;
    public const string RivalEncounterPool = RivalFoundPool, RivalWonPool = "5000053", RivalLostPool = "5000054";
    public const int NoRivalFound = 60213, ChineseLoadingCount = 7;
    /// <summary>What "DanceSmg" carries: the dance was agreed, or its request failed.</summary>
    public const int DanceAgreed = 8, DanceFailed = -8;
    public static readonly Vector3 RivalDollAt = new(1700, -30, 0), RivalEffectAt = new(0.6f, -0.68f, 0);

    /// <summary>The search for a player rival ended: her doll is drawn, or the time the walk took is given back.</summary>
    public void PvpEnemyInit(List<ClothModle> clothes, bool found)
    {
        if (!found)
        {
            HttpLoop.ErrorSmgPrompt(NoRivalFound, m_Parent.OrNull() ?? Transform, null, 0, 0);
            _ = new HttpPublishClient(JsonRecords.ToJson(PlayerOnly()), HttpTcpPort.Add_Chapter_Time, AddChapterTime, HttpPublishClient.GamePort);
            if (mNpcWalk.IsAlive()) mNpcWalk!.SceneObject.Active = false;
            PlayerMenuView(true);
            return;
        }
        if (Resources.Load<Template>(RivalDollTemplate) is not { } template)
        {
            Log.Warning($"The rival's doll {RivalDollTemplate} is missing.");
            PlayerMenuView(false);
            return;
        }
        var doll = template.Instantiate(Transform.Parent ?? Transform);
        doll.Transform.LocalPosition = Vector3.Zero;
        var show = doll.GetComponent<DancePvp>() ?? doll.AddComponent<DancePvp>();
        mDanceLgc.mDancePvp = show;
        show.EnemyCloth(clothes, PvpEnemyInitEnd, 1, 0, null);
    }

    private static SerializeMode PlayerOnly()
    {
        var record = new SerializeMode();
        record.Set();
        return record;
    }

    /// <summary>The walk's time is given back only when the server took it back.</summary>
    public void AddChapterTime(string reply, int error)
    {
        _ = reply;
        if (error == 0) ChangeSender().TimerSend(0, -1, false);
    }

    /// <summary>The rival's doll is drawn: it waits off the stand, and the encounter dialogue is asked for.</summary>
    public void PvpEnemyInitEnd(SceneObject effect)
    {
        var kept = new List<ClothModle>(DanceLogic.RivalPvpLgc.EnemyCloth);
        kept.AddRange(HeroineBundles());
        AssetsBundleManage.Instance.SaveCurrDontAbundle(kept);
        mDanceLgc.IsDanceNpcFavor = DanceLogic.WalkType.NpcPvp;
        ShowRivalDoll(effect);
        DialogFormPoolSend(RivalEncounterPool, false);
    }

    /// <summary>Back from the battle the doll was drawn again: the dialogue of a win or a loss follows.</summary>
    public void PvpEnemyEffectInitEnd(SceneObject effect)
    {
        ShowRivalDoll(effect);
        mDanceLgc.IsDanceNpcFavor = DanceLogic.WalkType.NpcPvpBack;
        DialogFormPoolSend(mDanceLgc.IsRavilWinFail ? RivalWonPool : RivalLostPool, false);
    }

    /// <summary>Back from a player battle the kept doll draws its effect again; without one the player menu follows.</summary>
    public void RedrawRivalDoll()
    {
        if (mDanceLgc.mDancePvp.OrNull() is not { } show)
        {
            // No rival to speak of the battle: the ball goes on in the hall.
            mDanceLgc.danceType = DanceLogic.DanceType.DNone;
            PlayerMenuView(false);
            return;
        }
        show.SceneObject.Active = true;
        show.EnemyCloth(null, PvpEnemyEffectInitEnd, 1, 0, null);
    }

    // The doll is held, hidden, under the carried doll holder until the dialogue puts it on the stand.
    private void ShowRivalDoll(SceneObject effect)
    {
        mEnemyEffect = effect;
        mDanceLgc.mCurrDanceNpc = null;
        var doll = mDanceLgc.mDancePvp.OrNull()?.SceneObject;
        mRightNpcStand.OrNull()?.PvpEnemyInit(doll, mDanceLgc.GetPvpEnemyName());
        if (doll is not null)
        {
            // Either way it outlives the battle scene.
            if (GameObjectDont.GDinstance.OrNull()?.PlayerDont.OrNull()?.mParent is { } holder) doll.SetParent(holder.SceneObject);
            else Scenes.KeepAcrossScenes(doll);
            doll.Active = false;
            doll.Transform.AnchoredPosition3D = RivalDollAt;
        }
        effect.Transform.Position = RivalEffectAt;
        effect.Active = false;
        if (effect.Parent is null) Scenes.KeepAcrossScenes(effect);
    }

    /// <summary>The battle's dialogue has ended: the rival's doll and effect go, and only the heroine's bundles stay cached.</summary>
    public void ReleaseRivalDoll()
    {
        if (mDanceLgc.mDancePvp.IsAlive()) Destroy(mDanceLgc.mDancePvp!.SceneObject);
        mDanceLgc.mDancePvp = null;
        if (mEnemyEffect.IsAlive()) Destroy(mEnemyEffect!);
        mEnemyEffect = null;
        mRightNpcStand.OrNull()?.PvpEnemyInit(null, "");
        AssetsBundleManage.Instance.SaveCurrDontAbundle(HeroineBundles().ToList());
    }

    // The heroine's ball outfit and her body.
    private static IEnumerable<ClothModle> HeroineBundles()
    {
        foreach (var cloth in HeroineOutfit()) yield return cloth;
        if (ClothIdiosomaMgr.Instance.GetBodyClothModel(ClothModleMgr.Instance.CurIdiosomaId) is { } body) yield return body;
    }

    // The outfit the heroine dances in; a resumed ball keeps its own until the dressing room is seen again.
    private static IEnumerable<ClothModle> HeroineOutfit()
    {
        var worn = UserPlayer.Instance.ClothDanceList;
        if (worn.Count > 0) return worn;
        return (CountionDance.ClothList ?? [])
            .Select(id => int.TryParse(id, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? ClothModleMgr.Instance.ClothIdToClothModleGet(n) : null)
            .OfType<ClothModle>();
    }

    /// <summary>The player-rival dialogue accepted the battle.</summary>
    public void PVPEmemyLoad()
    {
        Dance_Save_Data();
        LoadThroughLoading(ScenceName.SNrival);
    }

    /// <summary>The challenge of the current NPC is taken up: it is used, and the battle scene opens.</summary>
    public void NpcRivalLoad()
    {
        mDanceLgc.danceType = DanceLogic.DanceType.Rival;
        try
        {
            mDanceLgc.mCurrDanceNpc?.NpcRival?.GetTreesObject(out _);
        }
        catch (Exception e) when (e is InvalidOperationException or NullReferenceException or KeyNotFoundException)
        {
            Log.Info("the challenge was not marked used: " + e.Message);
        }
        Dance_Save_Data();
        mDanceLgc.HttpSendMsgGoServer(DanceLogic.TypeRival.RivalNpc, null);
        if (mDanceLgc.CurrDance?.Type == Data.Parties.Dance.rChineseType) LoadingBackground.Instance.Count = ChineseLoadingCount;
        LoadThroughLoading(ScenceName.SNrival);
    }

    /// <summary>Back from a challenge from the NPC menu: its win or loss line, else the favour rises.</summary>
    public void NpcPlayRavil()
    {
        if (mDanceLgc.IsRavilWinFail) NpcPlayRavilWin();
        else NpcPlayRavilFail();
    }

    public void NpcPlayRavilWin() => PlayAfterBattle(CurrentNode()?.WinWordId);

    public void NpcPlayRavilFail() => PlayAfterBattle(CurrentNode()?.FailWordId);

    private void PlayAfterBattle(string? next)
    {
        if (string.IsNullOrEmpty(next))
        {
            NpcCurrLoveCheck();
            return;
        }
        mNextTreeId = next;
        nDialogJumpType = 0;
        PlayDialogTree(false);
    }

    private Data.Parties.Trees? CurrentNode() =>
        CurrTree is { } tree && tree.trees_Dic.TryGetValue(mCurrTreeId, out var node) ? node : null;

    /// <summary>A dance node: true when it names the partner, whose dance, with the mini-game, is asked for.</summary>
    public bool NpcDanceWith()
    {
        string partner = CurrentNode()?.Features_Par_X ?? "";
        if (partner.Length == 0) return false;
        DanceSelect.PlayDanceGame = true;
        SendWithNpcDance(partner);
        return true;
    }

    /// <summary>Asks for the dance with the partner in the worn outfit, to the song playing; the reply raises "DanceSmg".</summary>
    public void SendWithNpcDance(string partnerId)
    {
        var checker = HttpCheckClickAdd();
        var debut = DebutDanceLogic.Instance;
        debut.netSocket = checker;
        int music = SoundMusic.Get(eSoundMusic.DanceMusic) is DanMusic dance ? dance.MusicId : 0;
        var record = new DanceWithNpc(mDanceLgc.mCurrDanceId, partnerId, checker.ClothList(), music);
        checker.delNetGoodsList = debut.ReceiveDebutInfoDebut;
        checker.SendMessage(JsonRecords.ToJson(record), 0, HttpTcpPort.Dance_With_Npc, "");
    }

    public void WithNpcDanceSmg(int result)
    {
        switch (result)
        {
            case DanceFailed:
                isDanceWithNpc = false;
                mDanceLgc.isDanceNpcWith = false;
                NpcMenuView();
                break;
            case DanceAgreed:
                nNpcLoveNum = mDanceLgc.CurrLoveNpc.Count;
                WithNpcDanceLoad();
                break;
        }
    }

    /// <summary>Leaves for the dance, saving the node the ball goes on from afterwards.</summary>
    public void WithNpcDanceLoad()
    {
        mDanceLgc.danceType = DanceLogic.DanceType.Dance;
        var debut = DebutDanceLogic.Instance;
        var npc = mDanceLgc.mCurrDanceNpc;
        if (mDanceLgc.isDanceNpc)
        {
            // A dance node of a tree: the dialogue goes on after it.
            if (npc?.PartyNpc?.npc_id is { } id) debut.NpcStand = id;
            if (CurrentNode()?.Features_Par_X is { Length: > 0 } partner) debut.NpcStand = partner;
            mCurrTreeId = mNextTreeId;
            Dance_Save_Data();
        }
        else
        {
            // A dance from the menu: the after-dance tree plays from its start.
            if (npc?.NpcDanceDialog.GetTreesObject(false) is { } after)
            {
                mDanceLgc.mCurrDialogTree = after;
                mNextTreeId = after.First_id ?? cNoneOne;
            }
            Dance_Save_Data();
            if (npc?.PartyNpc?.npc_id is { } id) debut.NpcStand = id;
        }
        debut.nameType = DebutDanceLogic.DanceMode;
        LoadThroughLoading(ScenceName.SNdecut);
    }

    private void LoadThroughLoading(string scene)
    {
        var loader = mGameStart ?? GameStartLogic.Instance;
        loader.LoadScence(scene);
        loader.loadOverDo();
    }
}
