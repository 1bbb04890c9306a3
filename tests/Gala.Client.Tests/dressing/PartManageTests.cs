/*
 * Checks the doll that draws an outfit as numbered layers. The constructor subscribes the doll to
 * the outfit, so a tap changes the outfit, the outfit raises events, and the doll shows, hides or
 * drops layers in answer. The tests then compare the worn list with the layers, since a layer can
 * exist and still be hidden. Kind numbers double as layer numbers, and the negative ones hold the
 * annexes of a piece, such as -5 and -105 for layer 5.
 */
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Engine;

namespace Gala.Client.Tests.Dressing;

public sealed class PartManageTests : DressingTest
{
    /// <summary>
    /// Kinds the shared small wardrobe does not cover; the constructor hands them to the base
    /// fixture, and the put-on rules need them.
    /// </summary>
    private const int Trousers2 = 1000301, Underdress = 1000302, LeftHold = 1000303, RightHold = 1000304, BothHold = 1000305,
        PetBack = 1000306, PetBackAnim = 1000307;

    private readonly PartManage _doll;

    public PartManageTests()
        : base([Piece(Trousers2, "trousers2"), Piece(Underdress, "underdress"), Piece(LeftHold, "lefthold"), Piece(RightHold, "righthold"),
            Piece(BothHold, "bothhold"), Piece(PetBack, "pet_back"), Piece(PetBackAnim, "pet_back_anim")])
    {
        _doll = new SceneObject("Doll").AddComponent<PartManage>();
        // Subscribing comes first so that no event is missed; ClearPartCloth then draws the body
        // defaults that every test starts from.
        _doll.Subscribe(Outfit);
        _doll.ClearPartCloth();
    }

    private SceneObject? Layer(int number) => _doll.Layer(number);

    /// <summary>
    /// A hidden layer may stay on the doll for reuse, so being present is not enough: the object
    /// must be active and its BodyItem marked as worn.
    /// </summary>
    private bool Shown(int number) => Layer(number) is { Active: true } layer && layer.GetComponent<BodyItem>()!.wear == 1;

    [Fact]
    public void The_body_defaults_are_drawn_on_named_layers_at_their_table_places()
    {
        Assert.True(Shown(1) && Shown(2) && Shown(32) && Shown(33) && Shown(41));
        Assert.Equal("bra1_" + Bra, Layer(32)!.Name);
        // The table measures y downwards, the doll upwards.
        Assert.Equal(new System.Numerics.Vector2(10, -20), Layer(32)!.Transform.AnchoredPosition);
        Assert.Equal(new System.Numerics.Vector2(100, 100), Layer(32)!.Transform.Size);
    }

    [Fact]
    public void A_dress_over_a_shirt_and_trousers_shows_alone_and_taking_it_off_brings_the_defaults_back()
    {
        Tap(Shirt);
        Tap(Trousers);

        Tap(Dress);

        Assert.Equal([Dress], Outfit.cWDlist.Select(i => i.id));
        Assert.True(Shown(3));
        // The dress covers both default underwear layers, 32 and 33, as well as the shirt, its
        // first annex and the trousers.
        Assert.False(Shown(5) || Shown(-5) || Shown(6) || Shown(32) || Shown(33));
        // The second annex layer is removed altogether, whereas -5 is only required not to show.
        Assert.Null(Layer(-105));

        Tap(Dress);

        Assert.False(Shown(3));
        Assert.True(Shown(32) && Shown(33));
        Assert.Equal("underpants1_" + Pants, Layer(33)!.Name);
    }

    [Fact]
    public void Taking_off_face_anim_destroys_its_layer_and_draws_the_default_face()
    {
        Tap(FaceAnim);
        // Putting on the animated face hides the still one on layer 2; both would otherwise be
        // drawn at once.
        Assert.False(Shown(2));
        // No animated model ships with the fixture; a stand-in takes its layer.
        var model = new SceneObject("face_anim1_" + FaceAnim, _doll.Transform);
        _doll.cPMPCPartModle[42] = model;

        Tap(FaceAnim);

        // An animated layer is not merely hidden like a flat one: its entry goes and its object is
        // destroyed, and only then does the default face return.
        Assert.False(_doll.cPMPCPartModle.ContainsKey(42));
        Assert.False(model.IsAlive());
        Assert.True(Shown(2));
        Assert.Equal("face1_" + Face, Layer(2)!.Name);
    }

    /// <summary>
    /// The blouse has one annex, so -5 is redrawn and shown. The plain shirt has none, so -5 takes
    /// the new name but is hidden. Neither has a second annex, so -105 from the first shirt must
    /// go.
    /// </summary>
    [Theory]
    [InlineData(Blouse, true, "shirt0_" + "1000207")]
    [InlineData(PlainShirt, false, "shirt0_" + "1000206")]
    public void A_shirt_drawn_over_one_with_two_annexes_keeps_only_the_annexes_it_has(int next, bool firstAnnexShown, string annexName)
    {
        Tap(Shirt);
        Assert.True(Shown(5) && Shown(-5) && Shown(-105));
        Assert.Equal("shirt1_" + Shirt, Layer(5)!.Name);

        Tap(next);

        Assert.True(Shown(5));
        Assert.Equal(firstAnnexShown, Shown(-5));
        Assert.Equal(annexName, Layer(-5)!.Name);
        Assert.False(_doll.cPMPCPartModle.ContainsKey(-105));
    }

