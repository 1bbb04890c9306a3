/*
 * Checks two ways of showing effects. EffectDance and EffectCloth place the worn outfit's effects
 * when their object starts, so those tests fill Outfit.DicCurrClothes, build the object inactive,
 * activate it and step a frame. EffectManager plays effects that already stand in the scene; it
 * gathers and hides tagged objects as it is added, so they must exist before it. The constructor
 * supplies the effect table, a bundle with one template per effect, and a coat the player does not
 * own.
 */
using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing.Effects;
using Gala.Client.Net;
using Gala.Client.Tests.Foundation.Assets;
using Gala.Engine;

namespace Gala.Client.Tests.Dressing;

/// <summary>The effects of the worn outfit placed in a dance scene, and a scene's named one-shot effects.</summary>
public sealed class EffectSceneTests : DressingTest
{
    private const string Glow = "Eft_Cloth_1_glow", Sparkle = "Eft_Cloth_2_sparkle", CoatGlow = "Eft_Cloth_3_coat", CoatSparkle = "Eft_Cloth_4_coat";

    public EffectSceneTests()
    {
        WriteTable(ShippedFolder, "ClothEffect", "effects\r\nid,name,e1,e2,x1,y1,z1,x2,y2,z2\r\n" +
            $"{Dress},dress,{Glow},{Sparkle},1,2,3,4,5,6\r\n{Coat},coat,{CoatGlow},{CoatSparkle},1,1,1,2,2,2\r\n");
        EffectFile.Init();
        string template = """{ "name": "Effect" }""";
        BundleFiles.Write(ShippedFolder, "AbundEffect/clotheft0.vexa3d",
            [.. new[] { Glow, Sparkle, CoatGlow, CoatSparkle }.Select(n => BundleFiles.Text(n + Template.Extension, template))]);
        // The coat is a friend's: the player does not own it.
        UserPlayer.Instance.ClothPlayerList = [.. ClothModleMgr.Instance.DicClothes.Keys.Where(id => id != Coat)];
        // The base constructor filled the icon store with every piece owned, so it is read again
        // once the coat is off the player's list.
        IconModleMgr.Intante.ReaderData();
    }

    [Fact]
    public void The_friend_placement_shows_the_outfits_effects_at_its_place_and_a_borrowed_cloth_only_its_worn_effect()
    {
        // An owned piece carries its enchantment on its icon; the coat is not owned, so its flag
        // is set on the cloth itself further down.
        Icon(Dress).IsEnchant = true;
        var clothes = ClothModleMgr.Instance.DicClothes;
        Outfit.DicCurrClothes[Dress] = clothes[Dress];
        Outfit.DicCurrClothes[Coat] = clothes[Coat];
        clothes[Coat].bEnchant = true;
        var place = new SceneObject("FriendEffects");
        // Kept inactive while it is built, so that EftType is set before the components start.
        place.SetActive(false);
        var host = place.AddComponent<EffectCloth>();
        place.AddComponent<EffectDance>().EftType = EffectScene.FriendEft;
        place.SetActive(true);
        Stage.Step();

        // The dress gives both of its effects, the coat only its first, although it is enchanted
        // too. Keys are sorted because their order does not matter here.
        Assert.Equal(new[] { Glow, Sparkle, CoatGlow }, host.ECeffect.Keys.Order());
        Assert.Equal(new Vector3(0.8f), host.ECeffect[Glow].Transform.LocalScale);
        Assert.Equal(new Vector3(-1.2f, -0.38f, 190), place.Transform.Position);
    }

    [Fact]
    public void Other_scene_kinds_place_nothing_when_they_start()
    {
        // A dress with effects is worn, so an empty result is due to the scene kind and not to an
        // empty outfit.
        Outfit.DicCurrClothes[Dress] = ClothModleMgr.Instance.DicClothes[Dress];
        var place = new SceneObject("DanceEffects");
        place.SetActive(false);
        var host = place.AddComponent<EffectCloth>();
        place.AddComponent<EffectDance>().EftType = EffectScene.DanceEft;
        place.SetActive(true);
        Stage.Step();

        Assert.Empty(host.ECeffect);
        Assert.Equal(Vector3.Zero, place.Transform.Position);
    }

    private static SceneObject Tagged(string name, SceneObject? parent = null)
    {
        var effect = new SceneObject(name) { Tag = EffectManager.EffectTag };
        if (parent is not null) effect.SetParent(parent, false);
        // The object is already active, so the counter is shown at once and starts at 1.
        effect.AddComponent<EnableCounter>();
        return effect;
    }

    [Fact]
    public void Of_two_effects_of_one_name_only_the_first_is_hidden_and_replayed()
    {
        var scene = new SceneObject("Scene");
        var first = Tagged("Effect_0", scene);
        var second = Tagged("Effect_0", scene);
        var other = Tagged("Effect_1", scene);
        var untagged = new SceneObject("Effect_2");

        // Adding the manager hides the first tagged object of each name. The second Effect_0 stays
        // visible, as its name is taken, and the untagged object is left alone.
        var manager = new SceneObject("Effects").AddComponent<EffectManager>();
        Assert.Same(manager, EffectManager.Instance);
        Assert.Equal((false, true, false, true), (first.ActiveSelf, second.ActiveSelf, other.ActiveSelf, untagged.ActiveSelf));

        int before = first.GetComponent<EnableCounter>()!.Shown;
        manager.PlayEffect("Effect_0");
        // Effect_2 was never gathered, since it has no tag; an unknown name must pass without an
        // error.
        manager.PlayEffect("Effect_2");
        Assert.True(first.ActiveSelf);
        Assert.Equal(before + 1, first.GetComponent<EnableCounter>()!.Shown);
        // Still 1 from its creation: the second object was neither hidden nor replayed.
        Assert.Equal(1, second.GetComponent<EnableCounter>()!.Shown);
        Assert.False(other.ActiveSelf);
    }

    [Fact]
    public void A_second_register_removes_its_own_object_and_the_first_stays()
    {
        var first = new SceneObject("Effects").AddComponent<EffectManager>();
        var second = new SceneObject("MoreEffects").AddComponent<EffectManager>();
        // Removal of the second object is only checked after a frame has run.
        Stage.Step();

        Assert.False(second.SceneObject.IsAlive());
        Assert.Same(first, EffectManager.Instance);

        // Destroyed at once, without waiting for a frame, so that Instance is empty and the next
        // scene's manager can take the place.
        EngineObject.DestroyImmediate(first.SceneObject);
        Assert.Null(EffectManager.Instance);
        var next = new SceneObject("NextScene").AddComponent<EffectManager>();
        Assert.Same(next, EffectManager.Instance);
    }

    /// <summary>Counts the times its object is shown.</summary>
    private sealed class EnableCounter : Behaviour
    {
        public int Shown;
        protected override void OnEnable() => Shown++;
    }
}
