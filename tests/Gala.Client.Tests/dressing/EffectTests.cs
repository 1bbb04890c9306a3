/*
 * Exercises the effects that clothes carry, from the table that names them, through the bundles
 * that hold their templates, to the scene objects they become. The constructor writes a small
 * effect table and loads it, so each test starts with the same rows. Tests that need real effect
 * objects call ShipEffectBundles before adding any cloth effect. Some tests drive EffectCloth
 * directly, one goes from a tap through the outfit to the doll, and the last follows the put-on
 * replay of PartModleEffect.
 */
using System.Numerics;
using Gala.Client.Dressing;
using Gala.Client.Dressing.Effects;
using Gala.Client.Tests.Foundation.Assets;
using Gala.Client.Workshop;
using Gala.Engine;

namespace Gala.Client.Tests.Dressing;

public sealed class EffectTests : DressingTest
{
    /// <summary>
    /// The numbers 1 and 260 lie on either side of 250, so the two templates belong in different
    /// bundles, clotheft0 and clotheft1.
    /// </summary>
    private const string Glow = "Eft_Cloth_1_glow", Sparkle = "Eft_Cloth_260_sparkle";

    public EffectTests()
    {
        // The dress has both effects, the hat only an enchant one; the last cell of a line keeps its line end.
        WriteTable(ShippedFolder, "ClothEffect", "effects\r\nid,name,e1,e2,x1,y1,z1,x2,y2,z2\r\n" +
            $"{Dress},dress,{Glow},{Sparkle},1,2,3,4,5,6\r\n{HatA},hat,,{Sparkle},9,9,9,7,8,9.5\r\nnot a number,x,{Glow},,1,1,1,,,\r\n");
        // Init has to follow the write, since it reads the table from the shipped folder. The
        // hat's last cell arrives as 9.5 plus a carriage return and must still give 9.5.
        EffectFile.Init();
    }

    /// <summary>
    /// Each bundle holds one template that is only a named object, which is enough to create an
    /// effect and look at its place, layer and life.
    /// </summary>
    private void ShipEffectBundles()
    {
        string template = """{ "name": "Effect" }""";
        BundleFiles.Write(ShippedFolder, "AbundEffect/clotheft0.vexa3d", BundleFiles.Text(Glow + Template.Extension, template));
        BundleFiles.Write(ShippedFolder, "AbundEffect/clotheft1.vexa3d", BundleFiles.Text(Sparkle + Template.Extension, template));
    }

    [Fact]
    public void The_table_gives_each_slot_its_id_and_position_and_lists_the_enchantable_clothes()
    {
        // The hat's first slot names no effect, so its position comes back as zero although the
        // table has 9,9,9 there. Slot 2 lies past the two slots and gives an empty name, and the
        // shirt has no row at all. Dress and hat are enchantable as both fill the second slot.
        var table = EffectFile.Instance;
        Assert.True(table.EftectIdTwo(HatA, out string first, out string second));
        Assert.Equal(("", Sparkle), (first, second));
        Assert.Equal("", table.EFEftPartyPos(HatA, out var none, 0));
        Assert.Equal(Vector3.Zero, none);
        Assert.Equal(Sparkle, table.EFEftPartyPos(HatA, out var dance, 1));
        Assert.Equal(new Vector3(7, 8, 9.5f), dance);
        Assert.Equal("", table.EFEftPartyPos(Dress, out _, 2));
        Assert.False(table.EftectIdTwo(Shirt, out _, out _));
        Assert.Equal([Dress, HatA], EnchantMgr.DicEnchant);
    }

    /// <summary>
    /// The bundle number is the effect number divided by 250 and rounded down: 249 gives 0 and 250
    /// gives 1. A name without a readable number in that place falls back to bundle 0.
    /// </summary>
    [Theory]
    [InlineData("Eft_Cloth_249_a", "clotheft0.vexa3d")]
    [InlineData("Eft_Cloth_250_x", "clotheft1.vexa3d")]
    [InlineData("Eft_Cloth_abc_x", "clotheft0.vexa3d")]
    [InlineData("Other_7", "clotheft0.vexa3d")]
    public void Effect_templates_share_a_bundle_per_250_numbers(string name, string bundle) =>
        Assert.Equal(bundle, EffectCloth.BundleName(name));