    [Fact]
    public void A_new_body_is_drawn_and_the_coat_that_does_not_fit_comes_off_the_doll()
    {
        Tap(Coat);
        Assert.True(Shown(4));

        // One call does two things to the doll: the body event redraws layer 41 and updates the
        // current body id, and the removal of the coat hides layer 4.
        Outfit.ChangeIdiosoma(Icon(SlimBody));

        Assert.Equal(SlimBody, ClothModleMgr.Instance.CurIdiosomaId);
        Assert.Equal("body1_" + SlimBody, Layer(41)!.Name);
        Assert.False(Shown(4));
    }

    [Fact]
    public void Twelve_replacements_release_unused_assets_once()
    {
        int released = 0;
        Scenes.UnusedAssetsReleased += () => released++;
        // The first hat replaces nothing, so it does not count; the loop starts with HatB so that
        // each of its 12 taps swaps one hat for the other.
        Tap(HatA);
        for (int i = 0; i < 12; i++) Tap(i % 2 == 0 ? HatB : HatA);

        Assert.Equal(1, released);
        // The counter was started over at the release, or it would stand near 12.
        Assert.Equal(1, _doll.PSOchangeCount);
    }

    [Fact]
    public void Undressing_hides_every_layer_takes_everything_off_and_draws_the_defaults_again()
    {
        Tap(Dress);
        Tap(HatA);

        // Clears the doll and the outfit together: the worn list and the theme score are emptied
        // too, and the defaults come back without a further call.
        _doll.ClearPMPC();

        Assert.Empty(Outfit.cWDlist);
        Assert.False(Shown(3) || Shown(9));
        Assert.True(Shown(32) && Shown(33) && Shown(1));
        Assert.Equal(0, Outfit.title_f);
    }

    /// <summary>
    /// A piece put on over others: what is still worn after it, and the layers it leaves hidden. An animated
    /// layer (42, 44) listed as hidden stands on the doll before the piece goes on, and must be gone after.
    /// </summary>
    public static TheoryData<int, int[], int[], int[]> PutOnRules => new()
    {
        { Face, [FaceAnim], [Face], [] },
        { Face, [], [Face], [42] },
        // The dress takes off what its removal brings back the defaults for, and hides those defaults again.
        { Dress, [Shirt, Trousers2], [Dress], [32, 33] },
        { Dress, [Trousers], [Dress], [33] },
        { Shirt, [Dress], [Shirt], [32] },
        { Trousers, [Dress], [Trousers], [33] },
        { Trousers, [Trousers2, Underdress], [Trousers], [] },
        { Trousers2, [Trousers], [Trousers2], [33] },
        { Trousers2, [Dress], [Trousers2], [33] },
        { Bra, [Underdress], [Bra], [] },
        { Pants, [Underdress], [Pants], [] },
        { Underdress, [Bra, Pants], [Underdress], [32, 33] },
        { LeftHold, [BothHold], [LeftHold], [] },
        { RightHold, [BothHold], [RightHold], [] },
        { BothHold, [LeftHold, RightHold], [BothHold], [] },
        { PetBack, [PetBackAnim], [PetBack], [] },
        { PetBack, [], [PetBack], [44] },
        { FaceAnim, [Face], [FaceAnim], [2] },
        { PetBackAnim, [PetBack], [PetBackAnim], [37] },
        // A kind without a rule leaves the rest as it was.
        { HatA, [Dress], [Dress, HatA], [] },
    };

    /// <summary>
    /// Each row runs as its own case. For example, trousers over a dress: the dress comes off, its
    /// removal brings back default layers 32 and 33, and the trousers hide 33 again.
    /// </summary>
    [Theory]
    [MemberData(nameof(PutOnRules))]
    public void A_piece_put_on_takes_off_and_hides_what_its_kind_rules(int piece, int[] before, int[] after, int[] hidden)
    {
        // The earlier pieces go on through real taps in the order given, so they must not exclude
        // one another or the row would start from a different outfit.
        foreach (int worn in before) Tap(worn);
        foreach (int layer in hidden.Where(l => l is 42 or 44))
            _doll.cPMPCPartModle[layer] = new SceneObject("stand-in " + layer, _doll.Transform);

        Tap(piece);

        // Sorted on both sides, because the rules settle what is worn and not in which order.
        Assert.Equal(after.Order(), Outfit.cWDlist.Select(i => i.id).Order());
        // An animated layer must have left the dictionary, while a flat one may remain as long as
        // it does not show.
        foreach (int layer in hidden)
            Assert.False(layer is 42 or 44 ? _doll.cPMPCPartModle.ContainsKey(layer) : Shown(layer), $"layer {layer} still shows");
    }

    [Fact]
    public void A_body_event_for_an_unknown_body_changes_nothing()
    {
        var unknown = new IconModle { id = 1999990, kindId = 41 };

        // Called on the doll directly, past the outfit, with an id the wardrobe does not know.
        // Both the current body id and the drawn layer must stay as they were.
        _doll.PartBodyDataUpdate(unknown, true, null);

        Assert.Equal(ClassicBody, ClothModleMgr.Instance.CurIdiosomaId);
        Assert.Equal("body1_" + ClassicBody, Layer(41)!.Name);
    }
}
