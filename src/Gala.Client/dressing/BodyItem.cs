using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Assets;
using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>One doll layer: it places and sizes the layer and gives its picture a cloth, back or partner material.</summary>
public class BodyItem : Behaviour
{
    /// <summary>Scene code under which effect clothes draw no picture of their own.</summary>
    public const int EffectOnlyScene = 999;
    public const int ClothHolder = 0, BackHolder = 1, PartnerHolder = 35;

    public BodyCloth? pv;
    public SceneObject? go;
    /// <summary>Free for the owner: the wardrobe doll stores 1 for a worn layer, 0 else.</summary>
    public int wear;
    public int Cloth_id;

    protected override void Awake()
    {
        go = SceneObject;
        pv ??= SceneObject.GetComponentsInChildren<BodyCloth>(true).FirstOrDefault();
    }

    // The template's order is applied once the layer stands under its doll: a canvas added while the copy
    // still stands alone would lay itself over the whole screen.
    protected override void Start() => pv?.SetOrder();

    public void SetPositon(Vector3 vec3) => Transform.AnchoredPosition3D = vec3;

    public void SetSize(Vector2 vec2) => Transform.Size = vec2;

    /// <summary>
    /// Sets the layer's order and material: <paramref name="background"/> 0 a cloth picture of bundle
    /// <paramref name="sprite"/>, 1 a back picture, 35 a partner holder (order only), anything else no material.
    /// </summary>
    public void SetOrderSprite(int order, string sprite, string name, int background, int NAddrScene)
    {
        if (pv is null) return;
        pv.order = order;
        pv.SetOrder();
        if (background == PartnerHolder) return;
        var bundles = AssetsBundleManage.Instance;
        Material? material = background switch
        {
            BackHolder => bundles.LoadAbundleMateBack(sprite, name),
            ClothHolder => bundles.LoadAbundleCloth(sprite, name),
            _ => null,
        };
        var picture = pv.PartModleIgm;
        if (picture is not null)
        {
            picture.SceneObject.SetActive(material is not null);
            picture.Material = material;
        }
        if (picture?.Sprite is null || string.IsNullOrEmpty(name) || name != picture.Sprite.Name) SceneObject.SetActive(false);
        if (ClothModleMgr.Instance.ClothIdToClothModleGet(Cloth_id) is { iEftOpen: 1 } && NAddrScene == EffectOnlyScene)
            SceneObject.SetActive(false);
    }
}
