/*
 * The tests set the player's level, the party and the teach flags, build the ball scene, then open
 * menus by hand and step frames so that the guide notices them. OpenAs does the setup and closes
 * both menus; Show then opens one at a time. Progress is read from the guide's situation, which
 * moves from Loaded to Chatted to Done, and from its teachobj and eft2 objects. Level, party and
 * flags are set before the scene opens, because the guide's first state depends on them.
 */
using Gala.Client.Ball.Scene;
using Gala.Client.Guide;
using Gala.Client.Net;
using Gala.EndToEnd.Tests.Guide;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Ball.Scene;

/// <summary>
/// The ball's guide in the shipped ball scene: the chapter-two party's three steps as their menus open, the prompt
/// glow of a low level under the pop-ups, and the chapter-five party's picture once a player.
/// </summary>
public sealed class BallGuideTests : DanceSceneTest
{
    /// <summary>
    /// Looked up anew on each read, so after the scene is rebuilt it gives the new scene's guide
    /// and not the destroyed one.
    /// </summary>
    private TeachDanceTask Guide => Scene.FindChild(TeachDanceTask.ObjectName)!.GetComponent<TeachDanceTask>()!;

    private void OpenAs(string party, int level)
    {
        UserPlayer.Instance.Level = level;
        Ball.CurrDance!.configId = party;
        // Replaces the whole dictionary, so flags left by an earlier test cannot count as steps
        // already seen.
        SaveTeachInfo.TeachInfoDic = new(StringComparer.Ordinal) { ["all_finish"] = 0 };
        Open();
        // The director's own opening is not this test's: the menus open as the test says.
        GameDanceLayout.PlayerMenu.Find(Scene).SetActive(false);
        GameDanceLayout.NpcMenu.Find(Scene).SetActive(false);
        Stage.Step();
    }

    /// <summary>Opens or closes a menu as the director does; an NPC's menu with her chat button, as every NPC has one.</summary>
    private void Show(SceneObject menu, bool shown)
    {
        menu.SetActive(shown);
        if (menu == GameDanceLayout.NpcMenu.Find(Scene)) GameDanceLayout.NpcMenuOption.Get(Scene, 6).SceneObject.SetActive(true);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(16)]
    public void The_chapter_two_party_runs_its_three_steps_in_order_as_their_menus_open(int level)
    {
        OpenAs(TeachDanceTask.ChapterTwoParty, level);
        // The two levels differ only in the prompt glow, expected up to PromptLevel; the three
        // steps below must run alike for both.
        Assert.Equal(level <= TeachDanceTask.PromptLevel, Guide.eft2.IsAlive());
        var task = GameDanceLayout.NpcMenuOption.Get(Scene, 1).SceneObject;
        // Hidden from the start, so that the last step can be shown to wait for this button and
        // not just for the NPC's menu.
        task.SetActive(false);

        Show(GameDanceLayout.PlayerMenu.Find(Scene), true);
        Stage.Step(2);
        Assert.Equal(TeachDanceTask.Loaded, Guide.situation);
        var walk = GuideHand.Reached(Guide, "the walk button");
        Assert.Equal(GameDanceLayout.WalkButton.Get(Scene).SceneObject, walk);
        TestInput.Tap(walk);
        Stage.Step(2);
        Assert.False(Guide.teachobj.IsAlive(), "the walk button's tap left its mask");
        // While the step runs the guide may leave a Canvas on the button; after the tap none may
        // remain, or the button would keep its own drawing order.
        Assert.Null(walk.GetComponent<Canvas>());
        // Nothing more until an NPC's menu opens.
        Show(GameDanceLayout.PlayerMenu.Find(Scene), false);
        Stage.Step(3);
        // The walk step does not move situation on: it stays Loaded until the chat button is
        // tapped.
        Assert.Equal(TeachDanceTask.Loaded, Guide.situation);

        Show(GameDanceLayout.NpcMenu.Find(Scene), true);
        Stage.Step(2);
        var chat = GuideHand.Reached(Guide, "the chat button");
        Assert.Equal(GameDanceLayout.NpcMenuOption.Get(Scene, 6).SceneObject, chat);
        TestInput.Tap(chat);
        Stage.Step(2);
        Assert.Equal(TeachDanceTask.Chatted, Guide.situation);
        Assert.Equal(TeachDanceTask.ChatPicture, PrefabTeachImageLayout.Picture.Get(Guide.teachobj!).Sprite?.Name);
        TestInput.Tap(PrefabTeachImageLayout.Button.Get(Guide.teachobj!).SceneObject);
        Stage.Step(2);

        // The task step waits for the task button.
        Show(GameDanceLayout.NpcMenu.Find(Scene), true);
        // The NPC's menu is open but its task button is still hidden, so three frames must pass
        // with no progress.
        Stage.Step(3);
        Assert.Equal(TeachDanceTask.Chatted, Guide.situation);
        task.SetActive(true);
        Stage.Step(2);
        // Done is reached as soon as the guide points at the task button, before any tap on it.
        Assert.Equal(TeachDanceTask.Done, Guide.situation);
        Assert.Equal(task, GuideHand.Reached(Guide, "the task button"));
    }

