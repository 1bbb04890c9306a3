/*
 * Draws one piece of clothing on the doll as up to three layers, keyed k for the master picture,
 * -k for the first annex and -(k+100) for the second. ChangeClothPart finds or makes the layer,
 * sets its picture, size and order, then hands over to DrawAnnexes, which calls ChangeClothPart
 * again for the next layer down. MakeLayer records each new layer in cPMPCPartModle and its
 * fallback sort order in order, so later pieces of the same kind reuse the layer.
 */
using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Dressing;

// Drawing one cloth on its layers.
public partial class PartManage
{
    public const int Partner = 35, PartnerFront = 43, Background = 26;
    public const string PerfumePicture = "Perfume";
    /// <summary>Picture markers of <see cref="SetSprite"/>.</summary>
    public const int StandMarker = -9999, BackMarker = 9999, BuiltInMarker = 0;

    /// <summary>
    /// Draws cloth <paramref name="str1"/> on layer <paramref name="val"/> (k, -k or -(k+100)); none hides the
    /// layer. <paramref name="isDannex"/> hides this layer and destroys the kind's second annex instead.
    /// </summary>
    public void ChangeClothPart(int val, ClothModle? str1, bool isDannex, bool isCustom, ClothOffset? clothOffset, bool isSuit)
    {
        // Partner annexes share their master's layer: -35 and -135 become 35, and -43 becomes 43.
        // val itself keeps its sign, so the picture, sort order and name below still follow the
        // annex being drawn.
        int number = val is -35 or -135 ? Partner : val == -43 ? PartnerFront : val;
        var layer = Layer(number) ?? MakeLayer(number, val);
        if (layer is null) return;
        if (str1 is null)
        {
            // Hides this layer only: the return comes before DrawAnnexes, so the kind's annex
            // layers keep their state.
            layer.SetActive(false);
            return;
        }
        layer.Name = LayerName(val, str1.cCDid);
        if (IsBackground(val)) layer.SetParent(SceneObject, false);
        if (isDannex)
        {
            // Reaches the second annex from either sign of val: -5 gives -105 at once, while 5
            // tries -95 first and then -105.
            if (!DestroyLayer(val - 100)) DestroyLayer(-100 - val);
            ShowOrHideBody(layer, false);
            return;
        }
        string? picture;
        if (val < -100)
        {
            PartModleFloors(number, str1.cCDannexPartModleFloors1, layer);
            picture = str1.cCDannexPartModleId1;
        }
        else if (val < 0)
        {
            PartModleFloors(number, str1.cCDannexPartModleFloors, layer);
            picture = str1.cCDannexPartModleId;
        }
        else picture = str1.cCDmasterPartModleId;
        if (layer.GetComponent<BodyItem>() is not { } item) return;

        // An empty picture leaves the image as it was. The perfume picture draws nothing either,
        // and it also hides the body below.
        if (!string.IsNullOrEmpty(picture) && picture != PerfumePicture)
        {
            var image = item.pv?.PartModleIgm;
            if (number is Partner or PartnerFront)
            {
                SetSprite(picture, StandMarker, image, null);
                SetSprite(picture, StandMarker, ChildImage(layer, 1), "_0");
            }
            else if (IsBackground(val)) SetSprite(str1.AbundleName, BackMarker, image, picture);
            else SetSprite(str1.AbundleName, str1.cCDid, image, picture);
        }
        layer.Transform.Size = str1.cCDsize;
        if (!str1.cCDisMove) layer.Transform.AnchoredPosition = str1.cCDposition;
        ShowOrHideBody(layer, picture != PerfumePicture);
        // The background sits behind the whole doll, under the director's parent.
        if (IsBackground(val) && SceneObject.Parent is { } parent) layer.SetParent(parent, false);

        // For a partner the annex lands on this same layer, so an annex picture replaces the
        // master picture just set.
        DrawAnnexes(val, str1, isCustom, clothOffset, isSuit);
        // A partner put on may offer its expressions.
        if (val is Partner or PartnerFront) Npc.NpcEvent.getNpcIdDataToOpenEmotionPanel?.Invoke(picture ?? "");
        // The piece supplies x and y, while z stays the layer's own.
        Place(layer, val, str1, new Vector3(str1.cCDposition, layer.Transform.LocalPosition.Z), isCustom, clothOffset, isSuit);
    }

    /// <summary>
    /// Goes one layer down per call: 5 draws -5, -5 draws -105, and -105 matches neither branch,
    /// which ends the recursion. A first annex layer left by an earlier piece is hidden through
    /// isDannex, which destroys its second annex too. A partner with only a second annex picture
    /// jumps from 35 straight to -135.
    /// </summary>
    private void DrawAnnexes(int val, ClothModle cloth, bool isCustom, ClothOffset? offset, bool isSuit)
    {
        if (val > 0)
        {
            if (HasPicture(cloth.cCDannexPartModleId)) ChangeClothPart(-val, cloth, false, isCustom, offset, isSuit);
            else if (val == Partner && HasPicture(cloth.cCDannexPartModleId1)) ChangeClothPart(-135, cloth, false, isCustom, offset, isSuit);
            else if (cPMPCPartModle.ContainsKey(-val)) ChangeClothPart(-val, cloth, true, isCustom, offset, isSuit);
        }
        else if (val > -100)
        {
            if (HasPicture(cloth.cCDannexPartModleId1)) ChangeClothPart(val - 100, cloth, false, isCustom, offset, isSuit);
            else DestroyLayer(val - 100);
        }
    }

