using System.Globalization;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Battle.Debut;

/// <summary>
/// The debut's two-part score bar, its running total and its skip and continue buttons. It only shows what the
/// director hands it, and answers through "DebutJump": 1 for skip, 2 for continue, each once.
/// </summary>
public class DecutScoreView : Behaviour
{
    public Image? BarSpr1;
    public Image? BarSpr2;
    /// <summary>The skip button; its parent's third child is shown with the continue button.</summary>
    public Button? jump;
    public Button? jumpLoad;
    public Text? totalScore;
    /// <summary>The sum of the natures already finished.</summary>
    public int total;

    protected override void Awake()
    {
        BarSpr1 ??= ChildAt<Image>(0);
        BarSpr2 ??= ChildAt<Image>(1);
        jumpLoad ??= ChildAt<Button>(3);
        totalScore ??= ChildAt<Text>(4);
        jump?.OnClick.AddListener(OnClickJump);
        jumpLoad?.OnClick.AddListener(OnClickjumpLoad);
    }

    private T? ChildAt<T>(int index) where T : Component =>
        index < Transform.ChildCount ? Transform.GetChild(index).GetComponent<T>() : null;

    public void UpdataJump(bool show) => jump.OrNull()?.SceneObject.SetActive(show);

    /// <summary>Shows the continue button and its companion beside the skip button.</summary>
    public void UpdataLoadJump() => ShowLoad(true);

    private void ShowLoad(bool show)
    {
        jumpLoad.OrNull()?.SceneObject.SetActive(show);
        if (GameDebutLayout.Score.RootOrNull(SceneObject) is { } debut) GameDebutLayout.Hint.FindOrNull(debut)?.SetActive(show);
    }

    /// <summary>Up to 1 on the first bar, the rest on the second.</summary>
    public void UpdateBarValue(float v)
    {
        if (BarSpr1.IsAlive()) BarSpr1!.FillAmount = v > 1 ? 1 : v;
        if (BarSpr2.IsAlive()) BarSpr2!.FillAmount = v > 1 ? v - 1 : 0;
    }

    /// <summary>
    /// Shows the finished total plus the nature being counted; at the end of a nature (or on a skip, where the
    /// value is already a finished nature's) the value joins the total.
    /// </summary>
    public void UpdateTotalValue(int value, bool isEnd, bool isJump)
    {
        if (isJump)
        {
            total += value;
            Show(total);
            return;
        }
        Show(total + value);
        if (isEnd) total += value;
    }

    private void Show(int value)
    {
        if (totalScore.IsAlive()) totalScore!.Content = value.ToString(CultureInfo.InvariantCulture);
    }

    public void OnClickJump()
    {
        jump?.OnClick.RemoveListener(OnClickJump);
        UpdataJump(false);
        UpdataLoadJump();
        EventDispatch.Instance.TriggerEvent(HandlerID.Hand_DebutJump, 1);
    }

    public void OnClickjumpLoad()
    {
        jumpLoad?.OnClick.RemoveListener(OnClickjumpLoad);
        ShowLoad(false);
        EventDispatch.Instance.TriggerEvent(HandlerID.Hand_DebutJump, 2);
    }
}
