using Gala.Engine;

namespace Gala.Client.Ball.Scene;

// What the purchase prompt buys: flowers or time, told to the server, whose reply sets the value shown.
public partial class DanceManage
{
    public const int BoughtFlowers = 20, BoughtTime = 15;

    /// <summary>Kind 1 buys 20 flowers; any other kind 15 time units.</summary>
    public void InfluenceTime(int kind)
    {
        if (kind == 1) InfluenceSend(BoughtFlowers);
        else mHttpSendChange.OrNull()?.TimerSend(BoughtTime, -1, true);
    }
}