    /// <summary>
    /// Gives an image its picture: a bundle material when loading from bundles (<paramref name="str"/> not 0),
    /// else a built-in sprite.
    /// </summary>
    public void SetSprite(string? _path, int str, Image? img, string? name)
    {
        // Outside bundle mode each marker falls through to the built-in sprite, which is found by
        // name alone and ignores _path.
        if (str != BuiltInMarker && HttpPublishClient.loadMode == eLoadMode.Abundle)
        {
            if (img is null) return;
            var bundles = AssetsBundleManage.Instance;
            if (str == StandMarker) img.Material = bundles.LoadAbundleNpcMateStand(_path ?? "", name ?? "");
            else if (str == BackMarker) img.Material = bundles.LoadAbundleMateBack(_path ?? "", name ?? "");
            else
            {
                img.Material = bundles.LoadAbundleCloth(_path ?? "", name ?? "");
                // A cloth without a material hides its image instead of showing a blank or earlier
                // one. Stand and background images keep their active state.
                img.SceneObject.SetActive(img.Material is not null);
            }
            return;
        }
        if (img is null) return;
        img.Sprite = HttpInitCreat.LoadSprite("Abundlecloth/" + name);
        // Drops a material set by an earlier bundle load, and the next step shows an image that a
        // failed cloth load had hidden.
        img.Material = null;
        img.SceneObject.SetActive(true);
    }

    /// <summary>Gives a layer's picture the sort order <paramref name="id"/> (0: the order recorded for it).</summary>
    public void PartModleFloors(int val, int id, SceneObject spr)
    {
        if (spr.GetComponent<BodyItem>()?.pv is not { } holder) return;
        // An id of 0 falls back to the order MakeLayer recorded, or to 0 if the layer has no
        // record.
        holder.order = id != 0 ? id : order.GetValueOrDefault(spr);
        holder.SetOrder();
        // The partner's expression is a separate child picture, so it must take the same order or
        // it could sort apart from the body.
        if (val == Partner && ChildHolder(spr, 1) is { } expression)
        {
            expression.order = holder.order;
            expression.SetOrder();
        }
    }

    private SceneObject? MakeLayer(int number, int val)
    {
        // Undoes the annex offset: -105 and -5 both give 5, and 5 gives -5. The new layer takes
        // the order recorded for that counterpart, or the counterpart's number if it has no layer,
        // so -5 made before 5 records 5.
        int counterpart = -val > 100 ? -val - 100 : -val;
        int orderValue = Layer(counterpart) is { } other ? order.GetValueOrDefault(other) : counterpart;
        bool partner = number is Partner or PartnerFront;
        var position = partner ? new Vector3(600, 0, 0) : Vector3.Zero;
        var layer = HttpInitCreat.InitHttpInitCreat(partner ? PartnerTemplate : LayerTemplate, Transform, position, 1);
        if (layer is null) return null;
        // A negative hierarchy id leaves the template's own orders in place.
        if (number == PartnerFront && PartModleMgr.Instance.GetPartModleHierarchyId(PartnerFront) is var front and >= 0)
            foreach (var holder in layer.GetComponentsInChildren<BodyCloth>(true))
            {
                holder.order = front;
                holder.SetOrder();
            }
        // Keyed by number rather than val, so a later partner annex finds this layer instead of
        // making a second one.
        cPMPCPartModle[number] = layer;
        order[layer] = orderValue;
        return layer;
    }

    /// <summary>The part name of the layer's kind, "1" for a master or "0" for an annex, "_" and the cloth id.</summary>
    public static string LayerName(int val, int clothId) =>
        FontTool.TypeParse(Math.Abs(val) % 100) + (val > 0 ? "1" : "0") + "_" + clothId;

    private static bool IsBackground(int val) => val == Background || val == -Background || val == -Background - 100;

    /// <summary>
    /// An id of "0" counts as no picture, just like an empty one.
    /// </summary>
    private static bool HasPicture(string? id) => !string.IsNullOrEmpty(id) && id != "0";

    /// <summary>
    /// Gives null when the layer has too few children; SetSprite accepts that and draws nothing.
    /// </summary>
    private static Image? ChildImage(SceneObject layer, int index) =>
        layer.ChildCount > index ? layer.GetChild(index).GetComponent<Image>() : null;

    private static BodyCloth? ChildHolder(SceneObject layer, int index) =>
        layer.ChildCount > index ? layer.GetChild(index).GetComponent<BodyCloth>() : null;
}
