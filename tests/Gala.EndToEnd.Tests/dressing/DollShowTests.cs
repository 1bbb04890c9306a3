/*
 * Loads the development doll scenes and checks which numbered layers of the doll show a picture.
 * Open sets the development server mode, registers the scenes and returns the doll held by the
 * loaded scene's DollShow. Drawn reduces the doll's layer dictionary to a sorted list of visible
 * layer numbers, which the first two tests compare. The last test dresses the doll through
 * DollShow.Wear and watches the effects kept by name on the doll's effect host.
 */
using Gala.Client.Boot;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Devtools;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Dressing;

/// <summary>The development doll scenes on the shipped wardrobe.</summary>
public sealed class DollShowTests : ShippedWorld
{
    private PartManage Open(string scene)
    {
        // The mode is set before Register is called, and Register has to answer true before a
        // scene can be loaded by its name.
        GameApkVersion.EMode = eSeverMode.dev_pc;
        Assert.True(DevScenes.Register());
        Scenes.Load(scene);
        Stage.Step(3);
        return SceneObject.Find("DollShow(Clone)")!.GetComponent<DollShow>()!.Doll!;
    }

    /// <summary>The layer numbers that show a picture (a material from the shipped bundles).</summary>
    private static int[] Drawn(PartManage doll) => doll.cPMPCPartModle
        .Where(p => p.Value.IsAlive() && p.Value.ActiveInHierarchy && p.Value.GetComponent<BodyItem>()?.pv?.PartModleIgm is { Material: not null } image
            && image.SceneObject.ActiveInHierarchy)
        .Select(p => p.Key).Order().ToArray();

    [Fact]
    public void The_first_suit_shows_its_pieces_over_the_body_and_face_of_the_posture()
    {
        var doll = Open(DevScenes.DollSuit);

        var drawn = Drawn(doll);
        Assert.Contains(41, drawn);
        Assert.Contains(2, drawn);
        Assert.Contains(3, drawn);
        Assert.Contains(1, drawn);
        Assert.DoesNotContain(32, drawn);
        Assert.DoesNotContain(Logged, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void One_piece_of_each_kind_leaves_the_doll_dressed_by_the_layer_rules()
    {
        var doll = Open(DevScenes.DollEveryKind);

        var drawn = Drawn(doll);
        Assert.Contains(41, drawn);
        Assert.Contains(9, drawn);
        Assert.Contains(4, drawn);
        // A later shirt took the dress off, and trousers2 took trousers1 off.
        Assert.DoesNotContain(3, drawn);
        Assert.DoesNotContain(6, drawn);
        Assert.DoesNotContain(Logged, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void A_shipped_cloth_with_an_effect_shows_it_on_the_doll_and_its_enchant_effect_once_switched_on()
    {
        const int Ballgown = 1000122;
        var doll = Open(DevScenes.DollSuit);
        var show = SceneObject.Find("DollShow(Clone)")!.GetComponent<DollShow>()!;
        var host = doll.PMPCeffect!;

        show.Wear(Ballgown);
        Assert.Equal(["Eft_Cloth_1_gears"], host.ECeffect.Keys);
        // The argument true counts particle effects on inactive children too, so the check is that
        // the effect was loaded, not that it is playing.
        Assert.True(host.ECeffect["Eft_Cloth_1_gears"].GetComponentsInChildren<ParticleEffect>(true).Length > 0);

        // Wearing a cloth that is already on takes it off, and its effect has to go with it.
        show.Wear(Ballgown);
        Assert.Empty(host.ECeffect);
        // The switch is set while the cloth is off, so the next Wear brings both effects, the
        // cloth's own and the enchanted one. The keys are sorted because their order in the
        // dictionary is no part of the rule.
        Gala.Client.Data.Clothes.IconModleMgr.Intante.FindIconId(Ballgown)!.IsEnchant = true;
        show.Wear(Ballgown);
        Assert.Equal(["Eft_Cloth_1_gears", "Eft_Cloth_2_gears_glow"], host.ECeffect.Keys.Order());
    }
}
