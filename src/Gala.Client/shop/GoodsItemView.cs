using System.Globalization;
using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// One goods cell of a shop: it draws a row from its seven-text description (picture, goods id, units, currency,
/// price, name, type) and, pressed, asks the shop to offer it ("ShopPrompt" with its row id).
/// </summary>
public class GoodsItemView : Behaviour
{
    public const float ClothPicture = 207, OtherPicture = 256;
    public const string PictureByName = "100_";

    public Button? sellBtn;
    public Image? good, coinType;
    public SceneObject? Tag, sell, star;
    public Text? price, name, num;
    public int id;

    public int ID => id;

    protected override void Awake()
    {
        var root = SceneObject;
        sellBtn = GoodsItemViewLayout.Sell.Get(root);
        good = GoodsItemViewLayout.Good.Get(root);
        Tag = GoodsItemViewLayout.Tag.Find(root);
        price = GoodsItemViewLayout.Price.Get(root);
        name = GoodsItemViewLayout.Name.Get(root);
        coinType = GoodsItemViewLayout.Coin.Get(root);
        sell = GoodsItemViewLayout.Sold.Find(root);
        num = GoodsItemViewLayout.Num.Get(root);
        star = GoodsItemViewLayout.Star.Find(root);
        // Until goods fill it, a cell has neither a picture nor a currency to show: bare, they would be white patches.
        good.SceneObject.SetActive(false);
        coinType.SceneObject.SetActive(false);
        sellBtn.OnClick.AddListener(OnClickNormal);
    }

    public void OnClickNormal() => EventDispatch.Instance.TriggerEvent(HandlerID.Han_ShopPrompt, "", ID);

    /// <summary>
    /// Shows a row; <paramref name="value"/> not 0 means sold out, and <paramref name="isPrompt"/> marks the copy
    /// inside the buy prompt. A cloth or pattern whose cloth is unknown leaves the cell as it was.
    /// </summary>
    public void UpdataGoodsInfo(int id, string[] info, int value, bool isPrompt)
    {
        this.id = id;
        string type = info[6], picture = info[0];
        bool adventure = Scenes.Active is ScenceName.SNChinese or ScenceName.SNEnterChinese;
        Sprite? sprite = null;
        if (type is "blueprint" or "cloth")
        {
            int clothId = FontTool.tryParse(type == "blueprint" ? info[0] : info[1]);
            if (ClothModleMgr.Instance.ClothIdToClothModleGet(clothId) is not { } cloth) return;
            EventDispatch.Instance.TriggerEvent(HandlerID.Hand_SetBuyBtnState, cloth);
            good!.Sprite = null;
            good.Material = AssetsBundleManage.Instance.LoadAbundleIcon(cloth.AbundleName ?? "", cloth.cCDIcon ?? "", cloth.cCDType);
            name!.Content = cloth.CCDname ?? "";
            if (!adventure) Place(ClothPicture, new Vector2(0, -19));
            num!.Content = "x" + cloth.CCDrarity.ToString(CultureInfo.InvariantCulture);
            num.Alignment = TextAnchor.MiddleRight;
            star!.SetActive(true);
            // The sold cover is see-through: a pattern tag under it would read as a stray mark.
            Tag!.SetActive(type == "blueprint" && value == 0);
        }
        else
        {
            good!.Material = null;
            bool byName = picture.StartsWith(PictureByName, StringComparison.Ordinal);
            string plain = picture.Replace(PictureByName, "", StringComparison.Ordinal);
            if (type is "info" or "material" or "intelligence")
            {
                good.Sprite = null;
                good.Material = byName
                    ? AssetsBundleManage.Instance.LoadETC1Material("", plain)
                    : AssetsBundleManage.Instance.LoadETC1Material(type == "material" ? "UI/UIPartyMain/Materia/" : "UI/UIPartyMain/GenList/", picture[(picture.LastIndexOf('/') + 1)..]);
            }
            else
                sprite = byName ? AssetsBundleManage.Instance.LoadUISprite("", plain, false) : HttpInitCreat.LoadSprite(picture);
            name!.Content = info[5];
            num!.Content = "x" + info[2];
            num.Alignment = TextAnchor.MiddleCenter;
            if (!adventure) Place(OtherPicture, Vector2.Zero);
            star!.SetActive(false);
            Tag!.SetActive(false);
        }
        good.SceneObject.SetActive(true);
        if (sprite is not null) good.Sprite = sprite;
        if (good.Sprite is null && good.Material is null) good.SceneObject.SetActive(false);
        good.SetNativeSize();
        price!.Content = info[4];
        coinType!.Sprite = MonetaryMgr.Instance.GetCurrencyTaskIcon(info[3]);
        coinType.SetNativeSize();
        coinType.SceneObject.SetActive(coinType.Sprite is not null);
        // A shop's cell reacts while not sold out; the copy inside the prompt never does.
        sellBtn!.Interactable = (value != 0) == isPrompt;
        sell!.SetActive(value != 0);
    }

    /// <summary>Marks the cell sold: the sold mark shows and the button stops reacting.</summary>
    public void UpdataGoodsInfo()
    {
        sell!.SetActive(true);
        Tag!.SetActive(false);
        sellBtn!.Interactable = false;
    }

    private void Place(float side, Vector2 at)
    {
        good!.Transform.Size = new Vector2(side, side);
        good.Transform.AnchoredPosition = at;
    }
}