    [Fact]
    public void The_same_effect_cloth_worn_twice_keeps_one_object_and_taking_it_off_destroys_it()
    {
        ShipEffectBundles();
        var host = new SceneObject("Effects").AddComponent<EffectCloth>();
        // The enchant flag is what lets the second slot, Sparkle, appear beside Glow; the doll
        // test leaves it alone and expects Glow only.
        Icon(Dress).IsEnchant = true;

        host.AddClothEffect(Dress, 1, true, false, null, 0, false);
        var glow = host.ECeffect[Glow];
        host.AddClothEffect(Dress, 1, true, false, null, 0, false);

        Assert.Equal([Glow, Sparkle], host.ECeffect.Keys.Order());
        Assert.Same(glow, host.ECeffect[Glow]);
        // X and Y come from the table's 1 and 2, while the table's 3 is not used as depth: Z is
        // the fixed scene depth.
        Assert.Equal(new Vector3(1, 2, -EffectCloth.SceneDepth), glow.Transform.Position);
        Assert.Equal(EffectCloth.EffectLayer, glow.Layer);

        host.RemoveEffectCloth(Dress);
        // The dictionary entry goes at once, as the doll test shows without a step; the frame is
        // run so that the object's destruction has taken effect before IsAlive is asked.
        Stage.Step();
        Assert.Empty(host.ECeffect);
        Assert.False(glow.IsAlive());
    }

    /// <summary>
    /// Only the half turn flips the sign of the depth; a quarter turn still counts as not turned
    /// about. The assertion allows 0.01 because a position worked out through a rotation is rarely
    /// exact.
    /// </summary>
    [Theory]
    [InlineData(0f, -EffectCloth.SceneDepth)]
    [InlineData(180f, EffectCloth.SceneDepth)]
    [InlineData(90f, -EffectCloth.SceneDepth)]
    public void A_new_effect_stands_in_front_of_a_host_turned_about_and_behind_any_other(float turn, float z)
    {
        ShipEffectBundles();
        var host = new SceneObject("Effects").AddComponent<EffectCloth>();
        host.Transform.LocalEulerAngles = new Vector3(0, turn, 0);

        host.AddClothEffect(Dress, 1, false, false, null, 0, false);

        Assert.Equal(z, host.ECeffect[Glow].Transform.Position.Z, 0.01f);
    }

    [Fact]
    public void A_dress_with_an_effect_shows_it_on_the_doll_once_and_taking_the_dress_off_removes_it()
    {
        ShipEffectBundles();
        var room = new SceneObject("Room");
        var doll = room.AddComponent<PartManage>();
        doll.PMPCeffect = room.AddComponent<EffectCloth>();
        doll.EClothManager = room.AddComponent<EffectClothManager>();
        // Both effect components are in place before the doll subscribes, so the first event from
        // a tap already finds them.
        doll.Subscribe(Outfit);

        Tap(Dress);
        Assert.Equal([Glow], doll.PMPCeffect.ECeffect.Keys);

        Tap(Dress);
        Assert.Empty(doll.PMPCeffect.ECeffect);
    }

    [Fact]
    public void A_missing_effect_bundle_gives_no_effect_and_no_error()
    {
        // The bundles are deliberately not shipped here: the table still names Glow for the dress,
        // but there is no template to load. The log check looks for "Eft" so that unrelated errors
        // do not fail the test.
        var host = new SceneObject("Effects").AddComponent<EffectCloth>();

        host.AddClothEffect(Dress, 1, true, false, null, 3, false);

        Assert.Empty(host.ECeffect);
        Assert.DoesNotContain(Logged, e => e.Level == LogLevel.Error && e.Message.Contains("Eft", StringComparison.Ordinal));
    }

    [Fact]
    public void Putting_on_any_piece_but_a_body_replays_the_put_on_effect_and_a_destroyed_replayer_is_left_out()
    {
        var flash = new SceneObject("Flash");
        int enabled = 0;
        flash.AddComponent<EnableCounter>().OnEnabled = () => enabled++;
        var player = new SceneObject("PutOn").AddComponent<PartModleEffect>();
        player.effect = [flash];
        // The step lets the new components start, and the count is then set to zero so that only
        // enables caused by later taps are counted.
        Stage.Step();
        enabled = 0;

        Tap(HatA);
        Outfit.AddIcon(Icon(ClassicBody));
        Assert.Equal(1, enabled);

        // Flash is a separate object and outlives the replayer, so a replay that still ran would
        // raise the count to 2.
        EngineObject.DestroyImmediate(player.SceneObject);
        Tap(HatB);
        Assert.Equal(1, enabled);
    }

    private sealed class EnableCounter : Behaviour
    {
        /// <summary>
        /// Assigned only after AddComponent has returned, so an OnEnable that runs during the add
        /// finds null and is passed over.
        /// </summary>
        public Action? OnEnabled;
        protected override void OnEnable() => OnEnabled?.Invoke();
    }
}
