/*
 * Compares the clothes now worn with the demands of the customer held by KaufhausCustomMadeControl
 * and paints the result as marks and texts. Everything is recomputed from the control on each
 * enable and each DemandEvent, so the view stores no result of its own. Awake must run first,
 * since it fetches the control and subscribes the handler that OnDestroy removes. Closing only
 * raises TopEvent and leaves the reaction to its listeners.
 */
using System.Globalization;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Engine;
using L = Gala.Client.Business.CustomMadeDemandViewLayout;

namespace Gala.Client.Business;

/// <summary>
/// Beside the editor's doll, which of the served customer's demands the worn clothes meet: her style tag, her
/// part kind, her second tag, the budget against their price in her currency, and the number of clothes.
/// </summary>
public class CustomMadeDemandView : Behaviour
{
    public const string Marks = "UI/UIPartyMain/CustomsHospitality/CustomMade", StyleFormat = "101016";
    /// <summary>
    /// Met and NotMet serve the style and kind marks, the Tag pair the second tag, and Over and
    /// Within both the budget and the count.
    /// </summary>
    public const string Met = "3_wancheng_5", NotMet = "3_wancheng_6", TagMet = "3_wancheng_1", TagNotMet = "3_wancheng_2",
        Over = "3_wancheng_3", Within = "3_wancheng_4";

    public KaufhausCustomMadeControl? mKaufhausCustomMadeControl;

    protected override void Awake()
    {
        mKaufhausCustomMadeControl = GameControl.GetControl<KaufhausCustomMadeControl>(nameof(KaufhausCustomMadeControl));
        EventDispatch.Instance.AddEvent(KaufhausCustomMadeControl.DemandEvent, SetCustomMadeDemand);
        var close = L.Close.Get(SceneObject);
        close.OnClick.RemoveAllListeners();
        close.OnClick.AddListener(KaufhausCustomMadeExit);
    }

    protected override void OnEnable() => SetCustomMadeDemand();

    /// <summary>
    /// Must name the same event and handler as Awake, or the dispatcher would keep calling a
    /// destroyed view.
    /// </summary>
    protected override void OnDestroy() => EventDispatch.Instance.RemoveEvent(KaufhausCustomMadeControl.DemandEvent, SetCustomMadeDemand);

    public void KaufhausCustomMadeExit() => EventDispatch.Instance.TriggerEvent(KaufhausCustomMadeClothView.TopEvent);

    public void SetCustomMadeDemand()
    {
        // Without a control or customer the panel keeps whatever it last showed.
        if (mKaufhausCustomMadeControl?.mget_customize_shop_info is not { } c) return;
        L.TagText.Get(SceneObject).Content = FontTool.TagTool(c.cloth_tag);
        L.StyleText.Get(SceneObject).Content = Language.Instance.Format(StyleFormat, FontTool.TagTool(c.demands_cloth_tag), "");
        var worn = mKaufhausCustomMadeControl.CurrCloths;
        int total = 0;
        // Each flag can be met by a different garment: one may carry the style tag while another
        // has the right part kind.
        bool style = false, tag = false, kind = false;
        int asked = FontTool.TypeParse(c.demands_cloth_type);
        foreach (int id in worn)
        {
            // Goes from clothes id to product id to product row; a product id of zero or less
            // counts as no product.
            var row = KaufhausClothCustomizeProductsCsv.Instance.GetKaufhausClothCustomizeProductToClothId(id) is var product and > 0
                ? KaufhausClothCustomizeProductsCsv.Instance.GetKaufhausClothCustomizeProductsModle(product) : null;
            // Clothes without a product row add no price and meet no demand, yet still count in
            // worn.Count below.
            if (row is null) continue;
            // Added before the model lookup, so a garment with a product row but no model still
            // costs its price.
            total += KaufhausProductPrice.Of(row.product_sale, c.budget_type);
            if (mKaufhausCustomMadeControl.GetClothModleToId(id) is not { } cloth) continue;
            foreach (string t in cloth.CCDcolor)
            {
                // Two separate checks, because one tag may satisfy both demands when they are
                // equal.
                if (t == c.demands_cloth_tag) style = true;
                if (t == c.cloth_tag) tag = true;
            }
            Log.Info(cloth.cCDType.ToString(CultureInfo.InvariantCulture));
            // Type 31 is compared as part 6, so a garment of type 31 meets a demand that parses to
            // 6.
            int part = cloth.cCDType == 31 ? 6 : cloth.cCDType;
            if (part == asked) kind = true;
        }
        L.KindText.Get(SceneObject).Content = FontTool.ClothTypeParseChinese(c.demands_cloth_type);
        Mark(L.StyleMark, style ? Met : NotMet);
        Mark(L.KindMark, kind ? Met : NotMet);
        Mark(L.TagMark, tag ? TagMet : TagNotMet);
        // Reaching the limit exactly is still within it: a total of 500 against a budget of 500
        // shows Within, 501 shows Over. The count below follows the same rule.
        Mark(L.BudgetMark, total > FontTool.tryParse(c.budget_num) ? Over : Within);
        Mark(L.CountMark, worn.Count > c.cloth_num ? Over : Within);
        L.BudgetText.Get(SceneObject).Content = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", total, c.budget_num);
        L.CountText.Get(SceneObject).Content = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", worn.Count, c.cloth_num);
    }

    private void Mark(ChildPath<Image> path, string sprite) => path.Get(SceneObject).Sprite = HttpInitCreat.SpritePackerGet(Marks, sprite);
}
