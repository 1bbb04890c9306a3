using Gala.Client.Business;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Engine;
using L = Gala.Client.Business.CustomMadeDemandViewLayout;

namespace Gala.EndToEnd.Tests.Business;

/// <summary>The shipped demand panel over a few fixture clothes and products: which marks the worn set lights, and its totals.</summary>
public sealed class CustomMadeDemandViewTests : ShippedWorld
{
    private const int Gown = 9100001, Slacks = 9100002, Cap = 9100003, Bare = 9100004;
    private readonly KaufhausCustomMadeControl _control;
    private readonly SceneObject _panel;

    public CustomMadeDemandViewTests()
    {
        Language.LaZH = "English";
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<GraphicRaycaster>();
        _control = GameControl.GetControl<KaufhausCustomMadeControl>(nameof(KaufhausCustomMadeControl))!;
        var products = KaufhausClothCustomizeProductsCsv.Instance;
        products.ResetData(true);
        // A gown tagged pink and lace, second trousers, a cap; the last has no product row.
        Product(9200001, Cloth(Gown, IllustrationsClothTypeEnum.UnitDress, "pink", "lace"), "diamond;20#coin;300");
        Product(9200002, Cloth(Slacks, IllustrationsClothTypeEnum.UnitTrousers2), "coin;100");
        Product(9200003, Cloth(Cap, IllustrationsClothTypeEnum.UnitHat), "diamond;5");
        Cloth(Bare, IllustrationsClothTypeEnum.UnitShoes, "pink");
        _panel = HttpInitCreat.InitHttpInitCreat(KaufhausCustomMadeControl.DemandTemplate, canvas.Transform, System.Numerics.Vector3.Zero, 0)!;
        Stage.Step();
    }

    private static ClothModle Cloth(int id, IllustrationsClothTypeEnum kind, params string[] tags)
    {
        var cloth = new ClothModle { CCDid = id, cCDType = (int)kind, CCDcolor = [.. tags] };
        ClothModleMgr.Instance.dicClothes[id] = cloth;
        return cloth;
    }

    private static void Product(int id, ClothModle cloth, string sale)
    {
        var products = KaufhausClothCustomizeProductsCsv.Instance;
        products.mKaufausClothCustomizeProductsDic![id] = new KaufhausClothCustomizeProductsModle { product_id = id, product_cloth_id = cloth.CCDid, product_sale = sale };
        products.ProductsClothDic![id] = cloth;
    }

    private string Sprite(ChildPath<Image> path) => path.Get(_panel).Sprite?.Name ?? "";

    public static TheoryData<string, int[], string[], string, string> Cases() => new()
    {
        // Demanded style, part kind, second tag, budget type and amount, clothes asked; the worn ids;
        // the style, kind, tag, budget and count marks; the budget and count texts.
        { "pink dress lace coin 400 2", [Gown], ["3_wancheng_5", "3_wancheng_5", "3_wancheng_1", "3_wancheng_4", "3_wancheng_4"], "300/400", "1/2" },
        { "pink dress lace coin 400 2", [], ["3_wancheng_6", "3_wancheng_6", "3_wancheng_2", "3_wancheng_4", "3_wancheng_4"], "0/400", "0/2" },
        // Second trousers meet a demand for trousers; a cap's diamonds do not count in coins.
        { "blue trousers1 silk coin 100 2", [Slacks, Cap], ["3_wancheng_6", "3_wancheng_5", "3_wancheng_2", "3_wancheng_4", "3_wancheng_4"], "100/100", "2/2" },
        { "blue trousers1 silk coin 99 2", [Slacks], ["3_wancheng_6", "3_wancheng_5", "3_wancheng_2", "3_wancheng_3", "3_wancheng_4"], "100/99", "1/2" },
        // Three worn for two asked; the one without a product row counts in the number only, not in its tag.
        { "pink hat lace diamond 30 2", [Cap, Bare, Gown], ["3_wancheng_5", "3_wancheng_5", "3_wancheng_1", "3_wancheng_4", "3_wancheng_3"], "25/30", "3/2" },
        { "pink shoes none coin 10 2", [Bare], ["3_wancheng_6", "3_wancheng_6", "3_wancheng_2", "3_wancheng_4", "3_wancheng_4"], "0/10", "1/2" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_marks_follow_what_the_worn_clothes_meet_of_her_demands(string demands, int[] worn, string[] marks, string budget, string count)
    {
        string[] d = demands.Split(' ');
        _control.mget_customize_shop_info = new CustomsHospitalityPageControl.get_customize_shop_info
        {
            demands_cloth_tag = d[0], demands_cloth_type = d[1], cloth_tag = d[2], budget_type = d[3], budget_num = d[4], cloth_num = int.Parse(d[5]),
        };
        _control.mCustomMadeClothDic.Clear();
        foreach (int id in worn) _control.mCustomMadeClothDic[(IllustrationsClothTypeEnum)ClothModleMgr.Instance.dicClothes[id].cCDType] = id;
        EventDispatch.Instance.TriggerEvent(KaufhausCustomMadeControl.DemandEvent);
        Assert.Equal(marks, new[] { L.StyleMark, L.KindMark, L.TagMark, L.BudgetMark, L.CountMark }.Select(Sprite));
        Assert.Equal((budget, count), (L.BudgetText.Get(_panel).Content, L.CountText.Get(_panel).Content));
    }

    [Fact]
    public void Its_close_button_asks_the_editor_to_toggle_it()
    {
        int asked = 0;
        EventDispatch.Instance.AddEvent(KaufhausCustomMadeClothView.TopEvent, () => asked++);
        TestInput.Tap(L.Close.Get(_panel));
        Assert.Equal(1, asked);
    }
}
