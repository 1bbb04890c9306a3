using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Ball.Net;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Ball.Venues;

// Reading the venues' parties from "get_special_chapter_list", first at the scene's start, then after a sweep.
public partial class InvitationAddrMgr
{
    public const string SocketLoadTemplate = "Prefab/ScenePath/SocketLoad";

    /// <summary>The venues whose extra buys the server counts; the square has none.</summary>
    public static readonly string[] BuyVenues = ["arena", "bar", "slum", "maid", "church", "tower"];

    /// <summary>The venues whose entries the server counts, the square last.</summary>
    public static readonly string[] EntryVenues = [.. BuyVenues, "square"];

    /// <summary>The first list of the visit: fills the venues, lets every button show them, then takes venue taps.</summary>
    public void AddrRevierMgs(string content)
    {
        foreach (var button in btngroup) button.Interactable = true;
        if (mHttpClick is null || HttpJsonParse.RivalPvp(content, mHttpClick) is not { } reply) return;
        ReadLists(reply["data"] as JsonObject ?? [], squareToo: true);
        EventDispatch.Instance.TriggerEvent(SpecialAddrEvent);
        if (selecting) return;
        selecting = true;
        EventDispatch.Instance.AddEvent<eSpecialDance>(SpecialAddrSelEvent, SpecialAddrSel);
    }

    /// <summary>Asks again after a sweep, straight through the HTTP client, under a busy overlay.</summary>
    public void RefreshSpecialDance()
    {
        socketLoad = HttpInitCreat.InitHttpInitCreat(SocketLoadTemplate, Transform.Parent, Vector3.Zero, 1);
        _ = new HttpPublishClient(Request(), HttpTcpPort.Get_Special_Chapter_List, RefreshBack, HttpPublishClient.GamePort);
    }

    public void RefreshBack(string content, int error)
    {
        if (socketLoad.IsAlive()) Destroy(socketLoad!);
        socketLoad = null;
        if (error != 0)
        {
            // The venues keep what they held.
            HttpLoop.ErrorSmgPrompt(error, Transform.Parent, "", 0, 0);
            return;
        }
        SpecialDanceMgr.CrearSpecialDance();
        foreach (var button in btngroup) button.Interactable = true;
        Log.Info("次数" + content);
        if (mHttpClick is null || HttpJsonParse.RivalPvp(content, mHttpClick) is not { } reply) return;
        ReadLists(reply["data"] as JsonObject ?? [], squareToo: false);
    }

    private static void ReadLists(JsonObject data, bool squareToo)
    {
        var buys = data["reset_chance"] as JsonObject ?? [];
        foreach (string venue in BuyVenues) SpecialDanceMgr.SetBuyCount(venue, BallReply.Int(buys, venue));
        foreach (var id in data["normal_chapter"] as JsonArray ?? [])
            if (DanceMgr.Instance.DanceTypeGet(ReplyText.Value(id)) is Dance party) SpecialDanceMgr.AddSpecialDance(party);
        // The square's record comes before its entries, which are the tickets of that record.
        SpecialDanceMgr.Square_id = BallReply.Text(data, "square_res_id");
        var settings = data["random_chapter"] as JsonObject ?? [];
        foreach (var node in data["random_chapter_id_list"] as JsonArray ?? [])
        {
            string id = ReplyText.Value(node);
            if (DanceMgr.Instance.DanceTypeGet(id) is not Dance party) continue;
            // A random party the reply gives no settings for keeps its record as the table has it.
            if (settings[id] is JsonObject drawn) RandomPartySettings.Write(party, drawn);
            SpecialDanceMgr.AddSpecialDance(party);
        }
        var amounts = data["amount_dict"] as JsonObject ?? [];
        if (squareToo) Log.Info("广场" + amounts.ToJsonString());
        foreach (string venue in squareToo ? EntryVenues : BuyVenues)
            if (SpecialDanceMgr.TypeWords.TryGetValue(venue, out var kind)) SpecialDanceMgr.SpecialMaxNum(kind, BallReply.Int(amounts, venue));
    }
}
