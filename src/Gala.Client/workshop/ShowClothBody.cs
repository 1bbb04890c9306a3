using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Dressing.Effects;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Workshop;

/// <summary>
/// One cloth as it looks when worn: on the shop figure of its body type in up to three picture layers, at the
/// drawing orders of its part kind, with its effects in two slots. A partner is drawn as a standing picture, and
/// a body, face or skin item on a full default body. Screens drive it through "CreatCloth" and "ChangeEffect".
/// </summary>
public partial class ShowClothBody : Behaviour
{
    public const string DefaultMaterialName = "Default UI Material";
    public const string FrontBody = "front_body", BackBody = "back_body";
    public const int Hair = 1, Dress = 3, Background = 26, Partner = 35, PartnerFront = 43, Body = 41, Face = 2, Skin = 28, Shaped = 66;
    public const int HairAnnexOrder = 40, DressAnnexOrder = 20;
    public static readonly Vector3 BackBodyAt = new(694.5f, -428, 0), FrontBodyAt = new(688, -428, 0);

    /// <summary>What clears a layer: its name tells a drawn layer from an empty one.</summary>
    public static readonly Material DefaultMaterial = new("UI/Default") { Name = DefaultMaterialName };

    // Set in the scene: the shop figure (the picture of child 0), the partner holder (child 5) and its two halves.
    public Image? mFigure;
    public SceneObject? mPartner;
    public Image? mPartnerStand;
    public Image? mPartnerFace;

    public Text? mNameTex;
    public Canvas[] mCanvas = [];
    public SceneObject?[] mShowCloth = new SceneObject?[4];
    public int nClothId;
    public bool isNoShow;
    /// <summary>Added to every layer's drawing order, so a preview over a window's canvas draws above it.</summary>
    public int sortingBase;

    private PartModleMgr? _parts;

    protected override void Awake()
    {
        EventDispatch.Instance.AddEvent<ClothModle?, string, bool>(CreatEvents.CreatCloth, ShowCloth);
        EventDispatch.Instance.AddEvent<bool>(CreatEvents.ChangeEffect, ShowChangeEffect);
        _parts = PartModleMgr.Instance;
        EffectFile.Init();
        EftList[0] = EftList[1] = null;
        mCanvas = GetComponentsInChildren<Canvas>(true).Where(c => c.SceneObject != SceneObject).ToArray();
        for (int i = 0; i < mShowCloth.Length; i++) mShowCloth[i] = i < mCanvas.Length ? mCanvas[i].SceneObject : null;
        mNameTex = GetComponentInChildren<Text>(true);
        if (Workshop.CreatLogic.Instance.CreatType == eCreatType.CreatEft) mPartner?.SetActive(false);
    }

    protected override void OnEnable()
    {
        Layer(0)?.SetActive(true);
        for (int i = 1; i < 4; i++) Layer(i)?.SetActive(false);
        mPartner?.SetActive(false);
        if (mFigure is not null && mFigure.Sprite is null) SetBodyState(null, FrontBody);
        if (InitBody is { ActiveSelf: true } body) body.SetActive(false);
    }

    protected override void OnDestroy()
    {
        EventDispatch.Instance.RemoveEvent<ClothModle?, string, bool>(CreatEvents.CreatCloth, ShowCloth);
        EventDispatch.Instance.RemoveEvent<bool>(CreatEvents.ChangeEffect, ShowChangeEffect);
    }

    /// <summary>Layer <paramref name="i"/>: 0 the shop figure, 1 to 3 the master and the two annex layers.</summary>
    public SceneObject? Layer(int i) => i < mShowCloth.Length ? mShowCloth[i] : null;

    private Image? LayerImage(int i) => Layer(i)?.GetComponent<Image>();

    /// <summary>Shows a cloth (or, with none, clears the layers), its name and, with the flag, its second effect.</summary>
    public void ShowCloth(ClothModle? data, string Name, bool isEftShow)
    {
        if (data is not null)
        {
            isNoShow = data.iEftOpen == 1;
            nClothId = data.cCDid;
            ShowEffect(isEftShow);
        }
        if (mNameTex is not null) mNameTex.Content = Name ?? "";
        if (InitBody is { ActiveSelf: true } body) body.SetActive(false);
        for (int i = 1; i < 4; i++)
            if (LayerImage(i) is { } image) image.Material = DefaultMaterial;
        ShowCloth(data);
        ShowBodyPart(data);
        for (int i = 1; i < 4; i++) Layer(i)?.SetActive((!isEftShow || !isNoShow) && IsDrawn(i));
        EventDispatch.Instance.TriggerEvent(CreatEvents.AmpleBody, mCanvas);
    }

    private bool IsDrawn(int layer) => LayerImage(layer)?.Material is { } m && m.Name != DefaultMaterialName;

