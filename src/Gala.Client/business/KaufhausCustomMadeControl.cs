using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>
/// The logic of the clothing shop's custom-made editor: the served customer, the product clothes the doll
/// wears (one per part kind) with the default pieces that cover her where nothing is worn, the product list of
/// the open part menu with its search and sort, and which part menus have something to offer. It draws
/// nothing: every change goes out on the event bus for the editor screen and the demand panel.
/// </summary>
public partial class KaufhausCustomMadeControl : BaseControl
{
    public const string DemandEvent = "SetCustomMadeDemand", ChangeEvent = "ChangeCutCustomizeCloth", RemoveEvent = "RemoveCutCustomizeCloth",
        ListEvent = "SearouCutCustomizeCloth", MenusEvent = "SearouCutCustomizeClothUnitShow";
    public const string SearchTemplate = "Prefab/Party/SearouUIPanle", DemandTemplate = "Prefab/Kaufhaus/CustomMadeDemandView",
        SettlementTemplate = "Prefab/Kaufhaus/CustomsSettlementView";
    public const int DressId = 1000005, BodyId = 1005062;

    static KaufhausCustomMadeControl() => ProcessState.Register(() =>
    {
        mTagKaufhausCustomMade = new string[8];
        isCrear = false;
    });

    /// <summary>Tag words in 0..3, the name text in 4, nature words in 5..7; all empty means no filter.</summary>
    public static string[] mTagKaufhausCustomMade = new string[8];
    public static bool isCrear;

    /// <summary>The product ids listed, in display order.</summary>
    public List<int>? mClothModle;
    /// <summary>The open part menu's products before the search.</summary>
    public List<int>? mClothAllModle;
    /// <summary>The worn set: per part kind the cloth worn, in the order put on.</summary>
    public OrderedDictionary<IllustrationsClothTypeEnum, int> mCustomMadeClothDic = [];
    public BodyTypeEnum eBodyEnum = BodyTypeEnum.general;
    public bool isStarSort, isProductsSort;
    public EnumSort eSort = EnumSort.ENone;
    public CustomsHospitalityPageControl.get_customize_shop_info? mget_customize_shop_info;
    public bool isHair, isFace, isDress, isBra, isUnderpants, isBody;

    public KaufhausCustomMadeControl() : base(nameof(KaufhausCustomMadeControl)) { }

    private static KaufhausClothCustomizeProductsCsv Products => KaufhausClothCustomizeProductsCsv.Instance;

    private static EventDispatch Bus => EventDispatch.Instance;

    public BodyTypeEnum BodyEnum { get => eBodyEnum; set => eBodyEnum = value; }

    public int Length => mClothModle?.Count ?? 0;

    public ClothModle? GetClothModle(int index) =>
        index >= 0 && index < Length ? Products.GetClothModleObject(mClothModle![index]) : null;

    public KaufhausClothCustomizeProductsModle? GetProductsModle(int index) =>
        index >= 0 && index < Length ? Products.GetKaufhausClothCustomizeProductsModle(mClothModle![index]) : null;

    /// <summary>A default piece from the clothing table, any other cloth from the first product that yields it.</summary>
    public ClothModle? GetClothModleToId(int cloth_id) =>
        IsDefault(cloth_id) ? ClothModleMgr.Instance.ClothIdToClothModleGet(cloth_id) : Products.GetClothModleObjectToId(cloth_id);

    private static bool IsDefault(int id) =>
        id == ClothModle.ID_1 || id == ClothModle.ID_2 || id == ClothModle.ID_3 || id == ClothModle.ID_4 || id == DressId || id == BodyId;

    public List<int> CurrCloths => [.. mCustomMadeClothDic.Values];

    public int GetClothCustomizeSelectId(IllustrationsClothTypeEnum typeEnum) => mCustomMadeClothDic.GetValueOrDefault(typeEnum);

    private bool Worn(IllustrationsClothTypeEnum kind) => mCustomMadeClothDic.ContainsKey(kind);

    public void ChangeCutCustomizeCloth(IllustrationsClothTypeEnum typeEnum, int cloth_id) =>
        Bus.TriggerEvent(ChangeEvent, typeEnum, cloth_id);

    /// <summary>Everything of the editor back to its start, before anything is drawn.</summary>
    public void ResetDada()
    {
        isStarSort = isProductsSort = false;
        eSort = EnumSort.ENone;
        isHair = isFace = isDress = isBra = isUnderpants = isBody = false;
        mCustomMadeClothDic.Clear();
        Bus.TriggerEvent(DemandEvent);
        Array.Clear(mTagKaufhausCustomMade);
    }

    /// <summary>The search panel over <paramref name="trans"/>, set up for this editor's search slots.</summary>
    public void CustiomzeClothSourou(Transform? trans)
    {
        if (GetViewGameObject(SearchTemplate, trans) is not { } panel) return;
        panel.SetActive(false);
        if (panel.GetComponent<Dressing.Search.SearouUIPanle>() is { } search) search.UIMenu = Dressing.Search.SearouUIPanle.DressChange;
        panel.SetActive(true);
    }

    public SceneObject? CustomMadeDemandCreat(Transform? trans, bool isCustomsTop)
    {
        var panel = GetViewGameObject(DemandTemplate, trans);
        panel?.SetActive(isCustomsTop);
        return panel;
    }

    public SceneObject? CustomsSettlementCreat(Transform? trans)
    {
        var panel = GetViewGameObject(SettlementTemplate, trans);
        panel?.SetActive(true);
        return panel;
    }

    /// <summary>The answer to "get_product_cloth": the counts it carries are already the player's held clothes.</summary>
    public void CustiomzeClothProductsing(string smg, int error) { }
}
