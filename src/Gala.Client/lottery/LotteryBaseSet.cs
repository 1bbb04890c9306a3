using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Lottery;

/// <summary>
/// Base of the windows that show activity pools: holds the window's pool rows, tells the reward pop-ups while
/// such a window is on screen (so that their draw-again goes to the window), plays a pool's egg and shows its odds.
/// </summary>
public class LotteryBaseSet : BaseTokenMoney, ILotteryInterface
{
    public const string ProbabilityTemplate = "Prefab/Shop/ProbabilityShow";
    public const string BigEgg = "LotteryAnim", SingleEgg = "OnceLotteryAnim";

    static LotteryBaseSet() => ProcessState.Register(() => IsNewLottery = false);

    /// <summary>An activity pool window is enabled: the one enabled or disabled last decides.</summary>
    public static bool IsNewLottery { get; private set; }

    public LotteryData[] lotteryDatas = [];

    public virtual void SetLotteryData(int[] lotteryIds)
    {
        if (lotteryIds is null || lotteryIds.Length == 0) return;
        var rows = lotteryIds.Select(id => LotteryDataMgr.Instance.GetActivityLottery(id)).OfType<LotteryData>().ToArray();
        if (rows.Length > 0) lotteryDatas = rows;
    }

    public virtual void SetLotteryData(LotteryData lottery)
    {
        if (lottery is not null) lotteryDatas = [lottery];
    }

    public virtual void GetServerLotteryData(string smg, int error) { }

    protected override void OnEnable() => IsNewLottery = true;

    protected override void OnDisable() => IsNewLottery = false;

    public virtual void UpdateFrameRes(int lottery_id) { }

    public virtual void LotteryRewardAnim() { }

    public virtual void SetBuyAgainListener() { }

    /// <summary>Plays the pool's egg before its single draw is revealed; a pool without one plays none.</summary>
    public void LotteryRewardAnim(LotteryData data)
    {
        string? egg = data?.lottery_anime switch
        {
            "diamond" => BigEgg,
            "heart" => SingleEgg,
            _ => null,
        };
        if (egg is null) return;
        TalkWord.isPopUP = false;
        EventDispatch.Instance.TriggerEvent(HandlerID.Hand_CreatInit, LoadEnumPath.Shop, EggParent, egg, Vector3.Zero);
    }

    /// <summary>Where the egg is made: four levels up, the lottery screen's frame above a pool window of its list.</summary>
    protected virtual Transform? EggParent => Transform.Parent?.Parent?.Parent?.Parent;

    /// <summary>The odds window of a pool under <paramref name="parent"/>; its button closes it.</summary>
    public SceneObject? ShowProbability(SceneObject parent, int content)
    {
        if (Resources.Load<Template>(ProbabilityTemplate) is not { } template) return null;
        var window = template.Instantiate(parent.Transform);
        var close = ProbabilityShowLayout.Close.Get(window);
        close.OnClick.AddListener(() => Destroy(window));
        ProbabilityShowLayout.Body.Get(window).Content = Language.Instance.Get(content.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return window;
    }
}
