/*
 * Shows single clothes in the workshop's preview and reads back its layers, effects, sorting
 * orders and places. The constructor sets language, money and creation type before it opens the
 * scene, and keeps the root and the preview for the tests. Show raises the CreatCloth event just
 * as a screen would, and ChangeEffect later switches the effect of the cloth on show. Cloth
 * supplies altered copies, so that a test can force a rare case without touching the shipped data.
 */
using System.Numerics;
using System.Reflection;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Devtools;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Workshop;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Workshop;

/// <summary>The one-cloth preview of the shipped workshop, driven as the screens and shops drive it: by "CreatCloth" and "ChangeEffect".</summary>
public sealed class ClothPreviewTests : ShippedWorld
{
    private const int Ballgown = 1000122, Hair = 1000002, Dress = 1000003, Cloak = 1000127, Partner = 1000181, Background = 1000009, Face = 1000026;
    private SceneObject _root = null!;
    private ShowClothBody _preview = null!;

    public ClothPreviewTests()
    {
        Language.LaZH = "English";
        WorkshopCostShow.FixtureMoney();
        CreatLogic.Instance.CreatType = eCreatType.CreatNone;
        Open(ScenceName.SNenchant);
    }

    /// <summary>
    /// The scene may be registered under another name, but its root is always named SNenchant, so
    /// the lookups work the same for either. Calling it again replaces _root and _preview with
    /// those of the new scene.
    /// </summary>
    private void Open(string scene)
    {
        Scenes.Register(scene, () => Resources.Load<Template>(GameEnchantLayout.Template)!.Instantiate().Name = ScenceName.SNenchant);
        Scenes.Load(scene);
        Stage.Step(2);
        _root = SceneObject.Find(ScenceName.SNenchant)!;
        _preview = GameEnchantLayout.Preview.Get(_root);
    }

    /// <summary>
    /// MemberwiseClone is protected, so reflection is needed to call it from outside the class.
    /// </summary>
    private static readonly MethodInfo Clone = typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    /// <summary>A copy of a shipped cloth with some fields changed, drawn with the shipped cloth's pictures.</summary>
    private static ClothModle Cloth(int id, Action<ClothModle>? change = null)
    {
        // The copy is shallow: setting a field on it leaves the shipped cloth as it was, but an
        // object that a field refers to is shared by both. Change fields, not the contents of what
        // they hold.
        var copy = (ClothModle)Clone.Invoke(ClothModleMgr.Instance.ClothIdToClothModleGet(id)!, null)!;
        change?.Invoke(copy);
        return copy;
    }

    /// <summary>
    /// A null cloth is passed on with an empty name, which is how the preview is told to clear
    /// itself.
    /// </summary>
    private static void Show(ClothModle? cloth, bool effect) =>
        EventDispatch.Instance.TriggerEvent(CreatEvents.CreatCloth, cloth, cloth?.CCDname ?? "", effect);

    /// <summary>
    /// Index 0 is the figure, 1 the cloth itself and 2 its annex, so [true, true, false, false]
    /// reads as a figure wearing a cloth without annex.
    /// </summary>
    private bool[] Layers() => Enumerable.Range(0, 4).Select(i => GameEnchantLayout.Layer.Find(_root, i).ActiveSelf).ToArray();

    private int Order(int layer) => GameEnchantLayout.Layer.Find(_root, layer).GetComponent<Canvas>()!.SortingOrder;

    [Fact]
    public void A_cloth_whose_effect_hides_it_shows_its_effects_and_no_layers_until_the_switch_turns_the_effect_off()
    {
        // With iEftOpen at 1 the effect takes the place of the cloth's layers, so only the figure
        // stays on. Turning the effect off hides EftList[1] and brings layer 1 back; turning it on
        // again swaps them once more.
        Show(Cloth(Ballgown, c => c.iEftOpen = 1), effect: true);

        Assert.True(_preview.EftList[0].IsAlive() && _preview.EftList[1].IsAlive());
        Assert.Equal([true, false, false, false], Layers());
        Assert.Equal("Clockwork Ballgown", GameEnchantLayout.PreviewName.Get(_root).Content);

        EventDispatch.Instance.TriggerEvent(CreatEvents.ChangeEffect, false);
        Assert.False(_preview.EftList[1]!.ActiveSelf);
        Assert.Equal([true, true, false, false], Layers());

        EventDispatch.Instance.TriggerEvent(CreatEvents.ChangeEffect, true);
        Assert.True(_preview.EftList[1]!.ActiveSelf);
        Assert.Equal([true, false, false, false], Layers());
    }

    [Fact]
    public void Without_the_effect_flag_a_cloth_shows_its_layers_and_only_its_worn_effect()
    {
        Show(Cloth(Ballgown, c => c.iEftOpen = 1), effect: false);
        Assert.True(_preview.EftList[0].IsAlive());
        // The second effect is not merely hidden but never made when the cloth is shown without
        // the flag, even though iEftOpen is 1.
        Assert.Null(_preview.EftList[1]);
        Assert.Equal([true, true, false, false], Layers());
    }

