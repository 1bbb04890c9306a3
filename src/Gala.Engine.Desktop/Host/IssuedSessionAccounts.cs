namespace Gala.Engine.Desktop.Host;

/// <summary>
/// The account SDK on a desktop whose game server runs on this machine: a login is a session id that the
/// server issues for this device, which the game then presents to it. There is no user centre, and a
/// desktop never takes real money, so every payment is refused.
/// </summary>
public sealed class IssuedSessionAccounts(Func<string> deviceId, Func<string, string> issueSession) : IAccountHandler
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
        Log.Info("Host: a desktop takes no real money; the payment is refused.");
        answer("1");
    }

    public void ShowUserCenter() => Log.Info("Host: there is no user centre on a desktop.");
}
