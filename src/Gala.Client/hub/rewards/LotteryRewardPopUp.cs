using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Hub.Rewards;

/// <summary>
/// What the item, cloth and experience pop-ups share as rewards of a draw: the draw currency that a last
/// reward ends, the holdings row of the draw-again prompt, the skip button of a ten-draw and the ending of
/// a ten-draw by the draw-again group's close button.
/// </summary>
public abstract class LotteryRewardPopUp : Behaviour
{
    /// <summary>The draw currency of the paid draw this reward ends; 0 for any other reward.</summary>
    public int typeCost;
    public Text? coinShow, coinShow2;
    public Image? coinImg1, coinImg2;

    public int TypeCost => typeCost;
    public SceneObject Root => SceneObject;
    /// <summary>Price texts of one diamond and one heart draw.</summary>
    public abstract string LotDia { get; }
    public abstract string LotLove { get; }
    /// <summary>The event pool's price in its own money and in diamonds: one draw for a pop-up, ten for the ten list.</summary>
    public virtual int EventPrice => Activity.MenuActiveUIForm.LotSingle;
    public virtual int EventDiamondPrice => Activity.MenuActiveUIForm.LotDia;
    /// <summary>Whether icons named by the prompt may come from the UI bundles that the UI-texture table lists.</summary>
    public virtual bool IconsFromUiBundles => true;
    /// <summary>The holdings row of the open draw-again prompt.</summary>
    public (Text?, Text?, Image?, Image?) Holdings => (coinShow, coinShow2, coinImg1, coinImg2);
    public void PointHoldings(Text? first, Text? second, Image? firstIcon, Image? secondIcon) =>
        (coinShow, coinShow2, coinImg1, coinImg2) = (first, second, firstIcon, secondIcon);
    /// <summary>What the pop-up does before a new draw.</summary>
    public abstract void BeforeNewDraw();

    /// <summary>Skip: hidden for reuse, and the ten-draw told to show the rest at once.</summary>
    protected void OnClickJump()
    {
        SceneObject.SetActive(false);
        EventDispatch.Instance.TriggerEvent(HandlerID.Han_LotTenJump, false);
    }

    /// <summary>After the draw-again group's close button has closed the pop-up: the draw is over.</summary>
    protected static void EndDraw()
    {
        EventDispatch.Instance.TriggerEvent(HandlerID.Han_LoTenClose, true);
        EventDispatch.Instance.TriggerEvent(HandlerID.Hand_OpenClose, 12);
    }
}
