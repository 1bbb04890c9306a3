using Gala.Engine;

namespace Gala.Client.Ball.Settlement;

/// <summary>
/// The ball's settlement panel. A least form: it lets the player continue as soon as it is up; the goals,
/// tasks, winnings and experience it shows come with the settlement.
/// </summary>
public class HttpDanceAccounts : Behaviour
{
    protected override void Start()
    {
        if (DanceSettleAccountsLayout.Continue.GetOrNull<Button>(SceneObject) is { } next) next.Interactable = true;
    }
}
