/*
 * Checks how BodyItem.SetOrderSprite sets the drawing order of a doll layer and decides whether
 * its picture and the layer itself show. The constructor writes two texture bundles and
 * instantiates the layer template that the base constructor put on disk. Each test names the
 * picture's sprite first, because the outcome depends on whether that name matches the one passed
 * in.
 */
using Gala.Client.Dressing;
using Gala.Client.Tests.Foundation.Assets;
using Gala.Engine;

namespace Gala.Client.Tests.Dressing;

public sealed class BodyItemTests : DressingTest
{
    private readonly BodyItem _layer;
    private readonly Image _picture;

    public BodyItemTests()
    {
        // A background picture and a cloth picture, each with its colour and alpha textures.
        BundleFiles.Write(ShippedFolder, "AbundleCloth/AbundleBack/bg_1.vexa3d", "bg_1_RBG.png", "bg_1_Alpla.png");
        BundleFiles.Write(ShippedFolder, "AbundleCloth/ClothPart/c1.vexa3d", "p1_RBG.png", "p1_Alpla.png");
        _layer = Resources.Load<Template>(PartManage.LayerTemplate)!.Instantiate().GetComponent<BodyItem>()!;
        _picture = _layer.pv!.PartModleIgm!;
    }

    private void Picture(string name) => _picture.Sprite = new Sprite(name, new Texture2D(2, 2), new RectF(0, 0, 2, 2));

    /// <summary>
    /// With holder 0, a sprite of another name hides the layer, an empty name hides picture and
    /// layer, and a missing bundle costs only the picture. Scene 999 hides the layer of a dress
    /// whose effect switch is 1.
    /// </summary>
    [Theory]
    [InlineData(0, "c1.vexa3d", "p1", "p1", 0, true, true)]
    [InlineData(1, "", "bg_1", "bg_1", 0, true, true)]
    [InlineData(2, "c1.vexa3d", "p1", "p1", 0, false, true)]
    [InlineData(0, "c1.vexa3d", "p1", "other", 0, true, false)]
    [InlineData(0, "c1.vexa3d", "", "p1", 0, false, false)]
    [InlineData(0, "missing.vexa3d", "p1", "p1", 0, false, true)]
    [InlineData(0, "c1.vexa3d", "p1", "p1", 999, true, false)]
    public void The_holder_kind_and_the_picture_name_decide_the_material_and_what_shows(
        int background, string bundle, string name, string spriteName, int scene, bool pictureShown, bool layerShown)
    {
        _layer.Cloth_id = Dress;
        SetEffectSwitch(Dress);
        Picture(spriteName);

        _layer.SetOrderSprite(40, bundle, name, background, scene);

        Assert.Equal(40, _layer.pv!.order);
        Assert.Equal(40, _layer.pv.SceneObject.GetComponent<Canvas>()!.SortingOrder);
        // False here means either a hidden picture or one without a material.
        Assert.Equal(pictureShown, _picture.SceneObject.ActiveSelf && _picture.Material is not null);
        Assert.Equal(layerShown, _layer.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_partner_holder_changes_only_the_order_and_a_second_order_adds_no_canvas()
    {
        Picture("p1");
        _picture.SceneObject.SetActive(false);

        // Under holder 0 an empty name hides the layer, so a layer that stays shown proves the
        // partner holder skips that rule.
        _layer.SetOrderSprite(35, "c1.vexa3d", "", BodyItem.PartnerHolder, 999);
        _layer.SetOrderSprite(35, "c1.vexa3d", "", BodyItem.PartnerHolder, 999);

        Assert.False(_picture.SceneObject.ActiveSelf);
        Assert.Null(_picture.Material);
        Assert.True(_layer.SceneObject.ActiveSelf);
        Assert.Single(_layer.pv!.SceneObject.GetComponents<Canvas>());
    }

    // The effect switch column of the dress; only scene 999 reads it.
    private void SetEffectSwitch(int id) => Gala.Client.Data.Clothes.ClothModleMgr.Instance.ClothIdToClothModleGet(id)!.iEftOpen = 1;
}
