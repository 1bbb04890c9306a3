using System.Numerics;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>The NPC shop's goods panel: the grid of goods cells, the store text, and the close button that hides the whole shop.</summary>
public class ShopGoods : Behaviour
{
    public const string ExitSpecialShop = "ExitSpecialShop";
    public static readonly Vector3 ClosePlace = new(469, 707.5f, 0);

    public GridLayoutGroup? shopGoodsList;
    public Button? shopExit;
    public Text? shopInfo;
    public Transform? itemParent;

    public Transform? ShopParent => itemParent;

    protected override void Awake()
    {
        var frame = ShopGoodsLayout.Frame.Find(SceneObject).Transform;
        frame.AnchorMin = frame.AnchorMax = new Vector2(0.5f, 0.5f);
        frame.AnchoredPosition = Vector2.Zero;
        shopGoodsList = ShopGoodsLayout.Grid.Get(SceneObject);
        itemParent = shopGoodsList.Transform;
        shopExit = ShopGoodsLayout.Close.Get(SceneObject);
        shopInfo = ShopGoodsLayout.Info.Get(SceneObject);
        shopExit.OnClick.AddListener(OnClickExit);
    }

    /// <summary>Hides the shop screen and gives the hub its menu back.</summary>
    public void OnClickExit()
    {
        SceneObject.Parent?.SetActive(false);
        EventDispatch.Instance.TriggerEvent(ExitSpecialShop);
        if (PartyMainDown.Instance.IsAlive())
            PartyMainDown.Instance!.SceneObject.Parent?.GetComponent<MoveMainMenu>()?.MovePosition(false);
    }

    /// <summary>The close button's picture and the grid's cells.</summary>
    public void UpdataExitShow(Sprite? spr)
    {
        var image = shopExit!.GetComponent<Image>()!;
        image.Sprite = spr;
        image.SetNativeSize();
        shopExit.Transform.LocalPosition = ClosePlace;
        shopGoodsList!.CellSize = new Vector2(256, 256);
        shopGoodsList.Spacing = new Vector2(40, 40);
    }

    public void UpdataExitShow(string info) => shopInfo!.Content = info;
}
