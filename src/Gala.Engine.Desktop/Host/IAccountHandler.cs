namespace Gala.Engine.Desktop.Host;

/// <summary>
/// Who answers the account SDK's calls on a desktop: in the local modes, the game's login against the local
/// server. Each call answers once, with the payload of the host message (status first, "0" for success), from
/// any thread.
/// </summary>
public interface IAccountHandler
{
    /// <summary>Answers "status&amp;session&amp;platform".</summary>
    void Login(Action<string> answer);
    /// <summary>Answers "status".</summary>
    void Logout(Action<string> answer);
    /// <summary>Answers "status". A desktop never takes real money: the handler settles the order with the local server.</summary>
    void Pay(string paymentInfo, Action<string> answer);
    void ShowUserCenter();
}