    /// <summary>Draws the cloth's layers: a partner as a standing picture, any other cloth at its kind's orders.</summary>
    public void ShowCloth(ClothModle? data)
    {
        if (data is null)
        {
            mPartner?.SetActive(false);
            for (int i = 1; i < 4; i++) Layer(i)?.SetActive(false);
            return;
        }
        SetBodyState(data, FrontBody);
        if (data.cCDType is Partner or PartnerFront)
        {
            ShowPartner(data);
            return;
        }
        mPartner?.SetActive(false);
        string bundle = data.cCDType == Shaped ? data.cCDid.ToString(System.Globalization.CultureInfo.InvariantCulture) : data.AbundleName ?? "";
        Layer(0)?.SetActive(true);
        int order = Order(data.cCDType);
        Layer(1)?.SetActive(SetFloorPartModle(data.cCDid, data.cCDmasterPartModleId, 0, 1, order, bundle, data) == 1);
        Layer(2)?.SetActive(SetFloorPartModle(data.cCDid, data.cCDannexPartModleId, FirstAnnexOrder(data), 2, order, bundle, data) == 1);
        Layer(3)?.SetActive(SetFloorPartModle(data.cCDid, data.cCDannexPartModleId1, data.cCDannexPartModleFloors1, 3, order, bundle, data) == 1);
    }

    private void ShowPartner(ClothModle data)
    {
        mPartner?.SetActive(true);
        for (int i = 0; i < 4; i++) Layer(i)?.SetActive(false);
        string picture = data.cCDmasterPartModleId == "Perfume" ? data.cCDannexPartModleId1 ?? "" : data.cCDmasterPartModleId ?? "";
        string variant = "_" + (string.IsNullOrEmpty(data.cCDannexPartModleId) ? "0" : data.cCDannexPartModleId);
        var bundles = AssetsBundleManage.Instance;
        if (mPartnerStand is not null) mPartnerStand.Material = bundles.LoadAbundleNpcMateStand(picture, "");
        if (mPartnerFace is not null) mPartnerFace.Material = bundles.LoadAbundleNpcMateStand(picture, variant);
    }

    /// <summary>A part kind's drawing order; −1 when the layer table does not know the kind.</summary>
    public int Order(int kind) => (_parts ?? PartModleMgr.Instance).GetPartModleHierarchyId(kind);

    /// <summary>The first annex layer's order: the cloth's own, else 40 for hair and 20 for a dress, else 0 (the kind's).</summary>
    public static int FirstAnnexOrder(ClothModle data) => data.cCDannexPartModleFloors != 0 ? data.cCDannexPartModleFloors
        : data.cCDType switch { Hair => HairAnnexOrder, Dress => DressAnnexOrder, _ => 0 };

    /// <summary>
    /// Draws one layer of a cloth at order <paramref name="floor1"/>, or <paramref name="floor"/> when that is 0;
    /// 1 when it was drawn, 0 for no part or no picture.
    /// </summary>
    public virtual int SetFloorPartModle(int clothId, string? PartModleid, int floor1, int index, int floor, string position, ClothModle types)
    {
        if (string.IsNullOrEmpty(PartModleid) || PartModleid == "0") return 0;
        if (Layer(index) is not { } layer) return 0;
        if (layer.GetComponent<Canvas>() is { } canvas) canvas.SortingOrder = sortingBase + (floor1 != 0 ? floor1 : floor);
        if (LoadPart(types.cCDType, position, PartModleid) is not { } material) return 0;
        if (layer.GetComponent<Image>() is not { } image) return 0;
        image.Material = material;
        image.Transform.Size = types.cCDsize;
        image.Transform.AnchoredPosition3D = new Vector3(types.cCDposition, 0);
        layer.SetActive(true);
        return 1;
    }

    /// <summary>A part picture: a background material for kind 26, a cloth material otherwise; none when it has no picture.</summary>
    protected static Material? LoadPart(int kind, string bundle, string part)
    {
        var bundles = AssetsBundleManage.Instance;
        var material = kind == Background ? bundles.LoadAbundleMateBack(bundle, part) : bundles.LoadAbundleCloth(bundle, part);
        return material?.MainTex is null ? null : material;
    }

    /// <summary>Puts the shop figure of the cloth's body type (or the named one) on the figure picture.</summary>
    public void SetBodyState(ClothModle? data, string front_body)
    {
        if (mFigure is null) return;
        string? name = front_body;
        if (data is not null)
            name = data.UsedField is { Count: > 0 } uses ? ClothIdiosomaMgr.Instance.GetShopAutomataResName(uses[0]) : null;
        if (!string.IsNullOrEmpty(name) && (mFigure.Sprite is null || mFigure.Sprite.Name != name)
            && AssetsBundleManage.Instance.LoadAbundleTableShopImage(name) is { } sprite)
            mFigure.Sprite = sprite;
        if (name == BackBody) mFigure.Transform.AnchoredPosition3D = BackBodyAt;
        else if (name == FrontBody) mFigure.Transform.AnchoredPosition3D = FrontBodyAt;
    }
}
