using System.Text.Json.Nodes;
using Gala.Client.Net;

namespace Gala.Client.Hub;

/// <summary>The hub's badge flags from "get_push": 1 where something new waits. Made anew with each hub.</summary>
public class PushInfo
{
    public int task, mail, checkin, liveness, friend, power, activeNotice, activeAnn, festival, activePrize, prize;
    /// <summary>Set by the month cards, not by "get_push".</summary>
    public int cardss;

    /// <summary>Takes the flags of a "get_push" reply; a missing key reads as 0.</summary>
    public void Read(JsonObject data)
    {
        task = ReplyText.Int(data["task"]);
        mail = ReplyText.Int(data["mail"]);
        checkin = ReplyText.Int(data["checkin"]);
        liveness = ReplyText.Int(data["liveness"]);
        friend = ReplyText.Int(data["friend"]);
        power = ReplyText.Int(data["timing_gift"]);
        activeNotice = ReplyText.Int(data["active_center"]);
        activeAnn = ReplyText.Int(data["active_ann"]);
        festival = ReplyText.Int(data["active_festival"]);
        activePrize = ReplyText.Int(data["active_prize"]);
        prize = ReplyText.Int(data["prize"]);
    }
}
