using Gala.Engine;

namespace Gala.Client.Hub.Rewards;

/// <summary>A reward pop-up that can end a paid draw and offer the same draw again.</summary>
public interface ILotteryAgainHost
{
    /// <summary>The draw currency of the paid draw this reward ends; 0 for any other reward.</summary>
    int TypeCost { get; }
    SceneObject Root { get; }
    /// <summary>Price texts of one diamond and one heart draw.</summary>
    string LotDia { get; }
    string LotLove { get; }
    /// <summary>Whether icons named by the prompt may come from the UI bundles that the UI-texture table lists.</summary>
    bool IconsFromUiBundles { get; }
    /// <summary>The holdings row of the open prompt.</summary>
    void PointHoldings(Text? coinShow, Text? coinShow2, Image? coinImg1, Image? coinImg2);
    (Text? coinShow, Text? coinShow2, Image? coinImg1, Image? coinImg2) Holdings { get; }
    /// <summary>What the pop-up does before a new draw.</summary>
    void BeforeNewDraw();
}
