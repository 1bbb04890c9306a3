/*
 * Turns one cloth into something the doll can show. SetBodyItem works out a sort order for each
 * picture and hands it to SetPartModleMaster, which writes it to the given layer or to the next
 * one from the pool; ShowClothAnimPart instantiates a model instead. UpdataSuitShow sets nLength
 * to 0 before the first piece, and afterwards ShowUsedLayers reveals the first nLength layers, so
 * pooled layers must be taken between those two steps.
 */
using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Assets;
using Gala.Engine;

namespace Main.SuitSpace;

// Drawing one piece: up to three sorted layers, or an animated part.
public partial class SuitShow
{
    private const string NoPicture = "0";

    /// <summary>Draws a cloth's layers into the pool, or all of them into <paramref name="layer"/> when given.</summary>
    public void SetBodyItem(ClothModle? cloth, BodyItem? layer)
    {
        if (cloth is null) return;
        // With effects on, an enchanted cloth whose effect is open takes no layer at all.
        if (bShowEft && cloth.bEnchant && cloth.iEftOpen == 1) return;
        // The kind's layer number is raised by the cell base: 10 gives 245 with the default 235.
        int order = LayerNumber(cloth.cCDType) + nPartModleCell;
        var position = new Vector3(cloth.cCDposition, 0);
        string bundle = cloth.AbundleName ?? "";
        SetPartModleMaster(cloth, layer, order, bundle, cloth.cCDmasterPartModleId ?? "", position);
        if (HasPicture(cloth.cCDannexPartModleId))
        {
            // A floor of its own wins: 30 gives 265 by default. Without one, the second picture of
            // hair goes to the separate master cell, 275 by default, and other kinds share the
            // first picture's order.
            int second = cloth.cCDannexPartModleFloors != 0 ? cloth.cCDannexPartModleFloors + nPartModleCell
                : cloth.cCDType == HairKind ? nPartModleMasterCell : order;
            SetPartModleMaster(cloth, layer, second, bundle, cloth.cCDannexPartModleId!, position);
        }
        if (HasPicture(cloth.cCDannexPartModleId1))
        {
            int third = cloth.cCDannexPartModleFloors1 != 0 ? cloth.cCDannexPartModleFloors1 + nPartModleCell : order;
            SetPartModleMaster(cloth, layer, third, bundle, cloth.cCDannexPartModleId1!, position);
        }
    }

    private void SetPartModleMaster(ClothModle cloth, BodyItem? given, int order, string bundle, string picture, Vector3 position)
    {
        var layer = given ?? NextLayer();
        if (layer is null) return;
        // ShowUsedLayers looks the cloth up again by this id to decide whether the layer may
        // appear.
        layer.Cloth_id = cloth.cCDid;
        layer.SceneObject.SetActive(true);
        layer.SetPositon(position);
        layer.SetSize(cloth.cCDsize);
        layer.SetOrderSprite(order, bundle, picture, 0, NAddrScene);
        // The used layers are shown together once the drawing ends.
        if (given is null) layer.SceneObject.SetActive(false);
    }

    /// <summary>
    /// nLength is the index of the next free layer. With 4 pooled and nLength at 4, a fifth is
    /// built and nLength becomes 5. If the template cannot be loaded, nLength stays put and the
    /// caller drops the picture.
    /// </summary>
    private BodyItem? NextLayer()
    {
        var pool = listSuitPartModle ??= new List<BodyItem>();
        BodyItem? layer = nLength < pool.Count ? pool[nLength] : null;
        if (layer is null)
        {
            if (Resources.Load<Template>(PartModlePath) is not { } template) return null;
            var made = template.Instantiate(Transform);
            made.Transform.LocalPosition = Vector3.Zero;
            layer = made.GetComponent<BodyItem>() ?? made.AddComponent<BodyItem>();
            pool.Add(layer);
        }
        nLength++;
        return layer;
    }

    /// <summary>An animated piece as a model of its own, sorted at its kind's layer; returned hidden.</summary>
    public SceneObject? ShowClothAnimPart(ClothModle cloth)
    {
        if (AssetsBundleManage.Instance.LoadAnimResAsset(cloth.cCDmasterPartModleId ?? "") is not { } template) return null;
        var model = template.Instantiate(Transform);
        model.Transform.LocalScale = Vector3.One;
        model.Transform.LocalPosition = new Vector3(cloth.cCDposition, 0);
        // Registered so that the next drawing destroys it; unlike layers, these models are not
        // reused.
        animPartObjects.Add(model);
        int layerNumber = LayerNumber(cloth.cCDType);
        // For -1 the holders keep the orders they came with.
        if (layerNumber != -1)
        {
            int order = layerNumber + nPartModleCell;
            foreach (var holder in model.GetComponentsInChildren<BodyCloth>(true))
            {
                holder.order = order;
                holder.SetOrder();
            }
            // Has to follow the general pass, which would otherwise overwrite the 200. The name
            // test is case-sensitive: a holder called "artmesh3" keeps the kind's order, while
            // "ArtMesh3" gets 200.
            if (cloth.cCDType == PetBackAnimKind && model.FindChild(AnimDrawables) is { } drawables)
                foreach (var holder in drawables.GetComponentsInChildren<BodyCloth>(true))
                    if (!holder.SceneObject.Name.Contains("artmesh", StringComparison.Ordinal))
                    {
                        holder.order = 200;
                        holder.SetOrder();
                    }
        }
        model.SetActive(false);
        return model;
    }

    /// <summary>
    /// PartModle is filled by OnCreate; the shared instance serves calls made before that.
    /// </summary>
    private int LayerNumber(int kind) => (PartModle ?? PartModleMgr.Instance).GetPartModleHierarchyId(kind);

    /// <summary>
    /// A slot counts as unused when its id is null, empty or "0".
    /// </summary>
    private static bool HasPicture(string? id) => !string.IsNullOrEmpty(id) && id != NoPicture;
}
