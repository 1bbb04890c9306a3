using System.Numerics;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Dressing.Effects;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Engine;
using K = Gala.Client.Codex.IllustrationsClothTypeEnum;
using L = Gala.Client.Business.KaufhausCustomMadeClothLayout;

namespace Gala.Client.Championship;

// The editor's own paper doll: one pooled layer per picture of each worn cloth, the partner and front-partner
// layers, the three fixed background layers and the cloth-effect layer. The logic only announces what to draw and
// what to take off; layers are never destroyed while the screen stands, a free one is reused before a new one is made.
public partial class GeneralReplacementView : Behaviour
{
    public const string LayerTemplate = "Prefab/Object", PartnerTemplate = "Prefab/NpcObject", PerfumePicture = "Perfume";
    public const int BodyOrder = 51, HairAnnexOrder = 40;

    /// <summary>Layers in use, in the order they were taken.</summary>
    public List<BodyItem> mBodyItemList = [];
    /// <summary>Free layers, taken again before a new one is made.</summary>
    public List<BodyItem> mBodyItemActiveList = [];
    public BodyItem? mBodyPartner, mBodyPartnerBack;
    public bool isPartner, isPartnerBack;
    /// <summary>The last background drawn; 0 while none.</summary>
    public int _backgroundid;
    public EffectCloth? mClothEffect;
    public GeneralReplacemenlControl? mGeneralReplacemenlControl;

    private Action<K, int>? _change;
    private Action<int>? _remove;

    /// <summary>The parent of every pooled and partner layer.</summary>
    public Transform DollContainer => L.Doll.Find(SceneObject).Transform;

    private EffectCloth? Effects => mClothEffect ??= L.Effect.GetOrNull(SceneObject);

    // The layers sort from the screen's own order up, so that they stand over its backdrop.
    private int SortingBase => SceneObject.GetComponent<Canvas>()?.SortingOrder ?? 0;

    /// <summary>Starts drawing the logic's announcements on this doll.</summary>
    public void AddDollEvents()
    {
        RemoveDollEvents();
        _change = ChangeCutCustomizeCloth;
        _remove = RemoveCutCustomizeCloth;
        EventDispatch.Instance.AddEvent(GeneralReplacemenlControl.ChangeEvent, _change);
        EventDispatch.Instance.AddEvent(GeneralReplacemenlControl.RemoveEvent, _remove);
    }

    public void RemoveDollEvents()
    {
        if (_change is not null) EventDispatch.Instance.RemoveEvent(GeneralReplacemenlControl.ChangeEvent, _change);
        if (_remove is not null) EventDispatch.Instance.RemoveEvent(GeneralReplacemenlControl.RemoveEvent, _remove);
        (_change, _remove) = (null, null);
    }

    /// <summary>Draws a cloth on the doll, on top of what is drawn; the logic takes off first what it replaces.</summary>
    public void ChangeCutCustomizeCloth(K clothTypeEnum, int cloth_id)
    {
        if (clothTypeEnum == K.UnitEmition || cloth_id == 0) return;
        if (mGeneralReplacemenlControl?.GetClothModleToId(cloth_id) is not { } cloth) return;
        CustiomzeClothEffectInit(cloth);
        if (cloth.cCDType == (int)K.UnitBody) mGeneralReplacemenlControl.BodyEnum = [.. cloth.UsedField ?? []];
        // Its effect stands in for the pictures of an enchanted cloth whose effect is switched on.
        if (cloth.bEnchant && cloth.iEftOpen == 1) return;

        int master = MasterOrder(cloth);
        int annex = cloth.cCDannexPartModleFloors == 0 && cloth.cCDType == (int)K.UnitHair ? HairAnnexOrder : cloth.cCDannexPartModleFloors;
        int annex1 = cloth.cCDannexPartModleFloors1;
        if (clothTypeEnum is K.UnitPartner or K.UnitPartnerFront)
        {
            ShowPartner(clothTypeEnum, cloth, master, annex1);
            return;
        }
        bool back = clothTypeEnum == K.UnitBackground;
        if (back) _backgroundid = cloth_id;
        DrawLayer(cloth, back, 0, master, cloth.cCDmasterPartModleId);
        if (HasPicture(cloth.cCDannexPartModleId)) DrawLayer(cloth, back, 1, annex, cloth.cCDannexPartModleId);
        if (HasPicture(cloth.cCDannexPartModleId1)) DrawLayer(cloth, back, 2, annex1, cloth.cCDannexPartModleId1);
    }

    // The body stands where the layer table puts it, under the clothes; 51 only for a table without a body row.
    private static int MasterOrder(ClothModle cloth)
    {
        int listed = PartModleMgr.Instance.GetPartModleHierarchyId(cloth.cCDType);
        return cloth.cCDType == (int)K.UnitBody && listed < 0 ? BodyOrder : listed;
    }

    /// <summary>Starts the cloth's particle effect when she owns the cloth, with its enchantment when that is on.</summary>
    public void CustiomzeClothEffectInit(ClothModle cloth)
    {
        if (IconModleMgr.Intante.FindIconId(cloth.cCDid) is not { } owned || Effects is not { } effects) return;
        effects.eft_Type = 1;
        effects.AddClothEffect(cloth.cCDid, 1, owned.IsEnchant, false, null, 0, false);
        effects.eft_Type = 0;
    }

