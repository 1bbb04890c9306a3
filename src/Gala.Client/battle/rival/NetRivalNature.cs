using System.Text.Json.Nodes;
using Gala.Client.Ball.State;
using Gala.Client.Data.Parties;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Battle.Rival;

/// <summary>
/// Sends "fight_with_npc" with the outfit and turns the server's verdict into the bout table the battle plays:
/// per bout the player's score and flowers, the opponent's score and flowers, and the bout's nature.
/// </summary>
public class NetRivalNature : HttpCheck
{
    public const string TieHolder = "Object_Rival_1_Entmy";
    public const int PlayerScore = 0, PlayerFlowers = 1, RivalScore = 2, RivalFlowers = 3, Nature = 4;

    /// <summary>Called once with the bout table and whether the player won, then cleared.</summary>
    public event Action<Dictionary<int, int[]>, bool>? RivalNatureEvent;

    /// <summary>Called once when the server refuses the fight, so the battle can be left instead of waited on.</summary>
    public event Action? RivalRefusedEvent;

    public void Send(string npc_id)
    {
        var worn = PartModleData.Instance?.DicCurrClothes.Keys.ToList() ?? [];
        if (worn.Count == 0) worn = UserPlayer.Instance.ClothDanceList.Where(c => c is not null).Select(c => c.cCDid).ToList();
        var mode = new RivalNpcMode(DanceLogic.Instance.mCurrDanceId, npc_id, worn);
        SendMessage(JsonRecords.ToJson(mode), 0, HttpTcpPort.Fight_With_Npc, "");
    }

    public override void ReceiveMessage(string smg, int type)
    {
        IsAcceptSever = false;
        // A failed transfer is the protocol's to resend or to offer again.
        if (smg == HttpJsonParse.FailedReply) return;
        var reply = ReplyText.Parse(FontTool.ChangeSmgTool(smg));
        int result = reply is null ? HttpJsonParse.NetworkFailedCode : ReplyText.Int(reply[HttpKeys.Key_result]);
        if (!ReceiveSucces(result, 0, ""))
        {
            var refused = RivalRefusedEvent;
            RivalRefusedEvent = null;
            RivalNatureEvent = null;
            refused?.Invoke();
            return;
        }
        var data = reply![HttpKeys.Key_data] as JsonObject;
        if (data?["feeling_changed_npc"] is JsonObject feelings)
        {
            var ball = DanceLogic.Instance;
            foreach (var (id, entry) in feelings)
                if (ball.GetItemCurrAllLoveNpc(id) is { } npc) ball.AddCurrLoveNpc(new DanceLoves(npc, id, ReplyText.Int(entry?["feeling_level"])));
        }
        var table = BoutTable(data, out int playerFlowers, out int rivalFlowers);
        if (table.Count == 0 || playerFlowers == rivalFlowers) ShowTieMarks();
        bool win = ReplyText.Int(data?["is_win"]) != 0;
        var handler = RivalNatureEvent;
        RivalNatureEvent = null;
        RivalRefusedEvent = null;
        handler?.Invoke(table, win);
    }

    /// <summary>The bouts in the order of "score"; a number the reply lacks reads 0.</summary>
    public static Dictionary<int, int[]> BoutTable(JsonObject? data, out int playerFlowers, out int rivalFlowers)
    {
        var table = new Dictionary<int, int[]>();
        playerFlowers = rivalFlowers = 0;
        if (data?["score"] is not JsonArray scores) return table;
        var reader = new EnterDance();
        for (int i = 0; i < scores.Count; i++)
        {
            var bout = new int[5];
            bout[Nature] = reader.NatureIndex(ReplyText.Value(scores[i]?[0]));
            bout[PlayerScore] = ReplyText.Int(scores[i]?[1]);
            bout[PlayerFlowers] = Item(data["flower"], i);
            bout[RivalScore] = ReplyText.Int(Item(data["npc_score"]) is { } pairs && i < pairs.Count ? pairs[i]?[1] : null);
            bout[RivalFlowers] = Item(data["npc_flower"], i);
            playerFlowers += bout[PlayerFlowers];
            rivalFlowers += bout[RivalFlowers];
            table[i] = bout;
        }
        return table;
    }

    private static JsonArray? Item(JsonNode? node) => node as JsonArray;

    private static int Item(JsonNode? list, int i) => list is JsonArray a && i < a.Count ? ReplyText.Int(a[i]) : 0;

    private static void ShowTieMarks()
    {
        if (SceneObject.Find(TieHolder) is not { } holder) return;
        for (int i = 1; i <= 2 && i < holder.Transform.ChildCount; i++) holder.Transform.GetChild(i).SceneObject.SetActive(true);
    }
}
