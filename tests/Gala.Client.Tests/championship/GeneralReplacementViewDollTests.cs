/*
 * Checks how GeneralReplacementView turns cloth events into layers on a doll, using an editor
 * built from bare scene objects. The constructor writes the tables, bundles and partner template,
 * builds the scene, then ties view and control together and hooks the view's events last. Most
 * tests raise the draw and take-off events themselves through Draw and TakeOff, then read the
 * view's lists and layer objects; two go through the control instead, so its choice of what to
 * wear is covered too. The layer table, cloth table and control are reached through shared
 * instances, so the setup order matters.
 */
using Gala.Client.Championship;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Dressing.Effects;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Tests.Dressing;
using Gala.Client.Tests.Foundation.Assets;
using Gala.Engine;
using K = Gala.Client.Codex.IllustrationsClothTypeEnum;

namespace Gala.Client.Tests.Championship;

/// <summary>
/// The dress editor's own doll on a bare container: the logic's draw and take-off announcements turned into
/// pooled layers, the partner layers, the three background layers and the cloth effects.
/// </summary>
public sealed class GeneralReplacementViewDollTests : DressingTest
{
    /// <summary>
    /// Ids for the rows passed to the base constructor, each built to reach one special path: an
    /// annex without an order, the three partner forms, a two-picture background, a hat with
    /// effects, and a kind that draws nothing.
    /// </summary>
    private const int HairBack = 1000301, Partner = 1000302, PerfumePartner = 1000303, FrontPartner = 1000304,
        Backdrop = 1000305, EnchantedHat = 1000306, Emotion = 1000307;
    /// <summary>
    /// Bundle names under AbundleNPC; the picture names checked later are built from them, so Stand
    /// gives "4100040_RBG" and "4100040_0_RBG".
    /// </summary>
    private const string Stand = "4100040", PerfumeStand = "4100028", FrontStand = "4100001";
    // The layer table: hair 34, shirt 22, dress 23, trousers 19, hat 36, partner 43, front partner 47; no body row.
    private static readonly (int Kind, int Order)[] Layers = [(1, 34), (5, 22), (3, 23), (6, 19), (9, 36), (35, 43), (43, 47), (26, 1)];

    private readonly GeneralReplacementView _view;
    private readonly GeneralReplacemenlControl _control;
    private readonly SceneObject _doll;
    private readonly BodyItem[] _backs;

