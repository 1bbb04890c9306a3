/*
 * Drives the gain panels from the award queue to the screen. OpenFourPartners writes the tables,
 * builds a scene and loads NpcPropertyMgr; the tests then queue gains with PropertyAward and open
 * the first panel with SetProExp. Closing one panel brings up the next, so taps alone empty the
 * queue. Panels() searches only below the level object, which the tests use to tell where a panel
 * was placed.
 */
using Gala.Client.Data.Npcs;
using Gala.Client.Net;
using Gala.Client.Npc;
using Gala.Engine;

namespace Gala.Client.Tests.Data.Npcs;

public sealed class NpcPropertyGainsTests : PartnerTest
{
    /// <summary>
    /// Set by OpenFourPartners, so a test must call that before Panels().
    /// </summary>
    private SceneObject _level = null!;

    /// <summary>The partners of <see cref="PartnerTest.LoadTwoPartners"/> plus 4000003 and 4000004, and the gain panel with its full-screen close button and no rows.</summary>
    private NpcPropertyMgr OpenFourPartners()
    {
        WritePartners(Partner(1, 4000001, 1000181), Partner(2, 4000002, 1000182), Partner(3, 4000003, 1000183), Partner(4, 4000004, 1000184));
        WriteLevels("1,100,100");
        WriteTemplate(NpcPropertyExp.TemplatePath, $$"""
        { "name": "Npc_Property_Exp", {{Stretch}}, "components": [ { "type": "NpcPropertyExp" } ], "children": [
          { "name": "Frame" },
          { "name": "Close", {{Stretch}}, "components": [ { "type": "Image" }, { "type": "Button" } ] } ] }
        """);
        var root = PlaceRoot();
        _level = Level(root, 1).SceneObject;
        // Screens made without a parent go under the pump's default parent.
        new SceneObject("Pump").AddComponent<HttpLoop>().mParent = _level.Transform;
        var mgr = NpcPropertyMgr.Instance;
        // InfoPanterList comes last because the partner entries it builds take their limits from
        // the definitions just read.
        mgr.ReadDCSV();
        mgr.ReadExpCSV();
        mgr.InfoPanterList();
        return mgr;
    }

    /// <summary>
    /// Inactive panels are counted too, so a panel that is only hidden still fails the checks for
    /// an empty screen.
    /// </summary>
    private NpcPropertyExp[] Panels() => _level.GetComponentsInChildren<NpcPropertyExp>(includeInactive: true);

    [Fact]
    public void Two_batches_of_two_partners_show_from_the_last_partner_of_the_last_batch_one_tap_at_a_time()
    {
        var mgr = OpenFourPartners();
        var gain = new Dictionary<string, int> { ["cool_exp"] = 30, ["warm_exp"] = 5 };
        // The third argument is the partner's cloth id, not its npc id: 1000181 comes back on the
        // panel as 4000001.
        mgr.PropertyAward(0, gain, 1000181, "");
        mgr.PropertyAward(0, gain, 1000182, "");
        mgr.PropertyAward(1, gain, 1000183, "A friend followed");
        mgr.PropertyAward(1, gain, 1000184, "A friend followed");

        var shown = new List<(int npc, int batch, string friend)>();
        mgr.SetProExp();
        // Runs while exactly one panel exists. The bound of 6 lies above the four expected panels,
        // so a surplus panel or one that will not close shows up in the list instead of looping
        // without end.
        for (int i = 0; i < 6 && Panels() is [var panel]; i++)
        {
            shown.Add((panel.NpcId, panel.ShownIndex, panel.FriendLine));
            // The first tap gives the rows their final look, the second closes the panel.
            TestInput.Tap(panel.SceneObject);
            TestInput.Tap(panel.SceneObject);
        }

        // Both the batches and the partners within a batch come out in reverse: queued 1, 2 | 3, 4
        // and shown 4, 3, 2, 1.
        Assert.Equal([(4000004, 1, "A friend followed"), (4000003, 1, "A friend followed"), (4000002, 0, ""), (4000001, 0, "")], shown);
        Assert.Empty(Panels());
    }

    [Fact]
    public void In_the_main_scene_the_panel_opens_under_the_hub_panel_parent()
    {
        var mgr = OpenFourPartners();
        // Plane stands outside the level's tree, so a panel found under it cannot also be counted
        // by Panels().
        var plane = new SceneObject("Plane");
        var back = new SceneObject("Back").AddComponent<Gala.Client.Foundation.Ui.BackMainManage>();
        back.parentPlane = plane.Transform;
        Stage.Step();

        mgr.PropertyAward(0, new Dictionary<string, int> { ["cool_exp"] = 30 }, 1000181, "");
        mgr.SetProExp();

        Assert.Single(plane.GetComponentsInChildren<NpcPropertyExp>(includeInactive: true));
        Assert.Empty(Panels());
    }

    [Fact]
    public void A_panel_holds_each_gain_with_the_partner_nature_it_starts_from()
    {
        var mgr = OpenFourPartners();
        // Gives partner 4000002 a cool nature of level 1 with 40 current, 400 to the next level
        // and 140 in total, the figures the panel must start from.
        mgr.SetGetEducationPartner(Reply(0, $$"""{"npc_id":4000002,"top":0,"is_occupied":0,"cool":{{Nature(40, 400, 140, 1)}}}"""), 0);

        mgr.PropertyAward(0, new Dictionary<string, int> { ["cool_exp"] = 30, ["coin"] = 9 }, 1000182, "");
        mgr.SetProExp();

        var panel = Assert.Single(Panels());
        var gains = panel.ExpIntroduce[0];
        // The "_exp" ending is dropped to find the nature: "cool_exp" reads cool, whose limit is
        // 10 + 9 = 19.
        Assert.Equal(("cool_exp", 30, 1, LimitOf("cool"), 400, 40, 140),
            (gains[0].type, gains[0].AddExp, gains[0].Level, gains[0].LevelMax, gains[0].outnum, gains[0].Current, gains[0].ExtMax));
        // A coin gain has no nature behind it, so its level and limit stay 0 while the amount is
        // kept.
        Assert.Equal(("coin", 9, 0, 0), (gains[1].type, gains[1].AddExp, gains[1].Level, gains[1].LevelMax));
    }

    [Fact]
    public void With_an_empty_queue_nothing_is_shown()
    {
        var mgr = OpenFourPartners();

        mgr.SetProExp();
        // The second call checks that asking an empty queue again does no harm either.
        mgr.SetProExp();

        Assert.Empty(Panels());
    }
}
