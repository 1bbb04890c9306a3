using System.Numerics;
using Gala.Client.Hub.Rewards;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>One currency of the monetary table: the amount grows; its pop-up follows the parent of the latest show.</summary>
public class AwardCurrency(MonetaryModel model) : AwardItem(MateriaReward.Currency + model.monetary_name)
{
    public string mMonetaryName = model.monetary_name;
    public string mEventPrefix = MateriaReward.Currency;

    // The pop-up adds the currency's name to form the close event.
    protected override string FillEvent => mEventPrefix;

    public override Shown? Lookup(int mGoodId) =>
        new(mMonetaryName, MonetaryMgr.Instance.GetCurrencyName(mMonetaryName), 1, num => MonetaryMgr.Instance.AddCurrency(mMonetaryName, num));

    protected override void Reuse(SceneObject popUp, Transform? mParent)
    {
        if (mParent is null) return;
        popUp.Transform.SetParent(mParent);
        popUp.Transform.LocalPosition = Vector3.Zero;
    }

    /// <summary>Moves a live pop-up; the stamina purchase puts its pop-up where the player tapped.</summary>
    public void SetPostion(Vector3 vPos)
    {
        if (mAwardGame is { } popUp) popUp.Transform.AnchoredPosition = new Vector2(vPos.X, vPos.Y);
    }
}
