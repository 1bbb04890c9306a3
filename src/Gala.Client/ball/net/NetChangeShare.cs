/*
 * Sends changes of party flowers, ball time, coins and diamonds through one NetChange component
 * and stores the totals that come back in DanceLogic or UserPlayer. The public send methods choose
 * a command and a handler, and the private Send passes both on. Coin and Diamond then refresh the
 * PlayerInfo on the same object, or show a gain icon through NetLoots when there is none. Timer
 * can also end the ball, depending on the type kept by the last timed send.
 */
using Gala.Client.Ball.Scene;
using Gala.Client.Ball.State;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Ball.Net;

/// <summary>
/// The changes of flowers, ball time, coins and diamonds a dialogue makes: each asks the server and takes the
/// total it answers.
/// </summary>
public class NetChangeShare : Behaviour
{
    static NetChangeShare() => ProcessState.Register(() => instance = null);

    private static NetChangeShare? instance;

    public static NetChangeShare? Net_change_share => instance.OrNull();

    public NetChange? net_change;
    /// <summary>
    /// Serves as a set of the commands already sent; this class reads only the keys, never the
    /// stored 0.
    /// </summary>
    public Dictionary<string, int> delegate_change = new(StringComparer.Ordinal);
    public DanceLogic talk = DanceLogic.Instance;
    public UserPlayer user = UserPlayer.Instance;
    public PlayerInfo? coin_diamond;
    /// <summary>1 when the time answered to the last send may end the ball.</summary>
    public int typeTimer = -1;
    public DanceManage? danceManage;

    protected override void Awake()
    {
        instance = this;
        coin_diamond = GetComponent<PlayerInfo>();
    }

    protected override void OnDestroy()
    {
        // Clears the static only if it still points here, so destroying an older object does not
        // drop a newer one.
        if (instance == this) instance = null;
    }

    public void InfluenceSend(int num) => Send(HttpTcpPort.Change_Party_Flower, num, Influencer);

    public void TimerSend(int num, int type, bool isSend)
    {
        if (!isSend)
        {
            // Without a send the time goes up by one locally, so 4 becomes 5, through the same
            // handler as a server answer.
            Timer(talk.DanceTime + 1, 0);
            return;
        }
        // Timer reads this field when the answer arrives, so it must be set before the send.
        typeTimer = type;
        Send(HttpTcpPort.Change_Party_Time, num, Timer);
    }

    public void CoinSend(string num)
    {
        // Text that is no integer, or overflows int, sends nothing: "12" sends 12, "1.5" does not.
        if (int.TryParse(num, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int amount)) Send(HttpTcpPort.Change_Coin, amount, Coin);
    }

    public void DiamondSend(string num)
    {
        if (int.TryParse(num, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int amount)) Send(HttpTcpPort.Change_Money_Duel, amount, Diamond);
    }

    // The routine goes with the first send of a command only; the change sender keeps it.
    private void Send(string command, int num, DataDelegate routine)
    {
        net_change = net_change.OrNull() ?? GetComponent<NetChange>() ?? SceneObject.AddComponent<NetChange>();
        bool first = delegate_change.TryAdd(command, 0);
        net_change.Send(command, num, first ? routine : null);
    }

    private void Influencer(int v, int n) => talk.DanceInfluence = v;

    private void Timer(int v, int n)
    {
        talk.DanceTime = v;
        // A total of 0 ends the ball when typeTimer is 1; with any other type the total is only
        // stored.
        if (v < 1 && typeTimer == 1) (danceManage.OrNull() ?? DanceManage.Instance)?.DanceTimeWorkOut(1);
    }

    private void Coin(int v, int amount)
    {
        user.Coin = v;
        if (coin_diamond.IsAlive()) coin_diamond!.Player_Coin_Infomation();
        else NetLoots.my_NetLoot?.Change_Coin_Loots_Diamond(LootsIcon.CoinKind, amount.ToString(System.Globalization.CultureInfo.InvariantCulture), null);
    }

    private void Diamond(int v, int amount)
    {
        user.Masonry = v;
        if (coin_diamond.IsAlive())
        {
            coin_diamond!.Player_Masonry_Infomation();
            coin_diamond.Player_VIP_Information();
        }
        else NetLoots.my_NetLoot?.Change_Coin_Loots_Diamond(LootsIcon.DiamondKind, amount.ToString(System.Globalization.CultureInfo.InvariantCulture), null);
    }
}
