using Gala.Client.Net;
using Gala.Engine;

namespace Game.Sockets;

// Every festival item turned into benediction points at once.
public partial class _FestivalActivit
{
    /// <summary>The confirmation's "Ok": asks the server to exchange all items.</summary>
    public void SendExchange() => Post(ExchangeCommand, JsonRecords.ToJson(new ExchangePointAll(FestivalId)), ExchangeReply);

    /// <summary>The exchange's reply: the points gained added, every row's items emptied; a refusal keeps the counts.</summary>
    public void ExchangeReply(string smg, int error)
    {
        var root = SceneObject;
        FestivalActivitLayout.Verify.Find(root).SetActive(false);
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, Transform, "", 0, 0);
            return;
        }
        if (festivalHttp is not { } http) return;
        var reply = ReplyText.Parse(smg);
        var data = reply?[HttpKeys.Key_data] ?? reply?.FirstOrDefault().Value;
        http.player_festival_point += ReplyText.Int(data?["festival_point"]);
        FestivalActivitLayout.Points.Get(root).Content = Number(http.player_festival_point);
        for (int i = 0; i < http.festival_Active.Count && i < _rows.Count; i++)
        {
            http.festival_Active[i].festival_item_num = 0;
            ShowItems(i);
        }
    }
}