    private void DrawLayer(ClothModle cloth, bool back, int backLayer, int order, string? picture)
    {
        BodyItem layer;
        if (back) layer = L.Background.Get(SceneObject, backLayer);
        else
        {
            layer = mBodyItemActiveList.Count > 0 ? mBodyItemActiveList[0] : NewLayer();
            mBodyItemActiveList.Remove(layer);
            mBodyItemList.Add(layer);
        }
        layer.wear = cloth.cCDid;
        layer.Cloth_id = cloth.cCDid;
        // Awake first, so the layer knows its picture before it is given one; shown whatever the picture says.
        layer.SceneObject.SetActive(true);
        layer.SetOrderSprite(SortingBase + order, cloth.AbundleName ?? "", picture ?? "", back ? BodyItem.BackHolder : BodyItem.ClothHolder, 0);
        layer.SceneObject.SetActive(true);
        layer.SetPositon(back ? Vector3.Zero : new Vector3(cloth.cCDposition, 0));
        if (!back) layer.SetSize(cloth.cCDsize);
    }

    private BodyItem NewLayer() =>
        HttpInitCreat.InitHttpInitCreat(LayerTemplate, DollContainer, Vector3.Zero, 1)?.GetComponent<BodyItem>()
        ?? throw new InvalidOperationException($"The doll layer {LayerTemplate} is missing.");

    private void ShowPartner(K kind, ClothModle cloth, int master, int annex1)
    {
        bool front = kind == K.UnitPartnerFront;
        ref var slot = ref front ? ref mBodyPartnerBack : ref mBodyPartner;
        slot ??= HttpInitCreat.InitHttpInitCreat(PartnerTemplate, DollContainer, Vector3.Zero, 1)?.GetComponent<BodyItem>();
        if (slot is not { } layer) return;
        if (front) isPartnerBack = true;
        else isPartner = true;
        layer.SceneObject.SetActive(true);
        layer.SetPositon(new Vector3(cloth.cCDposition, 0));
        // The partner template has no size of its own; left so, she would stand a hand high beside the doll.
        layer.SetSize(cloth.cCDsize);
        // A perfume partner shows its second annex picture, at that picture's order.
        bool perfume = cloth.cCDmasterPartModleId == PerfumePicture;
        int order = SortingBase + (perfume ? annex1 : master);
        string picture = (perfume ? cloth.cCDannexPartModleId1 : cloth.cCDmasterPartModleId) ?? "";
        layer.SetOrderSprite(order, "", "", BodyItem.PartnerHolder, 0);
        foreach (var holder in layer.SceneObject.GetComponentsInChildren<BodyCloth>(true))
        {
            holder.order = order;
            holder.SetOrder();
        }
        layer.wear = cloth.cCDid;
        layer.Cloth_id = cloth.cCDid;
        var bundles = AssetsBundleManage.Instance;
        if (NpcObjectLayout.Stand.GetOrNull(layer.SceneObject) is { } stand) stand.Material = bundles.LoadAbundleNpcMateStand(picture, "");
        if (NpcObjectLayout.Expression.GetOrNull(layer.SceneObject) is { } expression) expression.Material = bundles.LoadAbundleNpcMateStand(picture, "_0");
    }

    /// <summary>Takes a cloth off the doll: its effects stop and its layers are hidden, pooled ones freed.</summary>
    public void RemoveCutCustomizeCloth(int cloth_id)
    {
        Effects?.RemoveEffectCloth(cloth_id);
        FreeLayers(layer => layer.wear == cloth_id);
        foreach (var back in BackgroundLayers())
            if (back.wear == cloth_id) back.SceneObject.SetActive(false);
        if (mBodyPartner is { } partner && partner.wear == cloth_id)
        {
            isPartner = false;
            partner.SceneObject.SetActive(false);
        }
        if (mBodyPartnerBack is { } partnerFront && partnerFront.wear == cloth_id)
        {
            isPartnerBack = false;
            partnerFront.SceneObject.SetActive(false);
        }
    }

    /// <summary>Leaving the screen: every layer hidden and freed, the effects gone; the last background and the partner flags stay.</summary>
    public void TakeDollApart()
    {
        FreeLayers(_ => true);
        foreach (var back in BackgroundLayers()) back.SceneObject.SetActive(false);
        mBodyPartner?.SceneObject.SetActive(false);
        mBodyPartnerBack?.SceneObject.SetActive(false);
        Effects?.ClearEft();
    }

    // From the last layer taken to the first: each chosen one hidden and moved to the free layers.
    private void FreeLayers(Predicate<BodyItem> chosen)
    {
        for (int i = mBodyItemList.Count - 1; i >= 0; i--)
        {
            var layer = mBodyItemList[i];
            if (!chosen(layer)) continue;
            layer.SceneObject.SetActive(false);
            mBodyItemList.RemoveAt(i);
            mBodyItemActiveList.Add(layer);
        }
    }

    private IEnumerable<BodyItem> BackgroundLayers()
    {
        for (int i = 0; i < 3; i++)
            if (L.Background.GetOrNull(SceneObject, i) is { } back) yield return back;
    }

    private static bool HasPicture(string? name) => !string.IsNullOrEmpty(name) && name != "0";
}
