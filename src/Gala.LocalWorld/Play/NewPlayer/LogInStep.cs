using Gala.Client.Boot;
using Gala.Engine;

namespace Gala.LocalWorld.Play.NewPlayer;

/// <summary>A player who has an account: her name and password typed into the account form, and log in.</summary>
public sealed class LogInStep(string account, string password) : RoadStep
{
    public override string Name => "log in";
    public override string Waiting => "the account form";

    public override bool Act(Road road)
    {
        if (SceneObject.Find(HttpServerIp.BackGroundName) is not { } background || !background.IsAlive()
            || !LoginBackGroundLayout.AccountForm.Find(background).ActiveInHierarchy) return false;
        var name = LoginBackGroundLayout.NameBox.Find(background);
        var login = LoginBackGroundLayout.LoginButton.Find(background);
        if (!Hands.CanTap(name) || !Hands.CanTap(login)) return false;
        // The form offers the name last tried: then she types only her password.
        if (name.GetComponent<InputField>()?.Text != account) road.Hands.Fill(name, account);
        road.Hands.Fill(LoginBackGroundLayout.PasswordBox.Find(background), password);
        road.Tap(login);
        return true;
    }
}