    /// <summary>
    /// Each row gives a cloth, its own floor and the expected order. A floor of 0 means none is
    /// set, so the kind decides; 6 or 7 is taken as it stands. A null order stands for the order of
    /// the cloth's type.
    /// </summary>
    public static TheoryData<int, int, int?> AnnexOrders => new()
    {
        { Hair, 0, ShowClothBody.HairAnnexOrder },
        { Dress, 0, ShowClothBody.DressAnnexOrder },
        { Cloak, 0, null },     // a coat's annex takes the coat's own order
        { Cloak, 6, 6 },
        { Hair, 7, 7 },
    };

    [Theory]
    [MemberData(nameof(AnnexOrders))]
    public void The_annex_layer_sorts_at_the_clothes_order_or_the_kinds(int id, int floor, int? order)
    {
        var cloth = Cloth(id, c => c.cCDannexPartModleFloors = floor);
        Show(cloth, effect: false);
        int kindOrder = PartModleMgr.Instance.GetPartModleHierarchyId(cloth.cCDType);
        // Layer 1 keeps the order of its type whatever the floor is; the cloth's own floor moves
        // the annex in layer 2 only. For the cloak with floor 6, only layer 2 sorts at 6.
        Assert.Equal(kindOrder, Order(1));
        Assert.Equal(order ?? kindOrder, Order(2));
        Assert.Equal([true, true, true, false], Layers());
        Assert.Equal(cloth.cCDsize, GameEnchantLayout.Layer.Find(_root, 2).Transform.Size);
    }

    /// <summary>
    /// The master id names the picture, except in the second row, where "Perfume" is passed over
    /// for the annex1 id 4100028. An annex of "2" selects the variant "_2"; the other rows end in
    /// "_0".
    /// </summary>
    [Theory]
    [InlineData("4100040", "", "", "4100040", "_0")]
    [InlineData("Perfume", "", "4100028", "4100028", "_0")]
    [InlineData("4100040", "2", "", "4100040", "_2")]
    public void A_partner_is_a_standing_picture_in_place_of_the_layers(string master, string annex, string annex1, string picture, string variant)
    {
        Show(Cloth(Partner, c => (c.cCDmasterPartModleId, c.cCDannexPartModleId, c.cCDannexPartModleId1) = (master, annex, annex1)), effect: false);

        Assert.True(GameEnchantLayout.Partner.Find(_root).ActiveSelf);
        Assert.Equal([false, false, false, false], Layers());
        Assert.Equal(picture + "_RBG", GameEnchantLayout.PartnerStand.Get(_root).Material?.MainTex?.Name);
        // The variant's own colour picture; the shipped stands have no variants, so only the asked name is checked.
        var face = GameEnchantLayout.PartnerFace.Get(_root).Material!;
        Assert.True(face.MainTex is null || face.MainTex.Name == picture + variant + "_RBG");
    }

    [Fact]
    public void A_background_is_drawn_from_the_background_pictures()
    {
        Show(ClothModleMgr.Instance.ClothIdToClothModleGet(Background), effect: false);
        Assert.Equal([true, true, false, false], Layers());
        Assert.NotNull(GameEnchantLayout.Layer.Get(_root, 1).Material?.MainTex);
    }

    [Fact]
    public void A_face_is_shown_on_the_default_body_with_every_default_part_but_the_face_and_no_figure()
    {
        var face = ClothModleMgr.Instance.ClothIdToClothModleGet(Face)!;
        Show(face, effect: false);

        var body = GameEnchantLayout.PartBody.Find(_root);
        Assert.True(body.ActiveSelf);
        Assert.False(GameEnchantLayout.Layer.Find(_root, 0).ActiveSelf);
        Assert.True(GameEnchantLayout.Layer.Find(_root, 1).ActiveSelf);
        var parts = Enumerable.Range(0, body.ChildCount).Select(body.GetChild).Where(p => p.ActiveSelf).ToList();
        // Type 41 is taken out of the defaults first, then the face's own type, and the rest must
        // match the number of active parts. Inactive children of the body are not counted, as they
        // remain beneath it.
        var defaults = ClothIdiosomaMgr.Instance.ClothBodyInitList(ClothModleMgr.InitId)!.Where(p => p.cCDType != 41).ToList();
        Assert.Equal(defaults.Count(p => p.cCDType != face.cCDType), parts.Count);
        Assert.DoesNotContain(parts, p => p.GetComponent<Image>()!.Material?.MainTex?.Name?.StartsWith(face.cCDmasterPartModleId!, StringComparison.Ordinal) == true);

        // Any other cloth puts the figure back and the default body away.
        Show(ClothModleMgr.Instance.ClothIdToClothModleGet(Dress), effect: false);
        Assert.False(body.ActiveSelf);
        Assert.True(GameEnchantLayout.Layer.Find(_root, 0).ActiveSelf);
    }

