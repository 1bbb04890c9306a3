/*
 * Checks how GetTaskList turns the server's accepted tasks into the static TaskListSave store,
 * where tasklist keeps the order and tasklistDic the status by id. Constructing a GetTaskList
 * sends the request, and the store changes only in later frames, so tests first call Store and
 * then run frames until a condition holds. With true as second argument, the request also moves
 * taskready from "no" to "ok" and calls the guide object if there is one. The last tests load a
 * small scene to see whether the arriving tasks put a hint on its canvas.
 */
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Story.Questbook;
using Gala.EndToEnd.Tests.Net;
using Gala.Engine;
using Gala.Server.Net;

namespace Gala.EndToEnd.Tests.Story.Questbook;

/// <summary>The accepted-task store filled from the real server's stored tasks, and the dressing room's hint it calls for.</summary>
public sealed class AcceptedTaskListTests : PumpTest, IAsyncLifetime
{
    private string _uid = "";

    /// <summary>
    /// This hides the base method, and naming IAsyncLifetime again on the class makes the test
    /// runner call this one. The base set-up must therefore be awaited here, and the login comes
    /// last because it needs the server and the shipped folder.
    /// </summary>
    public new async Task InitializeAsync()
    {
        await base.InitializeAsync();
        Folders.Shipped = RepoFiles.Shipped;
        _uid = LogIn();
    }

    /// <summary>
    /// Replaces the whole stored list, so a call without arguments empties it. The assert stops a
    /// test whose edit did not reach a player.
    /// </summary>
    private void Store(params (int Id, int Status)[] tasks) =>
        Assert.True(Server.EditPlayer(long.Parse(_uid), state => state.AcceptedTasks =
            tasks.Select(t => new AcceptedTask { TaskId = t.Id, Status = t.Status, TargetNums = [t.Status, 0, 0] }).ToList()));

    /// <summary>Asks for the list and runs frames until the store shows the condition.</summary>
    private void Fetch(Func<bool> until)
    {
        _ = new GetTaskList(_uid);
        Assert.True(Run(until), "the accepted tasks did not arrive");
    }

    [Fact]
    public void The_stored_tasks_land_in_reply_order_with_their_status_and_an_empty_list_empties_the_store()
    {
        Store((2020398, 1), (2020007, 0), (2020008, 0));

        Fetch(() => TaskListSave.tasklist.Count == 3);

        // 2020398 comes first although its id is the highest, so sorting the reply would fail
        // here.
        Assert.Equal(["2020398", "2020007", "2020008"], TaskListSave.tasklist);
        Assert.Equal(1, TaskListSave.tasklistDic["2020398"]);
        Assert.Equal(0, TaskListSave.tasklistDic["2020007"]);

        Store();
        Fetch(() => TaskListSave.tasklist.Count == 0);
        Assert.Empty(TaskListSave.tasklistDic);
        Assert.Empty(Prompts);
    }

    [Fact]
    public void A_refused_answer_changes_nothing_and_shows_nothing()
    {
        // The store is filled by hand with a task the server does not hold, so an untouched store
        // can be told from an emptied one and from one filled by the reply.
        TaskListSave.tasklist.Add("2020007");
        TaskListSave.tasklistDic["2020007"] = 1;
        Store((2020008, 0));
        Server.Script.Next("get_accepted_task_list", 19003);

        _ = new GetTaskList(_uid, true);
        Assert.True(Run(() => Server.Script.Pending("get_accepted_task_list") == 0));
        // The condition never holds, so this runs the full second and gives a late effect of the
        // refusal time to show.
        Run(() => false, 1);

        Assert.Equal(["2020007"], TaskListSave.tasklist);
        Assert.Equal(1, TaskListSave.tasklistDic["2020007"]);
        Assert.Equal("no", TaskListSave.taskready);
        Assert.Empty(Prompts);
    }

    /// <summary>Stands in for the guide on its object, counting the re-checks it is asked for.</summary>
    private sealed class GuideProbe : Behaviour
    {
        public int Checks;

        /// <summary>
        /// The probe is a private type, so the client can reach this method only by its name;
        /// renaming it would leave the count at 0.
        /// </summary>
        public void CheckTeachinfoDic() => Checks++;
    }

    [Fact]
    public void The_guide_form_marks_the_store_ready_and_asks_the_guide_to_check_again()
    {
        var guide = new SceneObject(GetTaskList.TeachObject).AddComponent<GuideProbe>();
        Store((2020007, 0));
        // Starting from "ok" makes the reset visible: the constructor itself must set "no", before
        // any frame has run.
        TaskListSave.taskready = "ok";

        _ = new GetTaskList(_uid, true);
        Assert.Equal("no", TaskListSave.taskready);
        Assert.True(Run(() => TaskListSave.taskready == "ok"));

        Assert.Equal(["2020007"], TaskListSave.tasklist);
        Assert.Equal(1, guide.Checks);
    }

    [Fact]
    public void Without_a_guide_the_guide_form_still_fills_the_store()
    {
        Store((2020400, 1));
        _ = new GetTaskList(_uid, true);
        Assert.True(Run(() => TaskListSave.taskready == "ok"));
        Assert.Equal(1, TaskListSave.tasklistDic["2020400"]);
    }

    /// <summary>A dressing room of the least shape: a canvas, a stage, and the doll on it.</summary>
    private SceneObject DressingRoom(string scene)
    {
        // The canvas is set only when the scene's builder runs, so the load and the step have to
        // come before the return.
        SceneObject? canvas = null;
        Scenes.Register(scene, () =>
        {
            var root = new SceneObject(scene);
            canvas = new SceneObject("Canvas", root.Transform);
            var stage = new SceneObject("Stage", canvas.Transform);
            new SceneObject("Doll", stage.Transform).AddComponent<PartManage>();
        });
        Scenes.Load(scene);
        Stage.Step();
        return canvas!;
    }

    /// <summary>
    /// Looks only at the canvas's direct children and matches the start of the name, so a suffix on
    /// a cloned object does not matter. Returns null when no child matches.
    /// </summary>
    private static Image? Hint(SceneObject canvas) =>
        Enumerable.Range(0, canvas.ChildCount).Select(canvas.GetChild)
            .FirstOrDefault(o => o.Name.StartsWith("PrefabTeachImage", StringComparison.Ordinal))?.GetComponent<Image>();

    [Theory]
    [InlineData(2020007, 2020398, "1_shuoming_24")]
    [InlineData(2020400, 2020008, "1_shuoming_26")]
    public void In_the_dressing_room_the_first_tasks_show_their_hint_over_the_doll(int first, int second, string picture)
    {
        int before = Logged.Length;
        var canvas = DressingRoom(ScenceName.SNParty);
        // The second task is stored ahead of the first, so the picture can't depend on which one
        // leads the reply.
        Store((second, 0), (first, 0));

        _ = new GetTaskList(_uid);
        Assert.True(Run(() => Hint(canvas) is not null), "no hint");

        Assert.Equal(picture, Hint(canvas)!.Sprite?.Name);
        Assert.DoesNotContain(Logged[before..], e => e.Level != LogLevel.Info);
    }

    [Fact]
    public void In_any_other_scene_there_is_no_hint()
    {
        // The canvas and doll are the same as in the dressing room, so only the scene's name can
        // keep the hint away.
        var canvas = DressingRoom("GameDance");
        Store((2020007, 0));

        _ = new GetTaskList(_uid);
        Assert.True(Run(() => TaskListSave.tasklist.Count == 1));
        Run(() => false, 0.2);

        Assert.Null(Hint(canvas));
    }
}