    /// <summary>
    /// Columns 26 to 29 of a row become x, y, width and height, with y turned over: Partner's 370,
    /// 10, 340, 660 gives position (370, -10) and size 340 by 660. Column 21 is the order of the
    /// annex and column 23 that of the second annex.
    /// </summary>
    public GeneralReplacementViewDollTests() : base(
    [
        Row(HairBack, (15, "hair"), (19, "hb"), (20, "hb_1"), (21, "0"), (26, "5"), (27, "6"), (28, "100"), (29, "100")),
        Row(Partner, (15, "partner"), (19, Stand), (26, "370"), (27, "10"), (28, "340"), (29, "660")),
        Row(PerfumePartner, (15, "partner"), (19, "Perfume"), (22, PerfumeStand), (23, "44")),
        Row(FrontPartner, (15, "partner_front"), (19, FrontStand)),
        Row(Backdrop, (15, "background"), (19, "bd"), (20, "bd_1"), (21, "2")),
        Row(EnchantedHat, (15, "hat"), (44, "1")),
        Row(Emotion, (15, "emotion")),
    ])
    {
        // The container is shared, so it is emptied before the test's own rows go in. PartModle
        // takes the order before the kind, the reverse of the tuples in Layers.
        var layers = PartModleMgr.Instance.container;
        layers.Clear();
        layers.AddRange(Layers.Select(l => new PartModle("k" + l.Kind, l.Order, l.Kind, 1)));
        // The hat's row names two effects and the dress's row one, which is what lets the effect
        // test tell an enchanted hat from a plain one by counting.
        WriteTable(ShippedFolder, "ClothEffect", "effects\r\nid,name,e1,e2,x1,y1,z1,x2,y2,z2\r\n" +
            $"{EnchantedHat},x,Eft_hat,Eft_hat_glow,0,0,0,0,0,0\r\n{Dress},x,Eft_dress,,0,0,0,,,\r\n");
        // One bare template for each effect name in the table above; a name added there needs a
        // template here as well.
        BundleFiles.Write(ShippedFolder, "AbundEffect/clotheft0.vexa3d",
            [.. new[] { "Eft_hat", "Eft_hat_glow", "Eft_dress" }.Select(e => BundleFiles.Text(e + Template.Extension, """{ "name": "Effect" }"""))]);
        EffectFile.Init();
        foreach (string stand in new[] { Stand, PerfumeStand, FrontStand })
            BundleFiles.Write(ShippedFolder, $"AbundleNPC/{stand}.vexa3d", stand + "_RBG.png", stand + "_Alpla.png", stand + "_0_RBG.png");
        // The child names and the BodyCloth on each child matter: the partner test reads both
        // pictures through NpcObjectLayout and expects the same order on both children.
        WriteTemplate(GeneralReplacementView.PartnerTemplate, """
            { "name": "NpcObject", "components": [ { "type": "BodyItem" } ],
              "children": [ { "name": "Stand", "components": [ { "type": "Image" }, { "type": "BodyCloth" } ] },
                            { "name": "Expression", "components": [ { "type": "Image" }, { "type": "BodyCloth" } ] } ] }
            """);

        // As the championship opens the editor: its cloth source registered and its mode set before the view wakes.
        GameControl.GetControl<ChampionShipCloth>(nameof(ChampionShipCloth));
        GeneralClamp.GeneralName = EnumGeneralName.ChampionShipCloth;
        (_view, _doll, _backs) = BareEditor();
        _control = GameControl.GetControl<GeneralReplacemenlControl>(nameof(GeneralReplacemenlControl))!;
        // The control is reset with the name of the cloth source registered above, and only then
        // handed to the view.
        _control.ResetControl(nameof(ChampionShipCloth));
        _view.mGeneralReplacemenlControl = _control;
        // Hooks the view to the draw and take-off events. Without this call the doll stays empty
        // whatever is raised, as the last test shows.
        _view.AddDollEvents();
    }

    /// <summary>The editor's doll parts alone: the doll container, the effect layer and the three background layers.</summary>
    private static (GeneralReplacementView, SceneObject, BodyItem[]) BareEditor()
    {
        var root = new SceneObject("Editor");
        var doll = new SceneObject("Doll", root.Transform);
        new SceneObject("Effect", root.Transform).AddComponent<EffectCloth>();
        var backs = new SceneObject("Backgrounds", root.Transform);
        // ToArray runs the lazy Select once; without it each pass over the sequence would build
        // three more background objects.
        var layers = Enumerable.Range(0, 3).Select(i =>
        {
            var back = new SceneObject("Back" + i, backs.Transform);
            var picture = new SceneObject("Picture", back.Transform);
            picture.AddComponent<Image>();
            picture.AddComponent<BodyCloth>();
            var layer = back.AddComponent<BodyItem>();
            // Backgrounds start hidden, so a test that finds one active knows that a draw switched
            // it on.
            back.SetActive(false);
            return layer;
        }).ToArray();
        // The view is added after its children exist, so they are already in place when it wakes.
        return (root.AddComponent<GeneralReplacementView>(), doll, layers);
    }

    /// <summary>
    /// Raises the event without asking the control, so no rule about which clothes exclude each
    /// other comes into play and a shirt and a dress can be drawn together.
    /// </summary>
    private static void Draw(K kind, int id) => EventDispatch.Instance.TriggerEvent(GeneralReplacemenlControl.ChangeEvent, kind, id);

    private static void TakeOff(int id) => EventDispatch.Instance.TriggerEvent(GeneralReplacemenlControl.RemoveEvent, id);

    /// <summary>
    /// Keeps the order of the view's list, so comparing with it checks the sequence of the layers
    /// as well as their number.
    /// </summary>
    private (int Wear, int Order)[] InUse() => [.. _view.mBodyItemList.Select(l => (l.wear, l.pv!.order))];

