using System.Text.Json.Nodes;
using Gala.Client.Ball.State;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Game.Sockets;

namespace Gala.Client.Battle;

/// <summary>
/// What a debut carries across scenes: its mode, the NPC shown, and the result of the last dance with an NPC,
/// which the ball asks for before it opens the debut. Made on first access, never dropped.
/// </summary>
public class DebutDanceLogic : Singleton<DebutDanceLogic>
{
    public const string DanceMode = "Dance";
    private const int MaxFlowers = 10;

    /// <summary>Scores and flowers of the last dance parsed.</summary>
    public EnterDance debutScore = new();

    /// <summary>The client that carries "dance_with_npc"; its prompts report failures.</summary>
    public HttpCheckClient? netSocket;

    /// <summary>0 stays 0; 1 the partner's experience, 2 its level-up experience, 3 its favour level, 4 the flowers awarded.</summary>
    public int[] favorLevel = new int[5];

    /// <summary>"Dance" for a dance with an NPC; empty for a chapter debut, and once a ball ends.</summary>
    public string nameType = "";

    public string npcStand = "";
    public string npcPic = "";

    public string NameType { get => nameType; set => nameType = value ?? ""; }
    public EnterDance DanceDebut => debutScore;
    public int[] FavorLevel => favorLevel;
    public string NpcPic => npcPic;

    /// <summary>The NPC (or alternative picture) shown in the debut; its picture path follows.</summary>
    public string NpcStand
    {
        get => npcStand;
        set
        {
            npcStand = value ?? "";
            npcPic = npcStand + "/" + npcStand + "_0";
        }
    }

    /// <summary>
    /// The reply of "dance_with_npc": both natures and their flowers, the NPCs won, the partner's favour. A failed
    /// or refused dance shows its prompt and tells the ball with -8, so it never opens the debut on an old result.
    /// </summary>
    public void ReceiveDebutInfoDebut(string content)
    {
        if (content == HttpJsonParse.FailedReply)
        {
            netSocket?.ReceiveSucces(HttpJsonParse.NetworkFailedCode, 0, "");
            Raise(-8);
            return;
        }
        var reply = ReplyText.Parse(content);
        int result = reply is null ? HttpJsonParse.NetworkFailedCode : ReplyText.Int(reply[HttpKeys.Key_result]);
        if (result != 0)
        {
            netSocket?.ReceiveSucces(result, 0, "");
            Raise(-8);
            return;
        }
        var data = reply![HttpKeys.Key_data] as JsonObject;
        debutScore = ReadScores(data);
        if (data?["feeling_changed_npc"] is JsonObject feelings)
        {
            var ball = DanceLogic.Instance;
            foreach (var (id, entry) in feelings)
                if (ball.GetItemCurrAllLoveNpc(id) is { } npc)
                    ball.AddCurrLoveNpc(new DanceLoves(npc, id, ReplyText.Int(entry?["feeling_level"])));
        }
        var favor = data?["npc_favor"];
        favorLevel = new int[5];
        favorLevel[1] = ReplyText.Int(favor?["current_exp"]);
        favorLevel[2] = ReplyText.Int(favor?["level_up_exp"]);
        favorLevel[3] = ReplyText.Int(favor?["level"]);
        favorLevel[4] = ReplyText.Int(data?["award_flower"]);
        Raise(8);
    }

    /// <summary>
    /// The scores of a debut or dance reply: each known nature once, in reply order; the flowers by slot, none at
    /// all when the list is longer than the ten slots.
    /// </summary>
    public static EnterDance ReadScores(JsonObject? data)
    {
        var scores = new EnterDance();
        if (data?["score"] is JsonArray pairs)
            foreach (var pair in pairs)
            {
                string word = ReplyText.Value(pair?[0]);
                if (word.Length > 0) scores.NatureScore(word, ReplyText.Int(pair?[1]));
            }
        if (data?["flower"] is JsonArray { Count: <= MaxFlowers } flowers)
            for (int i = 0; i < flowers.Count; i++) scores.NatureFlower(ReplyText.Int(flowers[i]), i);
        return scores;
    }

    private static void Raise(int value) => EventDispatch.Instance.TriggerEvent(HandlerID.Handl_DanceSmg, value);
}
