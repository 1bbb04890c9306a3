using System.Text.Json.Nodes;
using Gala.Client.Ball.Scene;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Text;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Ball.Net;

public delegate void LootsDelegate(int num);

/// <summary>
/// Asks for a loot group and shows what it gives, one piece after the other: the experience bar, a gain icon
/// per amount, a pop-up per gift. After each piece it releases the director, which waits for it.
/// </summary>
public partial class NetLoots : HttpCheckSingle<NetLoots>
{
    public const string Folder = "Prefab/Award/";
    public const string IconTemplate = "Loots_diamond_coin", ExpTemplate = "Loots_Exp";
    public const float IconStep = 2.5f, DroppedStep = 5f, StepRepeat = 0.001f;
    public const string GenFile = "My_Gen.txt";
    public const int IconSlot = 1, ExpSlot = 2;

    /// <summary>The order pending amounts are shown in.</summary>
    public static readonly IReadOnlyList<string> AmountKeys = ["exp", "coin", "diamond", "chinese"];

    public static NetLoots? my_NetLoot => Instance;

    public Dictionary<string, string> m_Loots_Dic = new(StringComparer.Ordinal);
    public List<RewardItem> my_lootArray = [];
    public SceneObject?[] my_loot = new SceneObject?[8];
    public SceneObject? current_game;
    public string invoke = nameof(SetNorAction);
    public int gen_num;
    public DanceManage? danceManage;

    public event LootsDelegate? LootsEvent;

    protected override string Command => HttpTcpPort.Get_Loots;

    public int Gen_num => gen_num;

    public void Reset_Gen_Num(int num)
    {
        gen_num = num;
        LootsEvent?.Invoke(gen_num);
    }

    public void Send(string id)
    {
        m_MsgSend = JsonRecords.ToJson(new LootsMode(Player_Uid(), id));
        AddListenerNetHttp();
    }

    public override void ReceiveMessage(string smg, int type)
    {
        CancelRepeat(invoke);
        IsAcceptSever = false;
        var data = BallReply.Data(smg);
        Keep(data);
        IsAcceptSever = false;
        // With nothing to show (an error reply, an empty group) no step would release the director, which
        // waits for one before the dialogue goes on.
        if (Pending == 0) danceManage.OrNull()?.ResetNextNum();
        Set_Action();
    }

    /// <summary>The pieces still to show.</summary>
    public int Pending => m_Loots_Dic.Count + my_lootArray.Count;

    private void Keep(JsonObject data)
    {
        if (data["exp"] is JsonObject exp)
        {
            m_Loots_Dic["exp"] = exp.ToJsonString();
            var bar = Slot(ExpSlot, ExpTemplate);
            bar?.GetComponent<ExpBar>()?.Add_Exp_Bar(BallReply.Int(exp, "current_exp"), BallReply.Int(exp, "level_up_exp"), BallReply.Int(exp, "level"));
        }
        if (data["coin"] is JsonArray coins && coins.Count > 0)
            m_Loots_Dic["coin"] = coins.Sum(c => FontTool.tryParse(ReplyText.Value(c))).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (data.ContainsKey("diamond")) m_Loots_Dic["diamond"] = BallReply.Int(data, "diamond").ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (data.ContainsKey("chinese")) m_Loots_Dic["chinese"] = BallReply.Int(data, "chinese").ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (data["gifts"] is not JsonArray gifts) return;
        foreach (var node in gifts)
        {
            if (node is not JsonObject gift) continue;
            var item = new RewardItem
            {
                type = (int)AwardMgr.GetType(BallReply.Text(gift, "type")),
                id = BallReply.Int(gift, "id"),
                num = BallReply.Int(gift, "num"),
            };
            if ((eAwardType)item.type == eAwardType.eExp && gift["result"] is JsonObject result)
            {
                item.id = BallReply.Int(result, "current_exp");
                item.extra1 = BallReply.Int(result, "level");
                item.extra2 = BallReply.Int(result, "level_up_exp");
            }
            my_lootArray.Add(item);
            if ((eAwardType)item.type == eAwardType.eCloth) IconModleMgr.Intante.SetClothIconNum(item.id, 1, 2);
        }
    }
}