    /// <summary>
    /// Ids are made distinct because one cloth may hold several layers, and sorted so that the
    /// order of drawing plays no part. Expected arrays must therefore be in ascending id order.
    /// </summary>
    private int[] Shown() => [.. _view.mBodyItemList.Where(l => l.SceneObject.ActiveSelf).Select(l => l.wear).Distinct().Order()];

    /// <summary>
    /// Gives null when the image, its material or its texture is missing, so a picture that never
    /// arrived fails the comparison instead of throwing.
    /// </summary>
    private static string? Colour(Image? image) => image?.Material?.GetTexture(Material.MainTexture)?.Name;

    public static TheoryData<K, int, int[]> Orders => new()
    {
        // Master, annex and second annex: the kind's order, then the annex floors of the cloth.
        { K.UnitShirt, Shirt, [22, 5, 6] },
        // Annex names "0" draw nothing.
        { K.UnitShirt, PlainShirt, [22] },
        // A hair whose annex floor is 0 draws its annex at 40.
        { K.UnitHair, HairBack, [34, 40] },
        // A body without a row of its own in the layer table stands at 51.
        { K.UnitBody, ClassicBody, [51] },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void Each_picture_of_a_cloth_takes_a_layer_at_its_order_placed_and_sized_as_the_cloth_says(K kind, int id, int[] orders)
    {
        Draw(kind, id);

        // Pairs every expected order with the same id: Shirt must give (Shirt, 22), (Shirt, 5),
        // (Shirt, 6) and nothing more.
        Assert.Equal(orders.Select(o => (id, o)), InUse());
        var cloth = ClothModleMgr.Instance.ClothIdToClothModleGet(id)!;
        // Annex layers have no place of their own; all layers of a cloth share the position and
        // size of its record.
        Assert.All(_view.mBodyItemList, l => Assert.Equal(
            (true, _doll, new System.Numerics.Vector3(cloth.cCDposition, 0), cloth.cCDsize),
            (l.SceneObject.ActiveSelf, l.SceneObject.Parent, l.Transform.AnchoredPosition3D, l.Transform.Size)));
    }

    [Fact]
    public void Layers_freed_by_a_cloth_taken_off_are_reused_before_a_new_one_is_made()
    {
        Draw(K.UnitShirt, Shirt);
        var shirtLayers = _view.mBodyItemList.ToArray();
        Assert.Equal(3, _doll.ChildCount);

        TakeOff(Shirt);
        Assert.Empty(_view.mBodyItemList);
        // Despite its name, mBodyItemActiveList holds the free layers. They are given back from
        // the last to the first, so layers a, b, c are stored as c, b, a.
        Assert.Equal(shirtLayers.Reverse(), _view.mBodyItemActiveList);
        Assert.All(shirtLayers, l => Assert.False(l.SceneObject.ActiveSelf));

        Draw(K.UnitDress, Dress);
        Draw(K.UnitTrousers, Trousers);
        Draw(K.UnitHat, HatA);
        // Three cloths of one picture each use up exactly the three freed layers, so the doll
        // gains no child and the free list ends empty.
        Assert.Equal(3, _doll.ChildCount);
        Assert.All(_view.mBodyItemList, l => Assert.Contains(l, shirtLayers));
        Assert.Equal([Dress, Trousers, HatA], _view.mBodyItemList.Select(l => l.wear));
        Assert.Empty(_view.mBodyItemActiveList);

        // With no free layer left, the coat has to add a fourth child.
        Draw(K.UnitCoat, Coat);
        Assert.Equal(4, _doll.ChildCount);
    }

    /// <summary>
    /// Orders 43 and 47 come from the layer table by kind, while 44 comes from the perfume
    /// partner's own row.
    /// </summary>
    public static TheoryData<K, int, bool, int, string> Partners => new()
    {
        { K.UnitPartner, Partner, false, 43, Stand },
        // A perfume partner shows its second annex picture at the second annex order.
        { K.UnitPartner, PerfumePartner, false, 44, PerfumeStand },
        { K.UnitPartnerFront, FrontPartner, true, 47, FrontStand },
    };

    [Theory]
    [MemberData(nameof(Partners))]
    public void A_partner_stands_on_its_own_layer_with_its_picture_and_expression(K kind, int id, bool front, int order, string stand)
    {
        Draw(kind, id);

        // The front partner lives in mBodyPartnerBack and sets isPartnerBack, the opposite of what
        // the names suggest; the other slot must stay null.
        var layer = (front ? _view.mBodyPartnerBack : _view.mBodyPartner)!;
        Assert.Null(front ? _view.mBodyPartner : _view.mBodyPartnerBack);
        Assert.Equal((true, !front, front, id), (layer.SceneObject.ActiveSelf, _view.isPartner, _view.isPartnerBack, layer.wear));
        Assert.Equal(_doll, layer.SceneObject.Parent);
        Assert.All(layer.SceneObject.GetComponentsInChildren<BodyCloth>(true), h => Assert.Equal(order, h.order));
        Assert.Equal((stand + "_RBG", stand + "_0_RBG"),
            (Colour(NpcObjectLayout.Stand.Get(layer.SceneObject)), Colour(NpcObjectLayout.Expression.Get(layer.SceneObject))));
        // Partner layers are kept out of the pooled list, so they are never handed to an ordinary
        // cloth.
        Assert.Empty(_view.mBodyItemList);

        TakeOff(id);
        Assert.Equal((false, false, false), (layer.SceneObject.ActiveSelf, _view.isPartner, _view.isPartnerBack));
    }

    [Fact]
    public void A_second_partner_reuses_the_partner_layer_and_the_cloth_places_and_sizes_it()
    {
        // The first partner's row gives no position or size, so the values checked at the end can
        // only come from the second.
        Draw(K.UnitPartner, PerfumePartner);
        var layer = _view.mBodyPartner;
        Draw(K.UnitPartner, Partner);

        Assert.Same(layer, _view.mBodyPartner);
        Assert.Equal(1, _doll.ChildCount);
        Assert.Equal((new System.Numerics.Vector3(370, -10, 0), new System.Numerics.Vector2(340, 660)),
            (layer!.Transform.AnchoredPosition3D, layer.Transform.Size));
    }

    [Fact]
    public void A_background_goes_on_the_fixed_background_layers_and_is_remembered_after_it_goes()
    {
        Draw(K.UnitBackground, Backdrop);

        Assert.Equal(Backdrop, _view._backgroundid);
        // The first order is the background kind's own, 1, and the second is the annex order in
        // the row, 2. The third layer has no picture to show and stays hidden with wear and order
        // 0.
        Assert.Equal([(true, Backdrop, 1), (true, Backdrop, 2), (false, 0, 0)],
            _backs.Select(b => (b.SceneObject.ActiveSelf, b.wear, b.pv!.order)));
        Assert.Equal(System.Numerics.Vector3.Zero, _backs[0].Transform.AnchoredPosition3D);
        Assert.Empty(_view.mBodyItemList);

        TakeOff(Backdrop);
        Assert.All(_backs, b => Assert.False(b.SceneObject.ActiveSelf));
        // Only the layers go; the id outlives the take-off, so _backgroundid does not tell whether
        // a background is showing.
        Assert.Equal(Backdrop, _view._backgroundid);
    }

    [Theory]
    [InlineData(true, false, 2)]
    [InlineData(false, true, 1)]
    public void An_owned_cloth_starts_its_effect_and_an_enchanted_one_with_its_effect_on_shows_only_that(bool enchanted, bool drawn, int effects)
    {
        // Must be set before the draw, which decides between picture and effects. Enchanted, the
        // hat has no layer and two effects; otherwise it has its layer and one effect.
        Icon(EnchantedHat).IsEnchant = enchanted;
        var layer = _view.mClothEffect ?? SceneObject.Find("Effect")!.GetComponent<EffectCloth>()!;

        Draw(K.UnitHat, EnchantedHat);

        Assert.Equal(drawn, _view.mBodyItemList.Any(l => l.wear == EnchantedHat));
        Assert.Equal(effects, layer.ECeffect.Count);
        Assert.Equal(0, layer.eft_Type);

        TakeOff(EnchantedHat);
        Assert.Empty(layer.ECeffect);
    }

    /// <summary>
    /// Three ways to draw nothing: a kind the doll ignores although its row exists, the id 0, and
    /// an id without a row.
    /// </summary>
    public static TheoryData<K, int> NothingDrawn => new()
    {
        { K.UnitEmition, Emotion },
        { K.UnitDress, 0 },
        { K.UnitDress, 1999997 },
    };

    [Theory]
    [MemberData(nameof(NothingDrawn))]
    public void An_emotion_id_0_or_an_unknown_cloth_changes_nothing(K kind, int id)
    {
        Draw(kind, id);

        Assert.Equal(0, _doll.ChildCount);
        Assert.All(_backs, b => Assert.False(b.SceneObject.ActiveSelf));
        Assert.Null(_view.mBodyPartner);
    }

    [Fact]
    public void The_logic_dresses_the_doll_default_parts_show_where_nothing_covers_them_and_an_unknown_suit_changes_nothing()
    {
        _control.ResetBody(true);
        Assert.Equal([Hair, Bra, Pants, Face, ClassicBody], Shown());

        _control.AddClothCustomizeSelectId(K.UnitDress, Dress, false, false);
        // The dress covers bra and underpants, so both leave the doll; they return below when the
        // same call with true as its third argument takes the dress off.
        Assert.Equal([Hair, Face, Dress, ClassicBody], Shown());

        _control.AddClothCustomizeSelectId(K.UnitSuitPer, 4321, false, false);
        _control.AddClothCustomizeSelectId(K.UinitSuitSys, 99999, false, false);
        Assert.Equal([Hair, Face, Dress, ClassicBody], Shown());

        _control.AddClothCustomizeSelectId(K.UnitDress, Dress, true, false);
        Assert.Equal([Hair, Bra, Pants, Face, ClassicBody], Shown());
        // Equal counts mean that no layer in use is hidden and no cloth holds two, so the swaps
        // above left nothing behind.
        Assert.Equal(Shown().Length, _view.mBodyItemList.Count);
    }

    [Fact]
    public void A_new_body_leaves_only_itself_and_its_defaults_and_gives_the_logic_its_body_types()
    {
        _control.ResetBody(true);
        _control.AddClothCustomizeSelectId(K.UnitDress, Dress, false, false);

        _control.AddClothCustomizeSelectId(K.UnitBody, SlimBody, false, false);

        // The new body names no bra or underpants of its own, so the last ones stay its defaults.
        Assert.Equal([Hair, Bra, Pants, Face, SlimBody], Shown());
        Assert.Equal((Hair, Bra, Pants, Face, SlimBody), (_control.ID_1, _control.ID_2, _control.ID_3, _control.ID_4, _control.body_id));
        Assert.Equal(["slim"], _control.BodyEnum);
    }

    [Fact]
    public void Leaving_takes_the_whole_doll_apart_and_keeps_the_background_and_partner_marks()
    {
        Draw(K.UnitShirt, Shirt);
        Draw(K.UnitBackground, Backdrop);
        Draw(K.UnitPartner, Partner);
        Draw(K.UnitPartnerFront, FrontPartner);
        Draw(K.UnitDress, Dress);

        _view.TakeDollApart();

        Assert.Empty(_view.mBodyItemList);
        // Three layers from the shirt and one from the dress. The two partner layers are hidden
        // too but do not enter the free list.
        Assert.Equal(4, _view.mBodyItemActiveList.Count);
        Assert.All(_doll.ChildrenList, c => Assert.False(c.ActiveSelf));
        Assert.All(_backs, b => Assert.False(b.SceneObject.ActiveSelf));
        Assert.Empty(_view.mClothEffect!.ECeffect);
        // Unlike a single take-off, which clears the partner marks, taking the doll apart leaves
        // them set.
        Assert.Equal((Backdrop, true, true), (_view._backgroundid, _view.isPartner, _view.isPartnerBack));
    }

    [Fact]
    public void Once_unhooked_the_doll_hears_the_logic_no_more()
    {
        _view.RemoveDollEvents();
        // The second call checks that unhooking twice does no harm.
        _view.RemoveDollEvents();

        Draw(K.UnitDress, Dress);

        Assert.Equal(0, _doll.ChildCount);
    }
}
