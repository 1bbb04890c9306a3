namespace Gala.Engine.Desktop.Host;

/// <summary>
/// The account SDK on a desktop whose game server runs on this machine: a login is a session id that the
/// server issues for this device, which the game then presents to it. There is no user centre. A desktop never
/// takes real money: a payment is refused, unless the program gives a stand-in that settles the payment's order
/// ("outOrderNo") with that same server, as a store would once paid.
/// </summary>
public sealed class IssuedSessionAccounts(Func<string> deviceId, Func<string, string> issueSession, Func<string, bool>? payOrder = null)
    : IAccountHandler
{
    /// <summary>A desktop has no channel of its own.</summary>
    public const string Platform = "0";

    public void Login(Action<string> answer)
    {
        string session;
        try { session = issueSession(deviceId()); }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or ObjectDisposedException)
        {
            Log.Warning("Host: no session could be issued: " + e.Message);
            answer("1&&");
            return;
        }
        answer($"0&{session}&{Platform}");
    }

    public void Logout(Action<string> answer) => answer("0");

    public void Pay(string paymentInfo, Action<string> answer)
    {
        if (payOrder is null)
        {
            Log.Info("Host: a desktop takes no real money; the payment is refused.");
            answer("1");
            return;
        }
        string order = OrderOf(paymentInfo);
        bool paid;
        try { paid = order.Length > 0 && payOrder(order); }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or ObjectDisposedException)
        {
            Log.Warning("Host: the order could not be paid: " + e.Message);
            paid = false;
        }
        Log.Info(paid ? $"Host: stand-in payment of order {order}." : $"Host: order '{order}' is not one to pay; the payment is refused.");
        answer(paid ? "0" : "1");
    }

    /// <summary>The order number of a payment's "key:value" entries joined by '#'; empty when it has none.</summary>
    public static string OrderOf(string paymentInfo)
    {
        const string key = "outOrderNo:";
        foreach (string entry in (paymentInfo ?? "").Split('#'))
            if (entry.StartsWith(key, StringComparison.Ordinal)) return entry[key.Length..];
        return "";
    }

    public void ShowUserCenter() => Log.Info("Host: there is no user centre on a desktop.");
}
