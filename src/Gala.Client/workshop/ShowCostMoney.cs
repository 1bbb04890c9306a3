using System.Globalization;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Engine;

namespace Gala.Client.Workshop;

/// <summary>
/// The money widget of a craft: the price and the player's holding of its currency, and the diamonds. It
/// starts as the type set in the scene; an enchant-money price turns a gold widget into an enchant-money widget
/// for the rest of the scene, and a later gold price does not turn it back.
/// </summary>
public sealed class ShowCostMoney : Behaviour
{
    public const string CostText = "20150";
    public const string IngotIcon = "UI/UIPartyMain/UITask/1_huobi_5";
    public const float IngotRise = 50;

    // Set in the scene.
    public eCostType mType;
    public Text? mHold;
    public Text? mPrice;
    public Image? mIcon;
    public Text? mLabel;
    public Text? mMasonry;
    public SceneObject? mMasonryPart;
    public SceneObject? mGoldPart;

    private UserPlayer? _player;

    public eCostType Type => mType;

    protected override void Awake()
    {
        _player = UserPlayer.Instance;
        if (mLabel is not null) mLabel.Content = Language.Instance.Get(CostText);
        _player.DelChange += HoldMoney;
        EventDispatch.Instance.AddEvent<eCostType, int>(CreatEvents.CreatCostMoney, CostMoney);
        EventDispatch.Instance.AddEvent(CreatEvents.BuyMaterialCost, CoinShow);
        SetHold(_player.Ingot);
        SceneObject.GetComponent<Button>()?.OnClick.AddListener(CoinBuy);
        mMasonryPart?.GetComponent<Button>()?.OnClick.AddListener(MatBuy);
    }

    protected override void Start()
    {
        if (mType == eCostType.CostGold) HoldMoney("Coin");
    }

    protected override void OnDestroy()
    {
        EventDispatch.Instance.RemoveEvent<eCostType, int>(CreatEvents.CreatCostMoney, CostMoney);
        EventDispatch.Instance.RemoveEvent(CreatEvents.BuyMaterialCost, CoinShow);
        if (_player is not null) _player.DelChange -= HoldMoney;
        SceneObject.GetComponent<Button>()?.OnClick.RemoveListener(CoinBuy);
        mMasonryPart?.GetComponent<Button>()?.OnClick.RemoveListener(MatBuy);
    }

    /// <summary>The player-state change listener, called with the changed currency's change name.</summary>
    public void HoldMoney(string name)
    {
        var player = UserPlayer.Instance;
        switch (mType)
        {
            case eCostType.CostRecover: SetHold(player.Recevor); break;
            case eCostType.CostIngot when name == "Ingot": SetHold(player.Ingot); break;
            case eCostType.CostGold when name == "Coin": SetHold(player.Coin); break;
        }
        SetMasonry(player.Masonry);
    }

    /// <summary>Shows a price: "-" and the amount, in the widget's currency or, for an enchant-money price, in enchant money.</summary>
    public void CostMoney(eCostType type, int price)
    {
        var was = mType;
        if (type == eCostType.CostIngot && mType != eCostType.CostIngot) ToIngot();
        if (type != was) mIcon?.SetNativeSize();
        if (mPrice is not null) mPrice.Content = "-" + price.ToString(CultureInfo.InvariantCulture);
    }

    // The switch shows the enchant money at once: leaving the coins under the enchant-money icon until the
    // next change notice would show the player the wrong holding.
    private void ToIngot()
    {
        mType = eCostType.CostIngot;
        if (mIcon is not null) mIcon.Sprite = HttpInitCreat.LoadSprite(IngotIcon);
        var at = Transform.LocalPosition;
        Transform.LocalPosition = at with { Y = at.Y + IngotRise };
        mMasonryPart?.SetActive(false);
        mGoldPart?.SetActive(false);
        if (SceneObject.GetComponent<Button>() is { } button) button.Enabled = false;
        SetHold(UserPlayer.Instance.Ingot);
    }

    /// <summary>After a purchase: the diamonds and the coins again.</summary>
    public void CoinShow()
    {
        var player = UserPlayer.Instance;
        SetMasonry(player.Masonry);
        SetHold(player.Coin);
    }

    /// <summary>The widget's coin button: the shops' coin purchase under the widget's parent, redrawing after it.</summary>
    public void CoinBuy() => ShopManage.BuyCoin(Transform.Parent, CoinShow);

    /// <summary>The widget's diamond button: the shops' diamond notice under the widget's parent.</summary>
    public void MatBuy() => ShopManage.BuyMat(Transform.Parent);

    private void SetHold(int amount)
    {
        if (mHold is not null) mHold.Content = amount.ToString(CultureInfo.InvariantCulture);
    }

    private void SetMasonry(int amount)
    {
        if (mMasonry is not null) mMasonry.Content = amount.ToString(CultureInfo.InvariantCulture);
    }
}
