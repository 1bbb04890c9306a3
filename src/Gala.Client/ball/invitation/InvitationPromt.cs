using Gala.Engine;

namespace Gala.Client.Ball.Invitation;

/// <summary>The rules pop-up of the invitations; its close button hides it.</summary>
public class InvitationPromt : Behaviour
{
    public void OnClickPromtExit() => SceneObject.Active = false;
}
