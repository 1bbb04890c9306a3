using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Lottery;

// The draw prompt of the activity pools' paid draws, and its draw-again from the result displays.
public partial class LotteryManage
{
    public const int PromptSortingOrder = ActiveCenterLottery.PromptSortingOrder;

    public ActivityLotteryPrompt? Prompt => gLotteryActivePropmt.IsAlive() ? gLotteryActivePropmt!.GetComponent<ActivityLotteryPrompt>() : null;

    /// <summary>Prepares the prompt for a pool and a draw size and marks that pool's window; shows the prompt for a paid draw, hides it otherwise.</summary>
    public void UpdateLotteryActivePropmt(LotteryData lotteryData, bool isOne, bool isShow)
    {
        if (!gLotteryActivePropmt.IsAlive() && gLotteryGoods.IsAlive())
            gLotteryActivePropmt = ActivityLotteryPrompt.Create(gLotteryGoods!.Transform, PromptSortingOrder)?.SceneObject;
        Prompt?.LoveLotteryOnClick(lotteryData, isOne);
        foreach (var window in lotteryMasonryList)
            if (window.IsAlive()) window.IsActive = window.Lottery_id == lotteryData.lottery_activity_id;
        if (Prompt is not { } prompt) return;
        if (isShow) prompt.Show();
        else if (prompt.SceneObject.ActiveSelf) prompt.SceneObject.SetActive(false);
    }

    /// <summary>
    /// A result display's draw-again: the draw client waits for the repeat, and the prompt comes back on screen for
    /// it. The egg has slid the pools window aside, the prompt with it, so the prompt stands that far to the right.
    /// Without a prompt there is nothing to repeat, and the displays close rather than leave her before the egg.
    /// </summary>
    public void SetBuyAgainListener()
    {
        if (Prompt is not { } prompt)
        {
            NetLottery.Instate?.JumpRewardTen(true);
            return;
        }
        EventDispatch.Instance.TriggerEvent(HandlerID.Han_NewAgainLottery);
        prompt.IsAgain = true;
        prompt.ShowAt(moveMainMenu.IsAlive() ? moveMainMenu!.SlidBy(gLotteryGoods) : 0);
    }
}
