using Gala.Client.Boot;
using Gala.Engine;

namespace Gala.LocalWorld.Play.Returning;

/// <summary>
/// The account form's login as a returning player meets it: the user name remembered from her last login is in
/// its box; the password is typed and login pressed.
/// </summary>
public sealed class LogInStep(string password) : RoadStep
{
    private string _waiting = "the account form";

    public override string Name => "log in";
    public override string Waiting => _waiting;

    public override bool Act(Road road)
    {
        if (SceneObject.Find(HttpServerIp.BackGroundName) is not { } background || !background.IsAlive()) return false;
        if (!LoginBackGroundLayout.LoginFrame.Find(background).ActiveInHierarchy) return false;
        var name = LoginBackGroundLayout.NameBox.Find(background);
        var login = LoginBackGroundLayout.LoginButton.Find(background);
        if (!Hands.CanTap(name) || !Hands.CanTap(login)) return false;
        if (LoginBackGroundLayout.NameBox.Get(background).Text.Length == 0)
        {
            _waiting = "a remembered user name in the account form (has this data folder logged in before?)";
            return false;
        }
        road.Hands.Fill(LoginBackGroundLayout.PasswordBox.Find(background), password);
        road.Tap(login);
        return true;
    }
}
