namespace Gala.Engine;

/// <summary>
/// The application the game runs inside: its splash, what it knows of the device, notifications, pictures,
/// sharing, the account SDK (login, logout, user centre, payment, role reports), event tracking, the clipboard,
/// restarting and quitting. Calls return at once; where the host answers later it posts a "type:payload"
/// message to the stage's <see cref="HostMessages"/> (types in <see cref="HostMessageTypes"/>), which the game
/// receives on the main thread. Status payloads use "0" for success.
/// </summary>
public interface IHostApplication
{
    void HideSplash();

    DeviceInfo Device { get; }

    void ClearLocalNotifications();
    void ToggleLocalNotifications(bool on);
    void SaveLocalNotifications();
    void SetPushAlias(string alias);

    /// <summary>Lets the player choose a picture; answers "PicturePicked:0&amp;path", or "PicturePicked:1&amp;" when cancelled.</summary>
    void StartPickPicture();
    /// <summary>The bytes of the last picture picked; none when nothing was picked.</summary>
    byte[]? PickedPictureData();
    void ClearPictureData();

    /// <summary>Shares a picture with a text; answers "Share:0&amp;path" with where the picture was kept, or "Share:1&amp;".</summary>
    void Share(string title, string content, string imagePath, string url);

    /// <summary>Answers "AccountLogined:status&amp;session&amp;platform".</summary>
    void Login();
    /// <summary>Answers "AccountLoginOut:status".</summary>
    void Logout();
    void ShowUserCenter();
    /// <summary>Pays for an order described by the payment text; answers "Payment:status".</summary>
    void Pay(string paymentInfo);
    void ReportRole(RoleReport kind, string roleInfo);
    void TrackEvent(string eventName, string eventToken, IReadOnlyDictionary<string, string>? properties = null);

    /// <summary>
    /// A notice that needs no answer and has no call of its own (an SDK start-up status passed back, a
    /// download report, an account upgrade), by the name of the host's method.
    /// </summary>
    void Notify(string name, params string[] arguments);

    /// <summary>The publisher's SDK in the host's activity, once the host reported the activity created; none without one.</summary>
    IHostActivity? Activity { get; }

    string GetClipboard();
    void SetClipboard(string text);

    /// <summary>
    /// Opens a web address in the system's browser. Only "http" and "https" addresses are opened; any other
    /// (a "file:" path, a custom scheme) is refused and logged, since link targets come from tables and servers.
    /// </summary>
    void OpenUrl(string url);

    /// <summary>Starts the program again with the same arguments and ends this run.</summary>
    void Restart();
    /// <summary>Ends the program.</summary>
    void Exit();
}
