using System.Numerics;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Activity;

// A ranking card's list: made under the host the first time, set up for the activity, then asked for its rows.
public partial class ActiveCenterShow
{
    public ActiveCenterRankList? activeCenterRank;

    /// <summary>Opens the ranking list of <paramref name="row"/> and asks the server for it.</summary>
    public void ShowActiveRankList(ActiveCenter row)
    {
        if (!activeCenterRank.IsAlive())
        {
            var made = HttpInitCreat.InitHttpInitCreat(ActiveCenterRankListLayout.Template, Host?.Transform, Vector3.Zero, 1);
            activeCenterRank = made?.GetComponent<ActiveCenterRankList>();
            // Shown by the answer; until then the list waits hidden.
            made?.SetActive(false);
        }
        int id = activeDic.GetValueOrDefault(row.Id)?.consume_activity_id ?? 0;
        activeCenterRank?.SetRankFrame(row, id);
        _ = new HttpPublishClient(JsonRecords.ToJson(new RankItemsMode(id)), HttpTcpPort.Get_Ranking_Top, ActiveCenterSmg.RankCall, HttpPublishClient.GamePort);
    }

    /// <summary>The ranking's answer: a refusal shows the prompt and no list.</summary>
    public void GetServerMsg(int error)
    {
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, Host?.Transform, "", 0, 0);
            return;
        }
        if (string.IsNullOrEmpty(ActiveCenterSmg.msg) || !activeCenterRank.IsAlive()) return;
        activeCenterRank!.GetServerMsg(ActiveCenterSmg.msg);
    }
}