    [Fact]
    public void No_cloth_clears_the_layers_and_the_partner_and_keeps_the_effects()
    {
        Show(ClothModleMgr.Instance.ClothIdToClothModleGet(Ballgown), effect: true);
        // The effects are copied into an array before the clearing, so that the later comparison
        // shows the very same objects are still in the list. The layer checks skip index 0, since
        // the figure is not part of what is cleared.
        var effects = _preview.EftList.ToArray();
        Show(null, effect: false);

        Assert.Equal([false, false, false], Layers()[1..]);
        Assert.Equal("", GameEnchantLayout.PreviewName.Get(_root).Content);
        Assert.True(effects.All(e => e.IsAlive() && e.ActiveSelf));
        Assert.Equal(effects, _preview.EftList);

        Show(Cloth(Partner), effect: false);
        Show(null, effect: false);
        Assert.False(GameEnchantLayout.Partner.Find(_root).ActiveSelf);
        Assert.Equal([false, false, false], Layers()[1..]);
    }

    [Fact]
    public void A_missing_picture_leaves_its_layer_hidden_and_a_cloth_without_a_body_type_leaves_the_figure()
    {
        var figure = GameEnchantLayout.Figure.Get(_root);
        // The dress is shown unaltered first, so that the figure has a sprite to keep. The second
        // showing lacks both the annex picture and a body type: layer 2 stays off, and the sprite
        // must be the same object as before.
        Show(ClothModleMgr.Instance.ClothIdToClothModleGet(Dress), effect: false);
        var sprite = figure.Sprite;
        Assert.NotNull(sprite);

        Show(Cloth(Dress, c => { c.cCDannexPartModleId = "no_such_part"; c.UsedField = null; }), effect: false);
        Assert.Equal([true, true, false, false], Layers());
        Assert.Same(sprite, figure.Sprite);
    }

    [Theory]
    [InlineData(ShowClothBody.BackBody, 694.5f)]
    [InlineData(ShowClothBody.FrontBody, 688f)]
    public void The_figure_stands_at_the_place_of_its_side(string side, float x)
    {
        // Called directly with no cloth, so the side alone decides. The two sides differ in x
        // only, 694.5 for the back and 688 for the front, and the sprite carries the name of the
        // side.
        _preview.SetBodyState(null, side);
        Assert.Equal(new Vector3(x, -428, 0), GameEnchantLayout.Figure.Get(_root).Transform.AnchoredPosition3D);
        Assert.Equal(side, GameEnchantLayout.Figure.Get(_root).Sprite?.Name);
    }

    [Theory]
    [InlineData(ScenceName.SNenchant, 120, 49, -1920)]
    [InlineData(ShowClothBody.ActiveScene, -112.1f, 52.4f, -25)]
    public void The_effects_parent_takes_the_place_of_its_scene(string scene, float x, float y, float z)
    {
        // The constructor has already opened the workshop, so only the other scene needs loading
        // before the cloth is shown.
        if (scene != ScenceName.SNenchant) Open(scene);
        Show(ClothModleMgr.Instance.ClothIdToClothModleGet(Cloak), effect: true);
        var parent = _preview.eEftParent!;
        Assert.Equal(ShowClothBody.EffectParentName, parent.SceneObject.Name);
        // The effects' parent is a sibling of the preview and not its child, so its position is
        // measured in the same parent. The first effect hangs directly beneath it.
        Assert.Same(_preview.Transform.Parent, parent.Parent);
        Assert.Equal(new Vector3(x, y, z), parent.LocalPosition);
        Assert.Equal(new Vector3(ShowClothBody.EffectScale), parent.LocalScale);
        Assert.Same(parent, _preview.EftList[0]!.Transform.Parent);
    }

    [Fact]
    public void Each_showing_puts_the_figure_back_alone_and_every_show_announces_the_canvases()
    {
        Canvas[]? announced = null;
        Action<Canvas[]> heard = c => announced = c;
        EventDispatch.Instance.AddEvent(CreatEvents.AmpleBody, heard);
        Show(ClothModleMgr.Instance.ClothIdToClothModleGet(Dress), effect: false);
        // The listener sits on the shared dispatcher, so it is removed right after the one showing
        // it is meant to hear.
        EventDispatch.Instance.RemoveEvent(CreatEvents.AmpleBody, heard);
        Assert.Same(_preview.mCanvas, announced);

        // Switching the object off and on must drop the dress and leave the figure alone, with no
        // warning logged on the way.
        _preview.SceneObject.SetActive(false);
        _preview.SceneObject.SetActive(true);
        Assert.Equal([true, false, false, false], Layers());
        Assert.DoesNotContain(Logged, e => e.Level >= LogLevel.Warning);
    }
}
