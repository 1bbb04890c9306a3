using Gala.Engine;

namespace Gala.Client.Foundation.Clock;

/// <summary>The server clock. A placeholder until the clock is built: the device clock, no offset.</summary>
public class ServerTime : Behaviour
{
    public static DateTime Now => DateTime.Now;

    public static void SetServerTime(string serverTime) { }
}
