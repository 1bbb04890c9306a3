using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Engine;

namespace Gala.Client.Tests.Dressing;

public sealed class PartManageTests : DressingTest
{
    private readonly PartManage _doll;

    public PartManageTests()
    {
        _doll = new SceneObject("Doll").AddComponent<PartManage>();
        _doll.Subscribe(Outfit);
        _doll.ClearPartCloth();
    }

    private SceneObject? Layer(int number) => _doll.Layer(number);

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
        Assert.False(Shown(5) || Shown(-5) || Shown(6) || Shown(32) || Shown(33));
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
        Assert.False(Shown(2));
        // No animated model ships with the fixture; a stand-in takes its layer.
        var model = new SceneObject("face_anim1_" + FaceAnim, _doll.Transform);
        _doll.cPMPCPartModle[42] = model;

        Tap(FaceAnim);

        Assert.False(_doll.cPMPCPartModle.ContainsKey(42));
        Assert.False(model.IsAlive());
        Assert.True(Shown(2));
        Assert.Equal("face1_" + Face, Layer(2)!.Name);
    }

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
        Tap(HatA);
        for (int i = 0; i < 12; i++) Tap(i % 2 == 0 ? HatB : HatA);

        Assert.Equal(1, released);
        Assert.Equal(1, _doll.PSOchangeCount);
    }

    [Fact]
    public void Undressing_hides_every_layer_takes_everything_off_and_draws_the_defaults_again()
    {
        Tap(Dress);
        Tap(HatA);

        _doll.ClearPMPC();

        Assert.Empty(Outfit.cWDlist);
        Assert.False(Shown(3) || Shown(9));
        Assert.True(Shown(32) && Shown(33) && Shown(1));
        Assert.Equal(0, Outfit.title_f);
    }

    [Fact]
    public void A_body_event_for_an_unknown_body_changes_nothing()
    {
        var unknown = new IconModle { id = 1999990, kindId = 41 };

        _doll.PartBodyDataUpdate(unknown, true, null);

        Assert.Equal(ClassicBody, ClothModleMgr.Instance.CurIdiosomaId);
        Assert.Equal("body1_" + ClassicBody, Layer(41)!.Name);
    }
}
