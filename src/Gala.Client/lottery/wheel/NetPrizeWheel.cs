/*
 * Builds the request record for each wheel command, turns it into JSON and hands it with the
 * command and callback to an HttpPublishClient on the game port. The public methods differ only in
 * record and command, and Send does the rest. The player's uid is read at each call, so it must be
 * set before the first one.
 */
using Gala.Client.Foundation.Events;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Lottery.Wheel;

/// <summary>
/// The prize wheel's four commands; each reply goes to the caller's callback (reply text, error code). Each gives
/// the request it sent.
/// </summary>
public class NetPrizeWheel : Singleton<NetPrizeWheel>
{
    public HttpPublishClient GetWheelInfo(WheelType targetWheel, Action<string, int> callBack) =>
        Send(new GetWheelInfoRequest { uid = UserPlayer.Instance.uid, type = targetWheel.ToString() }, HttpTcpPort.Get_Wheel_Info, callBack);

    /// <summary>
    /// The free chance travels as 1 or 0, not as a JSON boolean.
    /// </summary>
    public HttpPublishClient RollWheel(WheelType targetWheel, bool isFree, int times, Action<string, int> callBack) =>
        Send(new GetWheelPrizeRequest { uid = UserPlayer.Instance.uid, type = targetWheel.ToString(), is_free_chance = isFree ? 1 : 0, time = times },
            HttpTcpPort.Roll_Wheel, callBack);

    public HttpPublishClient GetWheelBox(WheelType targetWheel, int boxIndex, Action<string, int> callBack) =>
        Send(new GetWheelBoxRequest { uid = UserPlayer.Instance.uid, type = targetWheel.ToString(), index = boxIndex }, HttpTcpPort.Get_Wheel_Gift, callBack);

    /// <summary>
    /// Needs no more than player and wheel, so it shares GetWheelInfo's record; only the command
    /// tells them apart.
    /// </summary>
    public HttpPublishClient GetWheelRecord(WheelType targetWheel, Action<string, int> callBack) =>
        Send(new GetWheelInfoRequest { uid = UserPlayer.Instance.uid, type = targetWheel.ToString() }, HttpTcpPort.Get_Wheel_Record, callBack);

    /// <summary>
    /// Takes the base record, so a new command's record must derive from GetWheelInfoRequest.
    /// </summary>
    private static HttpPublishClient Send(GetWheelInfoRequest record, string command, Action<string, int> callBack) =>
        new(JsonRecords.ToJson(record), command, callBack, HttpPublishClient.GamePort);
}

public class GetWheelInfoRequest
{
    public string uid = "";
    public string type = "";
}

public class GetWheelPrizeRequest : GetWheelInfoRequest
{
    public int is_free_chance;
    public int time;
}

public class GetWheelBoxRequest : GetWheelInfoRequest
{
    /// <summary>
    /// PrizeBox passes the box's level, the same number that indexes BoxFlag and BoxButtons.
    /// </summary>
    public int index;
}
