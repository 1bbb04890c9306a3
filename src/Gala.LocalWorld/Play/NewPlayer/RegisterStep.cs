/*
 * Works over several looks at the screen: while the account form is up, Act taps through to
 * registration and stays the current stage; once the registration frame is active, it queues the
 * typing and the register tap together and ends.
 */
using Gala.Client.Boot;
using Gala.Engine;

namespace Gala.LocalWorld.Play.NewPlayer;

/// <summary>The account form's way to registration, the new account's name and password typed in twice, and register.</summary>
public sealed class RegisterStep(string account, string password) : RoadStep
{
    private string _waiting = "the account form";

    public override string Name => "register";
    public override string Waiting => _waiting;

    public override bool Act(Road road)
    {
        if (SceneObject.Find(HttpServerIp.BackGroundName) is not { } background || !background.IsAlive()) return false;
        if (LoginBackGroundLayout.RegistFrame.Find(background).ActiveInHierarchy)
        {
            // Checked before any typing, because the stage ends once the movements are queued and
            // would not come back to retry them.
            if (!Hands.CanTap(LoginBackGroundLayout.NameBox.Find(background)) || !Hands.CanTap(LoginBackGroundLayout.RegistButton.Find(background)))
                return false;
            road.Hands.Fill(LoginBackGroundLayout.NameBox.Find(background), account);
            road.Hands.Fill(LoginBackGroundLayout.PasswordBox.Find(background), password);
            road.Hands.Fill(LoginBackGroundLayout.AgainBox.Find(background), password);
            road.Tap(LoginBackGroundLayout.RegistButton.Find(background));
            // Done means queued, not accepted by the server; Road plays the movements out before
            // the next stage looks.
            return true;
        }
        var toRegistration = LoginBackGroundLayout.ToRegistButton.Find(background);
        if (LoginBackGroundLayout.AccountForm.Find(background).ActiveInHierarchy && Hands.CanTap(toRegistration))
        {
            // Changes only with the tap, so a stuck line tells which form was awaited.
            _waiting = "the registration form";
            road.Tap(toRegistration);
        }
        return false;
    }
}