    [Fact]
    public void Entering_the_chapter_two_party_again_starts_its_steps_again()
    {
        OpenAs(TeachDanceTask.ChapterTwoParty, 20);
        Show(GameDanceLayout.PlayerMenu.Find(Scene), true);
        Stage.Step(2);
        Assert.Equal(TeachDanceTask.Loaded, Guide.situation);
        // The step after Destroy lets the old scene go before the next is built. The party, level
        // and flags stay as OpenAs set them, so only the guide's own progress starts afresh.
        Component.Destroy(Scene);
        Stage.Step();

        Open();
        GameDanceLayout.PlayerMenu.Find(Scene).SetActive(true);
        Stage.Step(2);
        Assert.Equal(TeachDanceTask.Loaded, Guide.situation);
        Assert.Equal(GameDanceLayout.WalkButton.Get(Scene).SceneObject, GuideHand.Reached(Guide, "the walk button again"));
    }

    [Theory]
    [InlineData("Npc_Favor(Clone)")]
    [InlineData("Npc_FavorNew(Clone)")]
    [InlineData("TargetUIForm(Clone)")]
    [InlineData("Task_Plane(Clone)")]
    [InlineData("Shop_Refresh_Prompt(Clone)")]
    public void The_prompt_glow_hides_under_each_pop_up_and_comes_back_after(string popUp)
    {
        OpenAs("3001006", 3);
        Assert.True(Guide.eft2.IsAlive() && Guide.eft2!.ActiveSelf);
        // An empty object with the pop-up's name is enough to hide the glow, so the guide knows
        // pop-ups by name; renaming a prefab would break this.
        var open = new SceneObject(popUp);
        Stage.Step();
        Assert.False(Guide.eft2!.ActiveSelf, popUp);
        Component.Destroy(open);
        Stage.Step(2);
        Assert.True(Guide.eft2!.ActiveSelf, $"the glow stayed hidden after {popUp}");
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_chapter_five_party_shows_its_picture_once_a_player(int seen, bool shown)
    {
        // OpenAs is not used here, because it would replace the flags with a set that lacks the
        // picture's flag.
        UserPlayer.Instance.Level = 20;
        Ball.CurrDance!.configId = TeachDanceTask.ChapterFiveParty;
        SaveTeachInfo.TeachInfoDic = new(StringComparer.Ordinal) { ["all_finish"] = 0, [TeachDanceTask.PictureFlag] = seen };
        // Taken before the scene opens, so that only messages from this opening are counted.
        int logged = Logged.Length;
        Open();
        PumpFor(0.5);
        Assert.Equal(shown, Guide.teachobj.IsAlive());
        if (shown) Assert.Equal(TeachDanceTask.ChapterFivePicture, PrefabTeachImageLayout.Picture.Get(Guide.teachobj!).Sprite?.Name);
        Assert.Equal(shown ? 1 : 0, Logged.Skip(logged).Count(e => e.Message == "HttpTeachInfoSet step11  1"));
        var flags = (System.Text.Json.Nodes.JsonObject)Send("get_greenhand_info", new System.Text.Json.Nodes.JsonObject { ["uid"] = UserPlayer.Instance.uid }).Data["greenhand_info"]!;
        // In the seen case the flag was set on the client only. The server still answering 0
        // therefore shows that nothing was sent.
        Assert.Equal(shown ? 1 : 0, flags[TeachDanceTask.PictureFlag] is { } v ? (int)v : 0);
    }
}
