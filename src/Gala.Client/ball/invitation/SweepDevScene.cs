using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Ball.Views;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Ball.Invitation;

/// <summary>
/// The sweep panel of a party, its worn outfit chosen, showing the result a sweep of two guests and the first two
/// goals of the table brings: a development scene, so that the result can be looked at without tickets or a sweepable level.
/// </summary>
public static class SweepDevScene
{
    public const string Name = "DevSweepResult", Party = "3001003";

    public static void Build()
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        DanceMgr.Instance.ReadData();
        var party = (Dance)DanceMgr.Instance.DanceTypeGet(Party)!;
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<GraphicRaycaster>();
        SweepModle.currTitle = party.Title;
        var root = Resources.Load<Template>(SweepConcertLayout.Template)!.Instantiate(canvas.Transform);
        var panel = SweepConcertLayout.Panel.Get(root);
        (panel.CurrDanceId, panel.CurrTime, panel.CurrMoney, panel.CurrPower, panel.se) =
            (party.Id, party.CurrCreatTime, party.NPC.Count, party.PowerCost, SweepEnum.Party);
        SweepConcertLayout.Tickets.Get(root).Content = UserPlayer.Instance.MoneySweep.ToString(CultureInfo.InvariantCulture);
        SweepConcertLayout.TicketCost.Get(root).Content = party.NPC.Count.ToString(CultureInfo.InvariantCulture);
        SweepConcertLayout.PowerCost.Get(root).Content = party.PowerCost.ToString(CultureInfo.InvariantCulture);
        root.AddComponent<SweepResultStarter>().Reply = Reply(party);
    }

    // Two guests with favour, hearts and a piece of news, the party's goals and its experience.
    private static string Reply(Dance party)
    {
        var award = new JsonObject();
        foreach (var npc in party.NPC.Take(2))
            award[npc.NPCId] = new JsonObject
            {
                ["favor"] = 10, ["favor_result"] = new JsonObject { ["level"] = 1, ["current_exp"] = 10, ["level_up_exp"] = 30 },
                ["heart"] = 2, ["prestige"] = 0, ["intelligence"] = new JsonArray(), ["coin"] = 0,
            };
        if (TargetModeMgr.mDicTarget is null) TargetModeMgr.ReadTarget();
        var goals = new JsonObject();
        foreach (string id in (TargetModeMgr.mDicTarget ?? []).Keys.Take(2)) goals[id] = 5;
        var data = new JsonObject
        {
            ["extras"] = new JsonArray(new JsonObject { ["type"] = "coin", ["id"] = "", ["num"] = 100 }),
            ["base"] = new JsonObject { ["npc_award"] = award, ["target"] = goals, ["exp"] = new JsonObject { ["exp"] = 40 } },
        };
        return new JsonObject { ["result"] = 0, ["data"] = data }.ToJsonString();
    }
}

/// <summary>Chooses the worn outfit once the list has come, then shows the result of a sweep.</summary>
public class SweepResultStarter : Behaviour
{
    public string Reply = "";
    private bool _shown;

    protected override void Update()
    {
        var panel = GetComponent<SweepSuitGet>();
        if (_shown || panel is null || !panel.sweepModleList.ContainsKey("0")) return;
        _shown = true;
        panel.SetSuit("0");
        new SweepParty(panel).SweepCallBack(Reply, 0);
    }
}
