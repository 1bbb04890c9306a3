using System.Globalization;
using System.Text.RegularExpressions;

namespace Gala.Client.Foundation.Clock;

using Gala.Engine;

/// <summary>
/// The server's wall clock: the offset between the time the heartbeat reply names and the device clock, so
/// countdowns and opening hours follow the server rather than the phone. Lives on the protocol pump's object
/// and stays across scene changes.
/// </summary>
public class ServerTime : Behaviour
{
    static ServerTime() => ProcessState.Register(() =>
    {
        _timeDifference = 0;
    });

    // The server may append its zone, " +0800"; the time before it is already the server's local time.
    private static readonly Regex ZoneSuffix = new(@" [\+|\-]\d\d\d\d$", RegexOptions.CultureInvariant);

    /// <summary>Server time minus device time, both as local times, when it was received, in 100 ns units.</summary>
    private static long _timeDifference;

    /// <summary>Optional: shows the server time (set in the scene).</summary>
    public Text? _text;

    /// <summary>
    /// The current server time, local. Until the first heartbeat reply it is the device time. It is worked out
    /// on each read, so a reply is seen at once, and before the pump has added the clock to its object.
    /// </summary>
    public static DateTime Now => DeviceNow().AddTicks(_timeDifference);

    /// <summary>
    /// Takes the server's time text; one that is missing or cannot be read as a date keeps the previous
    /// offset (a bad reply must not throw the clocks of every countdown off).
    /// </summary>
    public static void SetServerTime(string serverTime)
    {
        if (string.IsNullOrEmpty(serverTime)) return;
        string text = ZoneSuffix.Replace(serverTime, "");
        if (!DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out var parsed)) return;
        _timeDifference = (parsed - DeviceNow()).Ticks;
    }

    // The engine's wall clock in its zone, so tests can put the device anywhere in time and in any zone.
    private static DateTime DeviceNow() => Gala.Engine.Clock.Current.LocalNow.DateTime;

    protected override void Awake() => Scenes.KeepAcrossScenes(SceneObject);

    protected override void Update()
    {
        if (_text.IsAlive()) _text!.Content = Now.ToString(CultureInfo.CurrentCulture);
    }
}
