using System.Globalization;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Client.Net;
using Gala.Client.Story.Questbook;
using Gala.Client.Workshop;
using Gala.EndToEnd.Tests.Workshop;
using Gala.Engine;
using Gala.LocalWorld;

namespace Gala.EndToEnd.Tests.Guide;

/// <summary>
/// The workshop's guide on the shipped workshop against the real server: which run the mode, the accepted tasks
/// and "step4" start, and the effect run tapped through where its hand points, to its one store.
/// </summary>
public sealed class WorkshopGuideTests() : CraftWorld("gala-wsguide-")
{
    private TeachEchantTask Guide => GameEnchantLayout.Guide.Get(Root);

    /// <summary>Her flags with "step4" as given, these tasks accepted, and the workshop opened in the mode.</summary>
    private void OpenWith(eCreatType mode, int step4, params (string Task, int Status)[] accepted) => OpenWith(mode, step4, 0, accepted);

    private void OpenWith(eCreatType mode, int step4, int clothId, params (string Task, int Status)[] accepted)
    {
        Assert.True(World.Server.EditPlayer(long.Parse(UserPlayer.Instance.uid, CultureInfo.InvariantCulture), s => s.Greenhand["step4"] = step4));
        Assert.True(FixturePlayer.LoadToHub(World.Driver), $"stayed in {Scenes.Active}");
        TaskListSave.tasklistDic.Clear();
        TaskListSave.tasklist.Clear();
        foreach (var (task, status) in accepted)
        {
            TaskListSave.tasklistDic[task] = status;
            TaskListSave.tasklist.Add(task);
        }
        // Her first cloth of the colour table, as the codex opens the recolouring on it.
        if (clothId < 0)
            clothId = ClothColorMgr<ColorMgr>.Instance.ClothColorAllIdGet().FirstOrDefault(id => Gala.Client.Data.Clothes.IconModleMgr.Intante.FindIconId(id) is { Num: > 0 });
        CreatLogic.OpenThroughLoading(mode, clothId);
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNenchant, 30), $"stayed in {Scenes.Active}");
        Root = SceneObject.Find(ScenceName.SNenchant)!;
        Assert.True(World.Driver.PumpUntil(() => !GameEnchantLayout.Busy.Find(Root).ActiveSelf, 10), "the workshop never finished its set-up");
        Stage.Step(2);
    }

    private int Masks => Root.GetComponentsInChildren<TeachBackIsView>(true).Count(v => v.IsAlive() && !v.SceneObject.IsDestroyed);

    [Theory]
    [InlineData("effect mode, step4 0, both tasks accepted", eCreatType.CreatEft, 0, "2020398:0,2020399:0", "effect")]
    [InlineData("effect mode, step4 1", eCreatType.CreatEft, 1, "", "")]
    [InlineData("effect mode, step4 1, blueprint task", eCreatType.CreatEft, 1, "2020399:0", "blueprint")]
    [InlineData("colour mode, colour task done", eCreatType.CreatColor, 0, "2020398:1", "")]
    [InlineData("colour mode, colour task", eCreatType.CreatColor, 1, "2020398:0", "colour")]
    [InlineData("blueprint mode, colour task", eCreatType.CreatBlue, 1, "2020398:0", "")]
    [InlineData("blueprint mode, blueprint task", eCreatType.CreatBlue, 1, "2020399:0", "blueprint")]
    [InlineData("colour mode, both tasks: the later replaces the earlier", eCreatType.CreatColor, 1, "2020398:0,2020399:0", "blueprint")]
    [InlineData("colour mode, both tasks the other way round", eCreatType.CreatColor, 1, "2020399:0,2020398:0", "colour")]
    public void The_mode_the_tasks_and_step4_pick_one_run_and_it_lifts_the_list_control_under_the_hand(
        string what, eCreatType mode, int step4, string accepted, string run)
    {
        var tasks = accepted.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(t => t.Split(':'))
            .Select(t => (t[0], int.Parse(t[1], CultureInfo.InvariantCulture))).ToArray();
        OpenWith(mode, step4, tasks);

        Assert.True(Guide.Run == run, $"{what}: the run is '{Guide.Run}'");
        if (run.Length == 0)
        {
            Assert.Equal(0, Masks);
            return;
        }
        // One mask at a time, with the list control lifted where the hand points.
        Assert.Equal(1, Masks);
        var mask = Guide.teachobj!;
        Assert.Same(GameEnchantLayout.ListControl.Get(Root).SceneObject, Guide.Pointed);
        Assert.True(GuideHand.Reaches(mask, Guide.Pointed), $"{what}: {GuideHand.Why(mask, Guide.Pointed)}");
    }

    [Fact]
    public void The_effect_run_is_tapped_through_where_its_hand_points_and_stores_step4_once()
    {
        OpenWith(eCreatType.CreatEft, 0);
        var entry = GameEnchantLayout.CellFrame.Get(Root, 0);
        int entryClicks = 0;
        entry.OnClick.AddListener(() => entryClicks++);
        int logged = World.Logged.Length;
        var pointed = new List<string>();
        // Under the mask the rest of the workshop takes no tap.
        Stage.StepSeconds(EventHolder.sg_hold_time + 0.1);
        foreach (var other in new Component[] { GameEnchantLayout.Exit.Get(Root), GameEnchantLayout.Craft.Get(Root), GameEnchantLayout.BatchEntry.Get(Root) })
            Assert.False(Gala.LocalWorld.Play.Hands.CanTap(other), $"{other.SceneObject.Path} takes a tap under the mask");

        // The list control, the entry (through the proxy), the effect switch, the craft button.
        for (int step = 0; step < 4; step++)
        {
            var mask = Guide.teachobj;
            Assert.True(mask.IsAlive() && mask!.ActiveInHierarchy, $"no mask at step {step}");
            Assert.True(GuideHand.Reaches(mask, Guide.Pointed), $"step {step}: {GuideHand.Why(mask, Guide.Pointed)}");
            pointed.Add(Guide.Pointed!.Name);
            Stage.StepSeconds(EventHolder.sg_hold_time + 0.1);
            GuideHand.Tap(mask);
            Stage.Step(2);
        }
        Assert.Equal(["Title", "Proxy", "CreatEnchantEftOpen(Clone)", "Craft"], pointed);
        Assert.Equal(1, entryClicks);
        Assert.False(Guide.teachobj.IsAlive(), "the mask stayed after the last step");
        Assert.True(World.Driver.PumpUntil(() => ServerFlag("step4") == 1, 5), "step4 never reached the server");

        // The craft button again: nothing more is stored.
        World.Driver.PumpFor(1);
        Stage.StepSeconds(EventHolder.sg_hold_time + 0.1);
        Craft();
        World.Driver.PumpFor(1);
        Assert.Equal(1, World.Logged.Skip(logged).Count(e => e.Message == "HttpTeachInfoSet step4  1"));
    }

    [Fact]
    public void The_colour_run_goes_through_its_colour_control_above_its_lifted_slot_and_reads_the_accepted_tasks_again()
    {
        OpenWith(eCreatType.CreatColor, 1, -1, ("2020398", 0));
        int asked = World.Logged.Count(e => e.Message.StartsWith("send get_accepted_task_list:", StringComparison.Ordinal));
        var lifted = new List<string>();
        // Each step's lifted control pressed, as the player presses what shows above the mask.
        for (int step = 0; step < 5; step++)
        {
            var control = Guide.Pointed;
            // The proxy button lies on the mask itself; every other control is lifted above it.
            Assert.True(control.IsAlive() && control!.ActiveInHierarchy
                && (step == 1 || control.GetComponent<Canvas>() is { OverrideSorting: true }),
                $"step {step}: nothing lifted; " + string.Join(" | ", World.Logged.Where(e => e.Level >= LogLevel.Warning).TakeLast(5).Select(e => e.Message)));
            lifted.Add(control.Name);
            if (step == 3)
            {
                Assert.Equal(TeachEchantTask.NestedOrder, control.GetComponent<Canvas>()!.SortingOrder);
                // The colour's name and count rise with it: lifted alone, its box stood blank over its own words.
                var slot = control.Transform.Parent!.SceneObject.GetComponent<CreatMakeDesign>()!;
                foreach (var text in new[] { slot.mMakeDesignType!, slot.mMakeDesignHave! })
                {
                    Assert.NotEqual("", text.Content);
                    Assert.Same(control.GetComponent<Canvas>(), Canvas.EnabledCanvasFrom(text.SceneObject));
                }
            }
            control.GetComponent<Button>()!.OnClick.Invoke();
            Stage.Step(2);
        }
        Assert.Equal(["Title", "Proxy", "Collapse", "Choose", "Craft"], lifted);
        Assert.False(Guide.teachobj.IsAlive(), "the mask stayed after the last step");
        Assert.Null(SceneObject.Find(TeachEchantTask.ColourMake)!.GetComponent<Canvas>());
        Assert.True(World.Driver.PumpUntil(() =>
            World.Logged.Count(e => e.Message.StartsWith("send get_accepted_task_list:", StringComparison.Ordinal)) > asked, 5),
            "the accepted tasks were not asked for again");
    }

    private int ServerFlag(string name) =>
        ServerSays("get_greenhand_info")["greenhand_info"]?[name]?.GetValue<int>() ?? 0;
}
