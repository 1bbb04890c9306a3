using System.Text.Json.Nodes;
using Gala.Client.Net;

namespace Game.Sockets;

/// <summary>A condition as the server reports it: its waiting gifts, its progress and the festival items it holds.</summary>
public class festival_active
{
    public int gift_id, gift_num, gift_point, id;
    public string gift_type = "";
    public int past_gift, today_gift, recharge_num, festival_item_num;
}

/// <summary>A box as the server reports it; its threshold is what the bar is measured against.</summary>
public class festival_box
{
    public string gift_type = "";
    public int front_point, gift_num, gift_id;
}

/// <summary>The festival as "get_festival" reports it: the conditions, boxes, opened boxes, the point total and her points.</summary>
public class FestivalHttp
{
    public List<festival_active> festival_Active = [];
    public List<festival_box> festival_Box = [];
    public int festival_point;
    public int player_festival_point;
    public List<int> box_got = [];
    public int id;

    /// <summary>The first member of the reply's "data"; none when it holds no object.</summary>
    public static FestivalHttp? Read(string smg)
    {
        if (ReplyText.Parse(smg)?[HttpKeys.Key_data] is not JsonObject data || data.FirstOrDefault().Value is not JsonObject body) return null;
        var http = new FestivalHttp
        {
            festival_point = ReplyText.Int(body["festival_point"]),
            player_festival_point = ReplyText.Int(body["player_festival_point"]),
            id = ReplyText.Int(body["id"]),
        };
        foreach (var node in body["festival_active"] as JsonArray ?? [])
        {
            if (node is not JsonObject o) continue;
            http.festival_Active.Add(new festival_active
            {
                gift_id = ReplyText.Int(o["gift_id"]), gift_num = ReplyText.Int(o["gift_num"]), gift_point = ReplyText.Int(o["gift_point"]),
                id = ReplyText.Int(o["id"]), gift_type = ReplyText.Value(o["gift_type"]), past_gift = ReplyText.Int(o["past_gift"]),
                today_gift = ReplyText.Int(o["today_gift"]), recharge_num = ReplyText.Int(o["recharge_num"]),
                festival_item_num = ReplyText.Int(o["festival_item_num"]),
            });
        }
        foreach (var node in body["festival_box"] as JsonArray ?? [])
        {
            if (node is not JsonObject o) continue;
            http.festival_Box.Add(new festival_box
            {
                gift_type = ReplyText.Value(o["gift_type"]), front_point = ReplyText.Int(o["front_point"]),
                gift_num = ReplyText.Int(o["gift_num"]), gift_id = ReplyText.Int(o["gift_id"]),
            });
        }
        foreach (var node in body["box_got"] as JsonArray ?? []) http.box_got.Add(ReplyText.Int(node));
        return http;
    }
}
