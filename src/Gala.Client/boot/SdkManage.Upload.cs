using System.Collections.Concurrent;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Boot;

// The upload of the client's errors as "send_feedback". Entries may be logged on any thread, so they wait in a
// queue for the next frame. A burst of one error (a fault in a per-frame callback logs every frame) is sent
// once, and no more than a few uploads go out a minute, so a broken screen cannot flood the server.
public partial class SdkManage
{
    /// <summary>The beginnings of the engine's harmless errors, which are never uploaded.</summary>
    public const string ScreenOutOfView = "Screen position out of view";
    public const string ImmediateDestroyRefused = "Destroying immediately is not allowed";
    public const string InactiveRoutine = "A routine cannot start on an inactive object";

    /// <summary>How long the same error stays sent.</summary>
    public const float RepeatWindow = 60;
    /// <summary>Uploads per minute at most.</summary>
    public const int UploadsPerMinute = 10;

    private readonly ConcurrentQueue<LogEntry> _pending = new();
    private readonly Dictionary<string, double> _lastSent = new(StringComparer.Ordinal);
    private readonly Queue<double> _sentTimes = new();
    private bool _uploading;

    private void OnLogCallPrint(LogEntry entry)
    {
        if (entry.Level != LogLevel.Error || _uploading) return;
        if (entry.Message.StartsWith(ScreenOutOfView, StringComparison.Ordinal)
            || entry.Message.StartsWith(ImmediateDestroyRefused, StringComparison.Ordinal)
            || entry.Message.StartsWith(InactiveRoutine, StringComparison.Ordinal)) return;
        _pending.Enqueue(entry);
    }

    protected override void Update()
    {
        double now = Time.RealtimeSinceStartup;
        while (_sentTimes.Count > 0 && now - _sentTimes.Peek() >= 60) _sentTimes.Dequeue();
        while (_pending.TryDequeue(out var entry))
        {
            string key = entry.Message + "\n" + entry.Detail;
            if (_lastSent.TryGetValue(key, out double at) && now - at < RepeatWindow) continue;
            if (_sentTimes.Count >= UploadsPerMinute) continue;
            _lastSent[key] = now;
            _sentTimes.Enqueue(now);
            Upload(entry);
        }
    }

    private void Upload(LogEntry entry)
    {
        var user = UserPlayer.Instance;
        var content = new FeedbackContent
        {
            user_id = user.uid.Length > 0 ? user.uid : HttpPublishClient.deviceUniqueIdentifier,
            scene = Scenes.Active ?? "",
            condition = entry.Message,
            stack_trace = entry.Detail ?? "",
        };
        var record = new SendFeedBack { content = JsonRecords.ToJson(content), error_id = SendFeedBack.ErrorKind };
        record.Set();
        // Sending may itself log; that must not start another upload.
        _uploading = true;
        try { _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Send_Feedback, null, HttpPublishClient.GamePort); }
        finally { _uploading = false; }
    }
}
