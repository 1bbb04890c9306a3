/*
 * Draws and removes the pieces that make up the dressed doll. ChangeCutCustomizeCloth looks up the
 * cloth, adds its effect, works out the drawing orders and passes the parts to DrawLayer, or a
 * partner to ShowPartner. RemoveCutCustomizeCloth finds everything again by the cloth id stored in
 * wear. Despite its name, mBodyItemActiveList holds the hidden spare layers, while mBodyItemList
 * holds those in use. Drawing does not take off an earlier piece of the same kind, so that piece
 * has to be removed first.
 */
using System.Numerics;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Ui;
using Gala.Engine;
using L = Gala.Client.Business.KaufhausCustomMadeClothLayout;

namespace Gala.Client.Business;

// The doll: each worn piece in up to three layers at its kind's drawing orders, a background on the three fixed
// background layers, a partner on the one partner figure; hidden layers are kept for reuse.
public partial class KaufhausCustomMadeClothView
{
    public const string LayerTemplate = "Prefab/Object", PartnerTemplate = "Prefab/NpcObject";
    private const int BodyOrder = 51, HairAnnexOrder = 40;

    // The doll's layers sort above the screen's own backdrop, and below the panels that stand over the screen.
    private int SortingBase => SceneObject.GetComponent<Canvas>()?.SortingOrder ?? 0;

    /// <summary>
    /// An id of 0 or one Control does not know changes nothing.
    /// </summary>
    public void ChangeCutCustomizeCloth(IllustrationsClothTypeEnum clothTypeEnum, int cloth_id)
    {
        if (cloth_id == 0 || Control.GetClothModleToId(cloth_id) is not { } cloth) return;
        if (IconModleMgr.Intante.FindIconId(cloth_id) is { } owned && mClothEffect is { } effects)
        {
            // The type is 1 just for this call and goes back to 0 afterwards, so later calls on
            // the shared effect panel do not inherit it.
            effects.eft_Type = 1;
            effects.AddClothEffect(cloth_id, 1, owned.IsEnchant, false, null, 0, false);
            effects.eft_Type = 0;
        }
        // The first entry of UsedField names the body type. If it does not parse, the previous
        // BodyEnum stays, and the product list goes on marking misfits against that one.
        if (cloth.cCDType == (int)IllustrationsClothTypeEnum.UnitBody
            && Enum.TryParse<BodyTypeEnum>(cloth.UsedField?.FirstOrDefault(), out var body))
            Control.BodyEnum = body;
        // Such a cloth gets no picture layers. The return stands after the effect and body steps
        // because those still have to happen.
        if (cloth.bEnchant && cloth.iEftOpen == 1) return;
        // The body takes its place in the layer table like every kind, under the clothes; a fixed order above them
        // would cover every piece she wears. Without a row it falls back to the body's own order.
        int order = PartModleMgr.Instance.GetPartModleHierarchyId((int)clothTypeEnum) is var layer and >= 0 ? layer
            : cloth.cCDType == (int)IllustrationsClothTypeEnum.UnitBody ? BodyOrder : 0;
        // Hair whose annex floor is 0 gets order 40 for that part; other kinds keep the 0. With a
        // SortingBase of 100, the hair annex is drawn at 140.
        int annex = cloth.cCDannexPartModleFloors == 0 && clothTypeEnum == IllustrationsClothTypeEnum.UnitHair ? HairAnnexOrder : cloth.cCDannexPartModleFloors;
        int annex1 = cloth.cCDannexPartModleFloors1;
        if (clothTypeEnum is IllustrationsClothTypeEnum.UnitPartner or IllustrationsClothTypeEnum.UnitPartnerFront)
        {
            ShowPartner(cloth, cloth_id, order, annex1);
            return;
        }
        bool back = clothTypeEnum == IllustrationsClothTypeEnum.UnitBackground;
        // The master part is drawn even when its id is empty, whereas the two annexes are skipped
        // when theirs is empty or "0". A background with fewer parts therefore leaves the later
        // background layers untouched.
        DrawLayer(cloth, cloth_id, back, 0, order, cloth.cCDmasterPartModleId);
        if (cloth.cCDannexPartModleId is { Length: > 0 } id && id != "0") DrawLayer(cloth, cloth_id, back, 1, annex, id);
        if (cloth.cCDannexPartModleId1 is { Length: > 0 } id1 && id1 != "0") DrawLayer(cloth, cloth_id, back, 2, annex1, id1);
    }

