using System.Globalization;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Hub.Rewards;

/// <summary>
/// The experience reward pop-up: a gain of player experience on the animated bar. While the bar runs a tap
/// finishes it at once; once it is done a tap closes the pop-up and raises its close event. The bar opens
/// no level-up pop-ups here: the reward kind raises the stamina maximum itself.
/// </summary>
public class ExpReward : LotteryRewardPopUp
{
    public const string Template = ExpRewardLayout.Template;
    private const float TapDelay = 1f;

    public Button? materiaBtn;
    public ExpBar? expBar;
    public string mEventName = "";
    public bool expDone;
    public bool showJumpTen;
    public bool isLastReward;

    protected override void Awake()
    {
        var root = SceneObject;
        if (root.GetComponent<GraphicRaycaster>() is null) root.AddComponent<GraphicRaycaster>();
        materiaBtn = ExpRewardLayout.Root.GetOrNull(root);
        materiaBtn?.OnClick.AddListener(OnClickDestroy);
        expBar = ExpRewardLayout.Bar.GetOrNull(root);
        if (expBar is not null)
        {
            if (ExpRewardLayout.Confirm.GetOrNull(root) is { } confirm)
            {
                expBar.su_Confirm ??= confirm.SceneObject;
                confirm.OnClick.AddListener(OnClickDestroy);
            }
            expBar.onDone += OnExpDone;
            expBar.showLevelUp = false;
        }
        ExpRewardLayout.Skip.GetOrNull(root)?.OnClick.AddListener(OnClickJump);
        ExpRewardLayout.GroupClose.GetOrNull(root)?.OnClick.AddListener(OnClickGroupClose);
        ExpRewardLayout.Again.GetOrNull(root)?.OnClick.AddListener(() => LotteryAgain.OnClickAgain(this));
    }

    protected override void OnDestroy()
    {
        materiaBtn?.OnClick.RemoveAllListeners();
        ExpRewardLayout.Skip.GetOrNull(SceneObject)?.OnClick.RemoveAllListeners();
        if (expBar is not null) expBar.onDone -= OnExpDone;
    }

    /// <param name="current_exp">The new experience within the new level.</param>
    /// <param name="up_exp">The span of the new level.</param>
    /// <param name="level">The new level.</param>
    /// <param name="num">The experience gained.</param>
    /// <param name="eventName">The close event.</param>
    /// <param name="isLottery">Shows the skip button of a ten-draw once the bar is done.</param>
    /// <param name="typeLottery">The draw currency when this reward ends a paid draw, else 0.</param>
    public void SetExpShow(int current_exp, int up_exp, int level, int num, string eventName, bool isLottery, int typeLottery)
    {
        var root = SceneObject;
        showJumpTen = isLottery;
        mEventName = eventName ?? "";
        typeCost = typeLottery;
        isLastReward = typeLottery != 0;
        ExpRewardLayout.Skip.FindOrNull(root)?.SetActive(false);
        ExpRewardLayout.Group.FindOrNull(root)?.SetActive(false);
        ExpRewardLayout.Mark.FindOrNull(root)?.SetActive(false);
        expDone = false;
        expBar?.Add_Exp_Bar(current_exp, up_exp, level);
        expBar?.Add_Exp(num.ToString(CultureInfo.InvariantCulture));
        if (materiaBtn.IsAlive()) materiaBtn!.Interactable = false;
        if (typeLottery == 0) Invoke(OnClickWait, TapDelay);
    }

    private void OnClickWait()
    {
        if (materiaBtn.IsAlive()) materiaBtn!.Interactable = true;
    }

    private void OnExpDone()
    {
        expDone = true;
        var root = SceneObject;
        ExpRewardLayout.Skip.FindOrNull(root)?.SetActive(showJumpTen);
        ExpRewardLayout.Group.FindOrNull(root)?.SetActive(isLastReward);
        ExpRewardLayout.Mark.FindOrNull(root)?.SetActive(!isLastReward);
    }

    /// <summary>A tap: finishes a running bar, or closes a finished one with its close event.</summary>
    public void OnClickDestroy()
    {
        if (expDone)
        {
            if (materiaBtn.IsAlive()) materiaBtn!.Interactable = false;
            SceneObject.SetActive(false);
            if (mEventName.Length == 0) return;
            Log.Warning("material reward destroed");
            Destroy(SceneObject);
            EventDispatch.Instance.TriggerEvent(mEventName, true);
            return;
        }
        Log.Info("force done");
        expDone = true;
        expBar?.ForceDone();
    }

    private void OnClickGroupClose()
    {
        OnClickDestroy();
        EndDraw();
    }

    // The experience pop-up reads the item pop-up's prices.
    public override string LotDia => MateriaReward.lotDia;
    public override string LotLove => MateriaReward.lotLove;

    public override void BeforeNewDraw()
    {
        if (materiaBtn.IsAlive()) materiaBtn!.Interactable = false;
        SceneObject.SetActive(false);
    }
}
