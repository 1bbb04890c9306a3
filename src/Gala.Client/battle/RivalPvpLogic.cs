using System.Text.Json.Nodes;
using Gala.Client.Ball.State;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Events;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Battle;

/// <summary>
/// The hand-off of a ball to its battles: which kind comes next, the rival NPC, and the player rival found by
/// "match_enemy" with her clothes; the battle hands its outcome back through it. The ball state makes exactly
/// one, which lives for the run.
/// </summary>
public class RivalPvpLogic
{
    public const string MatchReplyEvent = "http62";
    public const string MatchEndEvent = "http62end";

    public readonly DanceLogic danceLogic;

    /// <summary>The client that carried "match_enemy".</summary>
    public HttpCheckClient? mHttp;

    public DanceLogic.TypeRival TypeRival;

    public DanceLogic DanceLgc => danceLogic;
    public List<ClothModle> EnemyCloth => listEnemyCloth;
    public List<int> EnmeyClothIdList => mEnmeyClothIdList;
    public string EnemyId => mEneyId;

    /// <summary>The current party's difficulty, the base score of the battle's bars.</summary>
    public int DanceDiff => danceLogic.CurrDance?.Diff ?? 0;
    public Material? BackTex => danceLogic.SprBackTuextur;
    public string CurrDanceId => danceLogic.mCurrDanceId;

    /// <summary>The outcome of the battle just played, for the ball's next dialogue.</summary>
    public bool IsRavilWinFail { set => danceLogic.isRavilWinFail = value; }

    /// <summary>The flowers won (or lost) by, kept for the ball's influence within the bounds the ball keeps.</summary>
    public int WinFlower { set => danceLogic.RivalFlower = value; }
    public string mEneyId = "";
    public string mEneyUserID = "";
    public List<int> mEnmeyClothIdList = new();
    public List<ClothModle> listEnemyCloth = new();

    public RivalPvpLogic(DanceLogic logic)
    {
        danceLogic = logic;
        EventDispatch.Instance.AddEvent<HttpCheckClient?>(DanceLogic.HttpPvpEvent, RivalPvpSend);
        EventDispatch.Instance.AddEvent<HttpCheckClient?>(DanceLogic.HttpRivalEvent, RivalNpcSend);
        EventDispatch.Instance.AddEvent<string>(MatchReplyEvent, RivalPvpMsg);
    }

    /// <summary>The NPC of the next rival battle.</summary>
    public string NpcId { get; set; } = "";

    /// <summary>The player rival's nickname.</summary>
    public string EnemyName { get; set; } = "";

    public void RivalPvpSend(HttpCheckClient? http)
    {
        mHttp = http;
        TypeRival = DanceLogic.TypeRival.RivalPvp;
        if (!http.IsAlive()) return;
        http.SendMessage(JsonRecords.ToJson(new AccountsMode(danceLogic.mCurrDanceId)), 0, HttpTcpPort.Match_Enemy, MatchReplyEvent);
    }

    public void RivalNpcSend(HttpCheckClient? http)
    {
        mHttp = http;
        TypeRival = DanceLogic.TypeRival.RivalNpc;
    }

    /// <summary>
    /// The rival found: her known clothes, then her body. An empty reply means none was found. A failed or
    /// refused search shows its prompt and then also ends as not found, so the ball goes on instead of waiting.
    /// </summary>
    public void RivalPvpMsg(string smg)
    {
        listEnemyCloth = new List<ClothModle>();
        mEnmeyClothIdList = new List<int>();
        if (string.IsNullOrEmpty(smg))
        {
            EventDispatch.Instance.TriggerEvent(MatchEndEvent, listEnemyCloth, false);
            return;
        }
        var reply = mHttp.IsAlive() ? HttpJsonParse.RivalPvp(smg, mHttp!)
            : ReplyText.Parse(smg) is { } parsed && ReplyText.Int(parsed[HttpKeys.Key_result]) == 0 ? parsed : null;
        if (reply?[HttpKeys.Key_data] is not JsonObject data)
        {
            EventDispatch.Instance.TriggerEvent(MatchEndEvent, listEnemyCloth, false);
            return;
        }
        mEneyId = ReplyText.Value(data["enemy_user_id"]);
        var info = data["enemy_pvp_info"] as JsonObject;
        mEneyUserID = ReplyText.Value(info?["name"]);
        EnemyName = ReplyText.Value(info?["nickname"]);
        if (data["enemy_cloth_id_list"] is JsonArray { Count: > 0 } ids)
        {
            foreach (var id in ids) AddKnown(ReplyText.Int(id));
            int body = ReplyText.Int(data["ememy_idiosoma_id"]);
            AddKnown(body == 0 ? ClothModleMgr.InitId : body);
        }
        EventDispatch.Instance.TriggerEvent(MatchEndEvent, listEnemyCloth, true);
    }

    private void AddKnown(int id)
    {
        if (ClothModleMgr.Instance.ClothIdToClothModleGet(id) is not { } cloth) return;
        listEnemyCloth.Add(cloth);
        mEnmeyClothIdList.Add(id);
    }
}