    private void DrawLayer(ClothModle cloth, int cloth_id, bool back, int backLayer, int order, string? part)
    {
        BodyItem layer;
        if (back) layer = L.Background.Get(SceneObject, backLayer);
        else
        {
            // Takes the last spare layer, or makes one when there is none. Moving it between the
            // lists keeps a layer from being handed out twice; for a new layer the Remove finds
            // nothing.
            layer = mBodyItemActiveList.Count > 0 ? mBodyItemActiveList[^1] : NewLayer();
            mBodyItemActiveList.Remove(layer);
            mBodyItemList.Add(layer);
        }
        layer.wear = cloth_id;
        layer.Cloth_id = cloth_id;
        // Awake, so the layer knows its picture, before the material is set; then shown whatever the picture says.
        layer.SceneObject.SetActive(true);
        layer.SetOrderSprite(SortingBase + order, cloth.AbundleName ?? "", part ?? "", back ? BodyItem.BackHolder : BodyItem.ClothHolder, 0);
        layer.SceneObject.SetActive(true);
        if (back)
        {
            layer.SetPositon(Vector3.Zero);
            return;
        }
        layer.SetPositon(new Vector3(cloth.cCDposition, 0));
        layer.SetSize(cloth.cCDsize);
    }

    private BodyItem NewLayer() =>
        HttpInitCreat.InitHttpInitCreat(LayerTemplate, _doll!.Transform, Vector3.Zero, 0)!.GetComponent<BodyItem>()!;

    private void ShowPartner(ClothModle cloth, int cloth_id, int order, int annex1)
    {
        // The figure is created once, at the position of the first partner's cloth; later partners
        // reuse it and their own position is not read.
        mBodyPartner ??= HttpInitCreat.InitHttpInitCreat(PartnerTemplate, _doll!.Transform, new Vector3(cloth.cCDposition, 0), 0)?.GetComponent<BodyItem>();
        if (mBodyPartner is null) return;
        // A master part of "Perfume" is a marker, not a picture: the id and the order then come
        // from the second annex.
        bool perfume = cloth.cCDmasterPartModleId == "Perfume";
        int partnerOrder = SortingBase + (perfume ? annex1 : order);
        string id = (perfume ? cloth.cCDannexPartModleId1 : cloth.cCDmasterPartModleId) ?? "";
        mBodyPartner.SetOrderSprite(partnerOrder, "", "", BodyItem.PartnerHolder, 0);
        var halves = mBodyPartner.SceneObject;
        if (NpcObjectLayout.Expression.FindOrNull(halves)?.GetComponent<BodyCloth>() is { } face)
        {
            // The expression is a separate component with its own order, which must match the
            // figure's and is applied by SetOrder.
            face.order = partnerOrder;
            face.SetOrder();
        }
        // Read by the check layout, which leaves the doll in place while a partner is shown.
        isPartner = true;
        halves.SetActive(true);
        mBodyPartner.wear = cloth_id;
        var bundles = AssetsBundleManage.Instance;
        if (NpcObjectLayout.Stand.GetOrNull(halves) is { } stand) stand.Material = bundles.LoadAbundleNpcMateStand(id, "");
        if (NpcObjectLayout.Expression.GetOrNull(halves) is { } expression) expression.Material = bundles.LoadAbundleNpcMateStand(id, "_0");
    }

    public void RemoveCutCustomizeCloth(int cloth_id)
    {
        mClothEffect?.RemoveEffectCloth(cloth_id);
        // One cloth can own up to three layers, so the search does not stop at the first. It runs
        // backwards because RemoveAt shifts the later entries down: after removing index 2, the
        // old index 3 sits at 2 and has already been checked.
        for (int i = mBodyItemList.Count - 1; i >= 0; i--)
        {
            var layer = mBodyItemList[i];
            if (layer.wear != cloth_id) continue;
            layer.SceneObject.SetActive(false);
            mBodyItemList.RemoveAt(i);
            mBodyItemActiveList.Add(layer);
        }
        // Background layers belong to the fixed template, so they are hidden in place and do not
        // join the spare list.
        for (int i = 0; i < 3; i++)
            if (L.Background.Get(SceneObject, i) is { } back && back.wear == cloth_id) back.SceneObject.SetActive(false);
        if (mBodyPartner is { } partner && partner.wear == cloth_id)
        {
            isPartner = false;
            partner.SceneObject.SetActive(false);
        }
    }
}
