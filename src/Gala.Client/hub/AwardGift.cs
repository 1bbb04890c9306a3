using System.Globalization;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// The reward handler of a gift kind. A least form: the pop-up names the gift and its amount and runs the
/// caller's action when tapped away. What the gift is worth is credited by whoever received it.
/// </summary>
public class AwardGift(string captionText) : IAwardType
{
    public const string ClothText = "21901", IntelligenceText = "21902";

    /// <summary>The pop-up shown last; none before the first.</summary>
    public SceneObject? Shown { get; private set; }

    public virtual void AwardShow(int mGoodId, Transform mParent, Action? action, int num, bool isJump, bool isLottery, int isLotteryType, int order)
    {
        if (Resources.Load<Template>(AwardGiftLayout.Template) is not { } template)
        {
            action?.Invoke();
            return;
        }
        var popUp = template.Instantiate(mParent);
        popUp.Transform.AnchoredPosition = System.Numerics.Vector2.Zero;
        AwardGiftLayout.Caption.Get(popUp).Content = Caption(mGoodId, num);
        AwardGiftLayout.Close.Get(popUp).OnClick.AddListener(() =>
        {
            EngineObject.Destroy(popUp);
            action?.Invoke();
        });
        Shown = popUp;
    }

    protected virtual string Caption(int id, int num) =>
        Language.Instance.Get(captionText) + " " + id.ToString(CultureInfo.InvariantCulture) + " x" + num.ToString(CultureInfo.InvariantCulture);
}
