using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Main.SuitSpace;

namespace Gala.Client.Shop;

/// <summary>
/// The buy prompt of the shop screens: buy, close, and for a face or skin cloth that none of the player's bodies
/// can wear, a buy button that warns first. It follows every goods cell that shows a cloth, so it stays alive
/// while hidden.
/// </summary>
public class ShopPrompt : Behaviour
{
    public const string WarningText = "103018";
    public const int FaceKind = 2, SkinKind = 28;

    public Button? prompt1, prompt2, prompt3;

    protected override void Awake()
    {
        prompt1 = ShopPromptLayout.Buy.Get(SceneObject);
        prompt2 = ShopPromptLayout.Close.Get(SceneObject);
        prompt3 = ShopPromptLayout.BuyWarn.Get(SceneObject);
        prompt3.SceneObject.SetActive(false);
        prompt1.OnClick.AddListener(OnClickBuy);
        prompt2.OnClick.AddListener(OnClickExit);
        prompt3.OnClick.AddListener(onClickSure);
        EventDispatch.Instance.AddEvent<ClothModle>(HandlerID.Hand_SetBuyBtnState, SetBuyBtnState);
    }

    // A warning hides the prompt's own parts; showing the prompt again brings them back.
    protected override void OnEnable()
    {
        ShopPromptLayout.Frame.Find(SceneObject).SetActive(true);
        ShopPromptLayout.Buttons.Find(SceneObject).SetActive(true);
    }

    protected override void OnDestroy()
    {
        EventDispatch.Instance.RemoveEvent<ClothModle>(HandlerID.Hand_SetBuyBtnState, SetBuyBtnState);
        prompt1?.OnClick.RemoveAllListeners();
        prompt2?.OnClick.RemoveAllListeners();
        prompt3?.OnClick.RemoveAllListeners();
    }

    /// <summary>Asks the shop to buy what the prompt shows, then hides.</summary>
    public virtual void OnClickBuy()
    {
        EventDispatch.Instance.TriggerEvent(HandlerID.Han_ShopPrompt, "Buy", 0);
        SceneObject.SetActive(false);
    }

    public void OnClickExit() => SceneObject.SetActive(false);

    /// <summary>The buy-after-warning button: the prompt's parts give way to the warning.</summary>
    public void onClickSure()
    {
        ShopPromptLayout.Frame.Find(SceneObject).SetActive(false);
        ShopPromptLayout.Buttons.Find(SceneObject).SetActive(false);
        ShopGoodNotContain();
    }

    /// <summary>The warning that no body of the player's fits: cancel closes the prompt, confirm buys.</summary>
    public void ShopGoodNotContain()
    {
        var warning = HttpInitCreat.InitHttpInitCreat(SuitPanelBodyMode.ConfirmTemplate, Transform, System.Numerics.Vector3.Zero, 0);
        if (warning is null) return;
        SuitBodyPromptLayout.SureText.Get(warning).Content = Language.Instance.Get(WarningText);
        var cancel = SuitBodyPromptLayout.SureCancel.Get(warning);
        var confirm = SuitBodyPromptLayout.SureConfirm.Get(warning);
        void Then(Action act)
        {
            cancel.OnClick.RemoveAllListeners();
            confirm.OnClick.RemoveAllListeners();
            act();
            Destroy(warning);
        }
        cancel.OnClick.AddListener(() => Then(OnClickExit));
        confirm.OnClick.AddListener(() => Then(OnClickBuy));
    }

    /// <summary>Shows the plain buy button, or with <paramref name="isChange"/> the one that warns first.</summary>
    public void SetBtnState(bool isChange)
    {
        prompt1!.SceneObject.SetActive(!isChange);
        prompt3!.SceneObject.SetActive(isChange);
    }

    /// <summary>A face or skin cloth warns unless the player owns a body of one of its body types.</summary>
    public void SetBuyBtnState(ClothModle cloth)
    {
        if (cloth.cCDType is not (FaceKind or SkinKind))
        {
            SetBtnState(false);
            return;
        }
        var owned = UserPlayer.Instance.ClothPlayerList;
        foreach (string field in cloth.UsedField ?? [])
            if (ClothIdiosomaMgr.Instance.GetBodyClothModelByUsedField(field) is { } body && owned.Contains(body.CCDid))
            {
                SetBtnState(false);
                return;
            }
        SetBtnState(true);
    }
}
