using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Story.Tasks;
using Gala.Engine;
using L = Gala.Client.Story.Tasks.AcceptThreadBranchLineLayout;

namespace Gala.EndToEnd.Tests.Story.Tasks;

/// <summary>The task offer on the hub, accepting through the talk and handing in, played by taps against the real server.</summary>
public sealed class TaskOfferTests : TaskHubTest
{
    private const string FirstTask = "2020007";

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void With_no_favour_task_the_line_saying_so_stands_whole_clear_of_the_screen_s_edge(int width, int height)
    {
        Screen.SetSize(width, height);
        Reach();
        var line = TaskAccpetLayout.FirstLevel.Get<Text>(Hub);
        Assert.True(line.SceneObject.ActiveInHierarchy, "the line is hidden");
        Assert.Equal("No favour tasks yet", line.Content);
        OnScreen.AssertInside(line);
        // Where its letters end as the window draws them, centred in its box: a box reaching the edge drew them on it.
        var (min, max) = OnScreen.Bounds(line.Transform);
        float scale = (max.X - min.X) / line.Transform.Size.X;
        var laid = OnScreen.InWindowFace(line);
        Assert.Single(laid.Lines);
        float right = (min.X + max.X) / 2 + laid.Width * scale / 2;
        var (_, screenMax) = OnScreen.Bounds(Canvas.EnabledCanvasFrom(line.SceneObject)!.RootCanvas.Transform);
        Assert.True(screenMax.X - right >= 12 * scale, $"its letters end at {right}, {screenMax.X - right} from the screen's edge at {screenMax.X}");
    }

    [Fact]
    public void A_task_is_accepted_through_its_talk_and_gift_and_handed_in_through_the_result_panel_and_each_reward()
    {
        // Past the first chapter's other tasks: the debut's is the story task on offer, with its gift and its cloth.
        EditPlayer(p => { p.Level = 30; p.CompletedTasks.AddRange(FirstChapter.BeforeDebut); });
        Reach();
        var bubble = TaskAccpetLayout.Bubble.Find(Hub);
        Assert.True(bubble.ActiveInHierarchy);
        Assert.NotNull(TaskAccpetLayout.BubbleHead.Get(Hub).Sprite);
        Assert.Equal(TaskAccpet.MainQuest, TaskAccpetLayout.TaskTipText.Get(Hub).Content);

        Tap(bubble);
        var panel = Shown(L.Template.Split('/')[^1] + "(Clone)")!;
        var entry = L.StoryEntry.Get(panel);
        Assert.Equal("A Gown for the Debut", entry.GetComponentInChildren<Text>()!.Content);
        Tap(entry.SceneObject);
        ThroughTheQuestBook();
        Assert.False(panel.ActiveSelf);
        var detail = TaskAccpetLayout.Detail.Get(Hub);
        Assert.True(detail.SceneObject.ActiveInHierarchy);
        Assert.StartsWith("A Gown for the Debut\n", detail.taskTit!.Content);

        Tap(detail.taskFinish!.SceneObject);
        Assert.True(UserPlayer.Instance.InTaskList(FirstTask));
        Assert.Equal(1, Sent("accept_task"));
        var talk = PartyTaskDialog.Instance!;
        Assert.False(talk.Is_finish);
        // The gift waits for the talk.
        Assert.Null(RewardShown());
        PlayTalk(talk);
        Pump(0.5);
        var gift = RewardShown()!;
        TapReward(gift);
        Assert.Null(RewardShown());
        Assert.Contains(FirstTask, Gala.Client.Story.Questbook.TaskListSave.tasklist);

        EditPlayer(p => p.SetTaskProgress(2020007, [1], 1));
        var submit = Hub.AddComponent<TaskSubmit>();
        Pump(0.1);
        submit.Send(2020007, Gala.Client.Foundation.Ui.BackMainManage.Instance!.parentPlane, null, null);
        Pump(0.5);
        var result = Shown("Task_Finish(Clone)")!;
        var other = result.GetComponentInChildren<TaskOther>()!;
        Assert.Equal(" + 120", other.taskExp!.Content);
        Assert.Equal(" Coins + 500", other.taskItem[0].RawardTex!.Content);
        // The cloth gained is listed beside the coins, and still opens its own pop-up after the panel.
        Assert.Contains("Moonlit Chignon</color> x 1", other.taskItem[1].RawardTex!.Content);
        Assert.False(other.taskItem[2].SceneObject.ActiveSelf);
        Continue(other);
        // The cloth reward follows the panel; closing it ends the hand-in.
        TapReward(RewardShown()!);
        Assert.Null(Shown("Task_Finish(Clone)"));
        Assert.False(UserPlayer.Instance.InTaskList(FirstTask));
        // The hub asked when it started, the accept and the hand-in each asked again.
        Assert.Equal(3, Sent("get_can_accept_task"));
        Assert.Empty(Errors);

        World.StopServer();
        World.RestartServer();
        var me = new JsonObject { ["uid"] = UserPlayer.Instance.uid };
        Assert.True(((JsonObject)World.Driver.Send("get_complete_task_list", me)["task_list"]!).ContainsKey(FirstTask));
        var offer = (JsonObject)World.Driver.Send("get_can_accept_task", me)["task_item"]!;
        Assert.DoesNotContain(FirstTask, offer["story_task_list"]!.AsArray().Select(t => t!["task_id"]!.GetValue<string>()));
    }
}
