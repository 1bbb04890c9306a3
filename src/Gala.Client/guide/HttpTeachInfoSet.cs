using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Guide;

/// <summary>
/// Stores one guide flag on the server ("set_greenhand_info"). The local table is never written here: after a
/// good store the flags are loaded again, and readers see the new value once that load has answered. A
/// refused store changes nothing, so the step that stored it comes back.
/// </summary>
public sealed class HttpTeachInfoSet
{
    /// <param name="done">Told the answer's code once it came; for a caller that goes on only after the store.</param>
    public HttpTeachInfoSet(string uid, string step, int stepvalue, Action<int>? done = null)
    {
        Log.Info("HttpTeachInfoSet " + step + "  " + stepvalue);
        string json = JsonRecords.ToJson(new TeachSetInfo { uid = uid, step = step, stepvalue = stepvalue });
        Log.Info("设置新手引导消息：" + json);
        _ = new HttpPublishClient(json, HttpTcpPort.Set_Greenhand_Info, (smg, error) =>
        {
            Log.Info(smg.TrimEnd('\0'));
            if (error == 0) _ = new HttpTeachInfoGet(UserPlayer.Instance.uid);
            done?.Invoke(error);
        }, HttpPublishClient.GamePort);
    }
}
