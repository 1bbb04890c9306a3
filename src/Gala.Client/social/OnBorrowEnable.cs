using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Social;

/// <summary>
/// On the friend-clothes panel: while it shows, no tab of the wardrobe can be pressed; when it closes, every
/// tab can but its own.
/// </summary>
public class OnBorrowEnable : Behaviour
{
    public const string BorrowTab = "Menu_Clothe_Borrow";

    protected override void OnEnable() =>
        EventDispatch.Instance.TriggerEvent(HandlerID.Han_ButtonTabBarState, BorrowTab, false, true);

    protected override void OnDisable() =>
        EventDispatch.Instance.TriggerEvent(HandlerID.Han_ButtonTabBarState, BorrowTab, false, false);
}
