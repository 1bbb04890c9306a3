using Gala.Engine;

namespace Gala.Client.Ball.Settlement;

/// <summary>
/// The themed settlement of a "chinese" party. A least form: it lets the player continue as soon as it is
/// up; closing the party and its experience animation come with the settlement screens.
/// </summary>
public class ChineseSettleAccounts : Behaviour
{
    protected override void Start()
    {
        if (ChineseSettleAccountsLayout.Continue.GetOrNull<Button>(SceneObject) is { } next) next.Interactable = true;
    }
}
