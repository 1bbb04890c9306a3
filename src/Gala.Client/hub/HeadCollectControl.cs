using System.Text.Json.Nodes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// The portrait collection's controller. For now only the fetch of the portrait materials the player holds,
/// which sets each portrait's count; the hub issues build the collection window on this class.
/// </summary>
public class HeadCollectControl : BaseControl
{
    static HeadCollectControl() => ProcessState.Register(() => isReset = true);

    public const string Command = "get_material_list";
    /// <summary>The item type of portrait materials.</summary>
    public const int PortraitItems = 1;
    public const string ViewEvent = "HeadCollectView";

    /// <summary>True until the first answer after a table reset; an answer then sets counts without "new" marks.</summary>
    public static bool isReset = true;

    public HeadCollectControl() : base(nameof(HeadCollectControl)) { }

    public void HeadCollectDataPost()
    {
        _ = new HttpPublishClient(JsonRecords.ToJson(new TNptmaterial(PortraitItems)), Command, HeadCollectDataReceive, HttpPublishClient.GamePort);
    }

    private static void HeadCollectDataReceive(string text, int error)
    {
        Log.Info($"{Command}: {text.TrimEnd('\0')}");
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, null, "", 0, 0);
            return;
        }
        if (ReplyText.Parse(text) is not { } reply)
        {
            Log.Error($"{Command} answer is not a JSON object");
            return;
        }
        var materials = reply[HttpKeys.Key_data]?["material"] as JsonObject;
        var heads = PlayerHeadMgr.Instance;
        foreach (string key in heads.KeyGet() ?? [])
        {
            if (heads.HeadGet(key) is not { } head) continue;
            // No material to count: held none, but a "new" mark it already has stays.
            if (head.mMaterial.Length == 0)
            {
                head.num = 0;
                continue;
            }
            // The server writes counts as text; a number is taken as well, anything else as none held.
            head.Num(ReplyText.Int(materials?[head.mMaterial]?["num"]), isReset);
        }
        isReset = false;
        EventDispatch.Instance.TriggerEvent(ViewEvent);
    }
}
