namespace Gala.Engine;

/// <summary>
/// A host for tests: it records every call and answers only as the test tells it, with the message a
/// responder returns for the call (posted to the current stage's <see cref="HostMessages"/>). Operation names
/// are the interface's method names ("Login", "Pay", ...).
/// </summary>
public sealed class ScriptedHost : IHostApplication
{
    private readonly List<HostCall> _calls = new();
    private readonly Dictionary<string, Func<HostCall, string?>> _responders = new();
    private string _clipboard = "";
    private byte[]? _picked;

    public IReadOnlyList<HostCall> Calls => _calls;
    public DeviceInfo Device { get; set; } = new() { DeviceId = "scripted-device", Model = "test", OsVersion = "test" };
    /// <summary>The queue answers go to; the current stage's when not set.</summary>
    public HostMessages? Messages { get; set; }
    public bool SplashHidden { get; private set; }
    public bool RestartRequested { get; private set; }
    public bool ExitRequested { get; private set; }

    /// <summary>Answers every later call of the operation with the message the responder makes (none for null).</summary>
    public ScriptedHost Answer(string operation, Func<HostCall, string?> responder)
    {
        _responders[operation] = responder;
        return this;
    }

    public ScriptedHost AnswerLogin(string status, string session = "", string platform = "") =>
        Answer(nameof(Login), _ => $"{HostMessageTypes.AccountLogined}:{status}&{session}&{platform}");

    public ScriptedHost AnswerLogout(string status) => Answer(nameof(Logout), _ => $"{HostMessageTypes.AccountLoginOut}:{status}");

    public ScriptedHost AnswerPayment(string status) => Answer(nameof(Pay), _ => $"{HostMessageTypes.Payment}:{status}");

    /// <summary>The next picture pick succeeds with these bytes and path.</summary>
    public ScriptedHost AnswerPicture(byte[] bytes, string path)
    {
        _picked = bytes;
        return Answer(nameof(StartPickPicture), _ => $"{HostMessageTypes.PicturePicked}:0&{path}");
    }

    public IEnumerable<HostCall> CallsOf(string operation) => _calls.Where(c => c.Operation == operation);

    private void Record(string operation, params string[] args)
    {
        var call = new HostCall(operation, args);
        _calls.Add(call);
        if (_responders.TryGetValue(operation, out var responder) && responder(call) is { } message)
            (Messages ?? HostMessages.Current).Post(message);
    }

    public void HideSplash() { SplashHidden = true; Record(nameof(HideSplash)); }
    public void ClearLocalNotifications() => Record(nameof(ClearLocalNotifications));
    public void ToggleLocalNotifications(bool on) => Record(nameof(ToggleLocalNotifications), on ? "true" : "false");
    public void SaveLocalNotifications() => Record(nameof(SaveLocalNotifications));
    public void SetPushAlias(string alias) => Record(nameof(SetPushAlias), alias);
    public void StartPickPicture() => Record(nameof(StartPickPicture));
    public byte[]? PickedPictureData() { Record(nameof(PickedPictureData)); return _picked; }
    public void ClearPictureData() { _picked = null; Record(nameof(ClearPictureData)); }
    public void Share(string title, string content, string imagePath, string url) => Record(nameof(Share), title, content, imagePath, url);
    public void Login() => Record(nameof(Login));
    public void Logout() => Record(nameof(Logout));
    public void ShowUserCenter() => Record(nameof(ShowUserCenter));
    public void Pay(string paymentInfo) => Record(nameof(Pay), paymentInfo);
    public void ReportRole(RoleReport kind, string roleInfo) => Record(nameof(ReportRole), kind.ToString(), roleInfo);

    public void TrackEvent(string eventName, string eventToken, IReadOnlyDictionary<string, string>? properties = null) =>
        Record(nameof(TrackEvent), [eventName, eventToken, .. (properties ?? new Dictionary<string, string>()).Select(p => $"{p.Key}={p.Value}")]);

    public void Notify(string name, params string[] arguments) => Record(name, arguments);

    /// <summary>The publisher's SDK a test plays; none unless the test gives one.</summary>
    public IHostActivity? Activity { get; set; }

    public string GetClipboard() { Record(nameof(GetClipboard)); return _clipboard; }
    public void SetClipboard(string text) { _clipboard = text ?? ""; Record(nameof(SetClipboard), _clipboard); }
    public void OpenUrl(string url) => Record(nameof(OpenUrl), url ?? "");
    public void Restart() { RestartRequested = true; Record(nameof(Restart)); }
    public void Exit() { ExitRequested = true; Record(nameof(Exit)); }
}
