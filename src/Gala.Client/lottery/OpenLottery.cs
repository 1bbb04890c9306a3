using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Lottery;

/// <summary>
/// One chest of an activity pool: dark until the pool's draws reach its count, then claimable; a tap opens its
/// prize box, whose "Get" claims the chest when it is claimable.
/// </summary>
public partial class OpenLottery : Behaviour
{
    public const string CountText = "30302";

    public Button? btn_Lottery;
    public Image? img_mask_lottery, img_ok, img_can;
    public int lottery_id, lottery_gift_level;
    public Text? txt_total;
    public int total_count, big_gift_id;

    protected override void Awake()
    {
        var root = SceneObject;
        btn_Lottery = LotteryChestLayout.Chest.GetOrNull(root);
        img_mask_lottery = LotteryChestLayout.Cover.GetOrNull(root);
        img_ok = LotteryChestLayout.Claimed.GetOrNull(root);
        img_can = LotteryChestLayout.Claimable.GetOrNull(root);
        txt_total = LotteryChestLayout.Total.GetOrNull(root);
        btn_Lottery?.OnClick.AddListener(() => ShowPrizeBox());
    }

    public bool Claimable => img_can.IsAlive() && img_can!.SceneObject.ActiveSelf;

    /// <summary>One chest's state: a whole number in <paramref name="isOpened"/> means not claimed yet; anything else claimed.</summary>
    public void SetChestData(int lottery_id, int gift_level, int gift_times, int total_times, string? isOpened, int big_gift_id)
    {
        this.lottery_id = lottery_id;
        lottery_gift_level = gift_level;
        total_count = gift_times;
        this.big_gift_id = big_gift_id;
        if (txt_total is not null) txt_total.Content = Language.Instance.Get(CountText).Replace("#", gift_times.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);
        if (int.TryParse(isOpened, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out _))
        {
            Mark(img_ok, false);
            Mark(img_mask_lottery, total_times < gift_times);
            Mark(img_can, total_times >= gift_times);
            return;
        }
        Claimed();
    }

    private void Claimed()
    {
        Mark(img_mask_lottery, true);
        Mark(img_ok, true);
        Mark(img_can, false);
    }

    private static void Mark(Image? image, bool on)
    {
        if (image.IsAlive()) image!.SceneObject.SetActive(on);
    }

    /// <summary>Claims the chest; once its reveal starts the chest shows itself claimed.</summary>
    public void SendChestPrize()
    {
        NetLottery.Instate?.SendAccumulateDrawLotteryActivity(lottery_id, lottery_gift_level - 1, GetReward);
        EventDispatch.Instance.TriggerEvent(HandlerID.Han_UpdateOpenLottery, lottery_gift_level);
    }

    public void GetReward() => Claimed();
}
