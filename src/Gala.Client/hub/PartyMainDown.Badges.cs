using System.Text.Json.Nodes;
using Gala.Client.Business;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Hub;

// The red dots on the menu: the server's flags asked for with "get_push", each shown on its entry's badge.
public partial class PartyMainDown
{
    // Entries badged from the flags; entry 14 follows the month cards instead.
    public const int DailyActivity = 0, Friends = 1, Mail = 4, Tasks = 5, SignIn = 11;

    /// <summary>Asks for the badge flags.</summary>
    public void GetPushInfoSmg() =>
        _ = new HttpPublishClient(JsonRecords.ToJson(_plain), HttpTcpPort.Get_Push, GetPushInfo, HttpPublishClient.GamePort);

    /// <summary>"get_push": the flags and their badges; an error leaves both as they were, the next close asks again.</summary>
    public void GetPushInfo(string content, int error)
    {
        if (LoadScok.IsAlive()) Destroy(LoadScok!);
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, backMainManage?.parentPlane, "", 0, 0);
            return;
        }
        if (ReplyText.Parse(content)?[HttpKeys.Key_data] is not JsonObject data) return;
        pushInfo.Read(data);
        KaufhausShopControl.bQuestOpenKaufhaus = false;
        ShowRedPoint(DailyActivity, pushInfo.liveness == 1 || pushInfo.power == 1);
        ShowRedPoint(Friends, pushInfo.friend == 1);
        ShowRedPoint(Mail, pushInfo.mail == 1);
        ShowRedPoint(Tasks, pushInfo.task == 1);
        ShowRedPoint(SignIn, pushInfo.checkin == 1);
        ShowRedPoint(Activities, pushInfo.activeNotice == 1 || pushInfo.activeAnn == 1 || pushInfo.activePrize == 1 || pushInfo.festival == 1);
        ShowRedPoint(PrizeWheel, pushInfo.prize == 1);
    }

    /// <summary>Shows or hides the badge of a menu entry; an entry without one shows none.</summary>
    public void ShowRedPoint(int index, bool isShow)
    {
        if (Entry(index).IsAlive()) GameMainLayout.MenuBadge.FindOrNull(HubRoot(), index)?.SetActive(isShow);
    }
}
