/*
 * Tests the navigator GameStartLogic: naming a next scene, travelling to it through the loading
 * scene, changing directly, and keeping a register of parties. The navigator is one instance for
 * the process, reached as Nav, and the tests read its scene names and parties back. ChangeTo
 * enters the loading scene and RunToTarget then steps until the target is active, so they go in
 * that order.
 */
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Tests.Foundation.Ui;

public class GameStartLogicTests : LoadingSceneTest
{
    /// <summary>
    /// xUnit builds the class anew for each test, so this runs every time, after the base
    /// constructor has written the loading template and its tables.
    /// </summary>
    public GameStartLogicTests()
    {
        WriteTips("Tip one\r\nTip two\r\n");
        RegisterScenes(ScenceName.SNParty, ScenceName.SNdance, ScenceName.SNmain);
    }

    [Fact]
    public void Cloth_then_dance_through_the_loading_scene_remembers_where_the_player_came_from()
    {
        ChangeTo(ScenceName.SNParty);
        RunToTarget(ScenceName.SNParty);
        // The first change after start-up has no previous scene.
        Assert.Null(Nav.CurrScence);

        ChangeTo(ScenceName.SNdance);
        Assert.Equal((ScenceName.SNParty, ScenceName.SNdance), (Nav.GSload.ODLlastScenceName, Nav.GSload.ODLnextScenceName));
        RunToTarget(ScenceName.SNdance);
        // CurrScence trails by one change: null after the first arrival, SNParty once SNdance is
        // reached.
        Assert.Equal(ScenceName.SNParty, Nav.CurrScence);
        Assert.Null(SceneObject.Find(ScenceName.SNoverdo));
    }

    [Fact]
    public void Naming_a_scene_loads_nothing_until_the_loading_scene_is_asked_for()
    {
        Scenes.Load(ScenceName.SNmain);
        Nav.LoadScence(ScenceName.SNParty);
        Nav.LoadScence(ScenceName.SNdance);
        Stage.Step(3);
        Assert.Equal(ScenceName.SNmain, Scenes.Active);

        // Two scenes were named and the later one wins, so loadNextScence has to return SNdance
        // here.
        ChangeTo(Nav.loadNextScence()!);
        RunToTarget(ScenceName.SNdance);
    }

    [Fact]
    public void A_direct_change_skips_the_loading_scene()
    {
        var root = PlaceRoot();
        var doll = new SceneObject("Doll");
        root.PartModleDontDestroy(doll);
        Nav.loadCurrendScene(ScenceName.SNdance);
        Stage.Step();
        Assert.Equal(ScenceName.SNdance, Scenes.Active);
        Assert.True(doll.ActiveSelf);
    }

    [Fact]
    public void Parties_register_only_from_the_store_and_only_once()
    {
        var first = new Dance();
        ModleJson<Dance>.InitParty().AddDialogTreeModleMgr("p1", first);

        Nav.AddParty("unknown");
        Assert.Empty(Nav.Party);

        Nav.AddParty("p1");
        // Swaps the stored party before the second add; Assert.Same would fail if that add
        // replaced the registered one.
        ModleJson<Dance>.InitParty().item["p1"] = new Dance();
        Nav.AddParty("p1");
        Assert.Same(first, Nav.GetParty("p1"));
        Assert.Single(Logged, e => e.Message == "该元素已存在...");

        Nav.RemoveParty("p1");
        // Removing a name that was never registered must not throw.
        Nav.RemoveParty("never");
        Assert.Null(Nav.GetParty("p1"));
    }

    [Fact]
    public void The_navigator_is_one_for_the_process()
    {
        var before = GameStartLogic.Instance;
        Assert.Same(before, GameStartLogic.StartParty());
        Assert.Empty(before.Invitation.listPrtyDance);
        Assert.Equal("", before.CurrParty);
    }
}
