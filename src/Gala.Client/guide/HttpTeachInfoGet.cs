using System.Text.Json.Nodes;
using Gala.Client.Net;
using Gala.Client.Story.Questbook;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Guide;

/// <summary>
/// Loads every guide flag ("get_greenhand_info") and replaces <see cref="SaveTeachInfo"/> with them. A refused
/// answer, or one without the flags object, leaves the table as it was and runs no callback, so whoever
/// waits on a load needs a time-out of its own (the loading scene has one).
/// </summary>
public sealed class HttpTeachInfoGet
{
    public const string AllFinish = "all_finish";
    public const string FlagsKey = "greenhand_info";

    private readonly bool _forGuide;

    /// <summary>The plain load.</summary>
    public HttpTeachInfoGet(string uid)
    {
        Send(uid);
    }

    /// <summary>
    /// The hub guide's load: after a good answer it also asks for the accepted tasks in the guide's form, whose
    /// answer runs the hub guide's step check.
    /// </summary>
    /// <param name="isteach">Only tells this form apart; callers pass 1.</param>
    public HttpTeachInfoGet(string uid, int isteach)
    {
        _forGuide = true;
        Send(uid);
    }

    private void Send(string uid)
    {
        SaveTeachInfo.teachready = SaveTeachInfo.NotReady;
        var record = new TeachUID { uid = uid };
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Get_Greenhand_Info, ReceiveSmg, HttpPublishClient.GamePort);
    }

    private void ReceiveSmg(string smg, int error)
    {
        Log.Info("新手引导信息" + smg.TrimEnd('\0'));
        if (error != 0 || ReplyText.Parse(smg)?[HttpKeys.Key_data] is not JsonObject data) return;
        var flags = new Dictionary<string, int>(StringComparer.Ordinal) { [AllFinish] = ReplyText.Int(data[AllFinish]) };
        SaveTeachInfo.TeachInfoDic = flags;
        // Without the flags object the answer is half read: the table holds "all_finish" alone and nobody is
        // told the flags are in.
        if (data[FlagsKey] is not JsonObject steps) return;
        foreach (var (step, value) in steps) flags[step] = ReplyText.Int(value);
        SaveTeachInfo.teachready = SaveTeachInfo.Ready;
        var action = SaveTeachInfo.teachInfoAction;
        SaveTeachInfo.teachInfoAction = null;
        action?.Invoke();
        if (_forGuide) _ = new GetTaskList(UserPlayer.Instance.uid, true);
    }
}
