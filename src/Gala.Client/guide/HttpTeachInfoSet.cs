using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Guide;

/// <summary>
/// Stores one guide flag on the server ("set_greenhand_info"). A least form: the answer is logged and handed
/// to <paramref name="done"/> as its code; after a successful store the flags are read again.
/// </summary>
public sealed class HttpTeachInfoSet
{
    public HttpTeachInfoSet(string uid, string step, int stepvalue, Action<int>? done = null)
    {
        var record = new TeachSetInfo { uid = uid, step = step, stepvalue = stepvalue };
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Set_Greenhand_Info, (smg, error) =>
        {
            Log.Info($"set_greenhand_info {error}: {smg.TrimEnd('\0')}");
            if (error == 0) _ = new HttpTeachInfoGet(uid);
            done?.Invoke(error);
        }, HttpPublishClient.GamePort);
    }
}
