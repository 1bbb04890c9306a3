/*
 * Sends a dance request through the HTTP client and checks what DebutDanceLogic keeps of the reply
 * and which code it raises for the ball. Dance wires the client to the logic, sends, and pumps
 * until the dance event has been raised. The code is 8 for a dance that was read and -8 for one
 * refused or lost. Some tests take the server's own scoring, others plant a reply to pin exact
 * values.
 */
using System.Text.Json.Nodes;
using Gala.Client.Battle;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Gala.Server.Testing;
using Game.Sockets;

namespace Gala.EndToEnd.Tests.Battle;

/// <summary>The result of a dance with an NPC, asked as the ball asks it and kept for the debut scene.</summary>
public sealed class DanceResultTests : BattleSceneTest
{
    /// <summary>
    /// Collects the codes in order, so comparing the whole list also catches an event raised twice.
    /// </summary>
    private readonly List<int> _told = new();

    private void Dance(string npc)
    {
        // The listener is added before the request goes out, so the answer cannot come unheard.
        EventDispatch.Instance.AddEvent<int>(HandlerID.Handl_DanceSmg, _told.Add);
        var client = Sender<HttpCheckClient>();
        var logic = DebutDanceLogic.Instance;
        logic.netSocket = client;
        // Routes the client's reply to the logic, which reads it and then raises the event.
        client.delNetGoodsList = logic.ReceiveDebutInfoDebut;
        client.SendMessage(JsonRecords.ToJson(new ChatDialogMode(UserPlayer.Instance.uid, npc)), 0, HttpTcpPort.Dance_With_Npc, "");
        Assert.True(PumpUntil(() => _told.Count > 0));
    }

    [Fact]
    public void A_dance_is_scored_in_two_natures_its_npc_won_at_the_ball_and_its_favour_kept()
    {
        Dance(FirstNpc);

        Assert.Equal([8], _told);
        var logic = DebutDanceLogic.Instance;
        Assert.Equal(2, logic.DanceDebut.Nature_Score_Dic!.Count);
        // Slot 4 holds the flowers awarded, which must equal the sum over the natures.
        Assert.Equal(logic.FavorLevel[4], logic.DanceDebut.Nature_Flower_Array.Sum());
        Assert.Equal(0, logic.FavorLevel[0]);
        Assert.True(logic.FavorLevel[2] > 0);
        Assert.True(logic.FavorLevel[3] >= 0);
        // The server's score decides whether flowers are won, so the NPC is looked for only if
        // there were some.
        if (logic.FavorLevel[4] > 0) Assert.Contains(Ball.CurrLoveNpc, l => l.NpcID == FirstNpc);
    }

    [Fact]
    public void Exact_reply_fills_the_favour_slots_and_adds_only_npcs_at_the_ball()
    {
        Server.Faults.Add("dance_with_npc", Fault.ResultCode(0, new JsonObject
        {
            ["score"] = new JsonArray(new JsonArray("lovely", 2500), new JsonArray("warm", 1800)),
            ["flower"] = new JsonArray(2, 1),
            ["feeling_changed_npc"] = new JsonObject { [FirstNpc] = new JsonObject { ["feeling_level"] = 3 }, ["4999999"] = new JsonObject { ["feeling_level"] = 1 } },
            ["award_flower"] = 3,
            ["npc_favor"] = new JsonObject { ["current_exp"] = 12, ["level_up_exp"] = 60, ["level"] = 2 },
        }));
        Dance(FirstNpc);

        var logic = DebutDanceLogic.Instance;
        Assert.Equal([8], _told);
        // Slots 1 to 4 are current_exp, level_up_exp, level and award_flower; slot 0 stays 0.
        Assert.Equal([0, 12, 60, 2, 3], logic.FavorLevel);
        Assert.Equal([2500, 1800], logic.DanceDebut.Nature_Score_Dic!.Values);
        Assert.Equal([2, 1], logic.DanceDebut.Nature_Flower_Array.Take(2));
        // The reply names 4999999 too, but that NPC is not at the ball and is left out.
        Assert.Equal([(FirstNpc, 3)], Ball.CurrLoveNpc.Select(l => (l.NpcID, l.LevelLv)));
    }

    [Fact]
    public void A_refused_dance_shows_its_prompt_and_tells_the_ball_minus_8()
    {
        Server.Faults.Add("dance_with_npc", Fault.ResultCode(19003));
        Dance(FirstNpc);

        Assert.Equal([-8], _told);
        Assert.True(PumpUntil(() => ErrorPrompt() is not null));
    }

    [Fact]
    public void A_failed_transfer_tells_the_ball_minus_8()
    {
        EventDispatch.Instance.AddEvent<int>(HandlerID.Handl_DanceSmg, _told.Add);
        DebutDanceLogic.Instance.netSocket = Sender<HttpCheckClient>();
        // Passes the failure text straight to the receiver, so no server takes part.
        DebutDanceLogic.Instance.ReceiveDebutInfoDebut(HttpJsonParse.FailedReply);

        Assert.Equal([-8], _told);
    }

    [Fact]
    public void The_npc_shown_names_its_picture()
    {
        DebutDanceLogic.Instance.NpcStand = "4000058";

        Assert.Equal("4000058/4000058_0", DebutDanceLogic.Instance.NpcPic);
    }
}
