using Gala.Client.Ball.Settlement;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.LocalWorld.Play.FirstQuest;

/// <summary>The ball's settlement counted to its end, then its way home to the hub.</summary>
public sealed class SettlementStep : RoadStep
{
    public const string Window = "DanceSettleAccounts(Clone)";

    /// <summary>Raised once the settlement is counted and ready to leave: the moment to look at it.</summary>
    public event Action? Ready;

    private bool _told;

    public override string Name => "leave the settlement for the hub";
    public override string Waiting => "the settlement's exit button";

    public override bool Act(Road road)
    {
        if (Screen.In(ScenceName.SNmain)) return true;
        if (Screen.DismissPopUp(road)) return false;
        if (Screen.Shown(Window) is not { } settlement || DanceSettleAccountsLayout.Continue.GetOrNull(settlement) is not { Interactable: true } exit)
            return false;
        if (!_told)
        {
            _told = true;
            Ready?.Invoke();
            road.Hands.Wait(2);
            return false;
        }
        if (Hands.CanTap(exit)) road.Tap(exit);
        return false;
    }
}
