using System.Text.Json.Nodes;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Guide;

/// <summary>
/// Loads every guide flag ("get_greenhand_info") into <see cref="SaveTeachInfo"/>. A least form of the guide's
/// loader: a refused answer changes nothing and runs no callback, so whoever waits on it needs its own time-out.
/// </summary>
public sealed class HttpTeachInfoGet
{
    public const string AllFinish = "all_finish";

    public HttpTeachInfoGet(string uid)
    {
        SaveTeachInfo.teachready = "no";
        var record = new TeachUID { uid = uid };
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Get_Greenhand_Info, ReceiveSmg, HttpPublishClient.GamePort);
    }

    private static void ReceiveSmg(string smg, int error)
    {
        Log.Info("get_greenhand_info: " + smg.TrimEnd('\0'));
        if (error != 0 || ReplyText.Parse(smg)?[HttpKeys.Key_data] is not JsonObject data) return;
        var flags = new Dictionary<string, int>(StringComparer.Ordinal) { [AllFinish] = ReplyText.Int(data[AllFinish]) };
        if (data["greenhand_info"] is JsonObject steps)
            foreach (var (step, value) in steps) flags[step] = ReplyText.Int(value);
        SaveTeachInfo.TeachInfoDic = flags;
        SaveTeachInfo.teachready = "ok";
        var action = SaveTeachInfo.teachInfoAction;
        SaveTeachInfo.teachInfoAction = null;
        action?.Invoke();
    }
}
