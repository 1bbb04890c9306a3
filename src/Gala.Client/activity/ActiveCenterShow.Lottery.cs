namespace Gala.Client.Activity;

// The activity lottery of a card.
public partial class ActiveCenterShow
{
    public const string LotteryPanel = "Prefab/MainMenu/AcitveCenterLotteryPanel";

    public void OpenLottery(ActiveCenter row) { }
}
