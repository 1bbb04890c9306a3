using System.Text.Json.Nodes;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Lottery;

// The draws of the shown pool: the prompt they go through, the egg after a reply, the count and the chests
// that follow it, and the draw-again of the result displays.
public partial class ActiveCenterLottery
{
    public const int PromptSortingOrder = 2645;

    /// <summary>A draw button: the prompt for the shown pool and the draw size, made on first use.</summary>
    public void UpdateLotteryActivePropmt(bool isOne)
    {
        this.isOne = isOne;
        if (Shown is not { } pool) return;
        if (!gLotteryActivePropmt.IsAlive()) gLotteryActivePropmt = ActivityLotteryPrompt.Create(Transform, PromptSortingOrder);
        if (gLotteryActivePropmt is not { } prompt) return;
        prompt.LoveLotteryOnClick(pool, isOne);
        prompt.Show();
    }

    /// <summary>
    /// The panel's egg stands over the panel itself: four levels above it lies the hub's scene root, outside every
    /// window, where the egg was drawn beneath the panel, could not be opened and, living on, kept the eggs of every
    /// later draw from being made.
    /// </summary>
    protected override Transform? EggParent => Transform;

    public override void LotteryRewardAnim()
    {
        if (Shown is not { } pool) return;
        LotteryRewardAnim(pool);
        UpdateOpenLottery();
    }

    /// <summary>After a draw: the pool's count grows by the draw's size and its chests and holdings are laid out again.</summary>
    public void UpdateOpenLottery()
    {
        if (Shown is not { } pool || dataList is null || !dataList.TryGetValue(pool.lottery_activity_id, out var state) || state is not JsonObject entry) return;
        int total = Net.ReplyText.Int(entry["loot_times"]) + (isOne ? 1 : 10);
        entry["loot_times"] = total;
        UpdateChestRes(total, entry["extra_gifts"] as JsonArray);
        UpdateMonetaryRes(true);
    }

    public override void SetBuyAgainListener()
    {
        EventDispatch.Instance.TriggerEvent(HandlerID.Han_NewAgainLottery);
        if (gLotteryActivePropmt is not { } prompt || !prompt.IsAlive()) return;
        prompt.Show();
        prompt.IsAgain = true;
    }

    /// <summary>A chest claimed: its entry reads as claimed (the local time) from the next layout on.</summary>
    public void UpdateSetOpenLottery(int gift_level)
    {
        if (Shown is not { } pool || dataList is null || !dataList.TryGetValue(pool.lottery_activity_id, out var state) || state is not JsonObject entry) return;
        if (entry["extra_gifts"] is not JsonArray gifts || gift_level < 1 || gift_level > gifts.Count) return;
        gifts[gift_level - 1] = Gala.Client.Foundation.Clock.ServerTime.Now.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
