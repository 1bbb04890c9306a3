/*
 * Checks where the loading scene leads after a login and what it has loaded by then. The base
 * class logs the player in and registers the scenes; a test then stores guide flags or adds a
 * server fault, and OpenAndRun loads the scene and runs until another one is active. The two flags
 * step1 and step2 decide between the naming scene and the hub. Flags and faults must be set before
 * the scene is loaded, since it asks for them on its way.
 */
using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Boot;

public sealed class GameStartTests : GameStartTest
{
    [Fact]
    public void A_new_player_goes_on_to_the_prologue_to_choose_her_name()
    {
        // The flags are left as the login made them, and that alone leads to the naming scene with
        // the NewPeople situation.
        Assert.Equal(ScenceName.SNNewName, OpenAndRun());
        Assert.Equal(SituationSave.NewPeople, SituationSave.situation);
    }

    [Fact]
    public void A_player_past_the_prologue_loads_the_shipped_tables_and_arrives_in_the_hub_with_her_starting_purses()
    {
        PastThePrologue();
        Assert.Equal(ScenceName.SNmain, OpenAndRun());

        var hub = SceneObject.Find(ScenceName.SNmain)!.GetComponentsInChildren<GameMainView>()[0];
        Stage.Step();
        // The purses are read from the hub's labels, so this covers the formatting as well: 5000
        // coins appear as "5,000".
        Assert.Equal(["5,000", "300", "100"], Enumerable.Range(0, 3).Select(i => hub.Amount(i).Content));
        Assert.Equal("Coins", GameMainLayout.PurseName.Get(SceneObject.Find(ScenceName.SNmain)!, 0).Content);
        Assert.NotEmpty(ClothModleMgr.Instance.DicClothes);
        Assert.NotEmpty(NpcModleMgr.Instance.Npc);
        Assert.NotEmpty(UserPlayer.Instance.ClothPlayerList);
        Assert.Equal(0.3f, EventHolder.sg_hold_time, 3);
        Assert.Equal(1, Sent("get_player_data"));
        Assert.Equal(1, Sent("continue_chapter"));
        Assert.False(CountionDance.IsCountion);
        // Only entries since the set-up count, because the base fixture's own table reading is
        // logged in the same list.
        Assert.DoesNotContain(LoggedSinceSetUp, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void A_second_visit_in_the_run_asks_for_the_player_data_at_once_and_skips_the_step_list()
    {
        PastThePrologue();
        Assert.Equal(ScenceName.SNmain, OpenAndRun());
        // Counts how often the first visit read the variable table. The check that it is above 0
        // matters: without it the equality after the second visit would also hold for 0 and 0.
        int variableReads = LoggedSinceSetUp.Count(e => e.Message == "游戏变量表:La_zhVariable");
        Assert.True(variableReads > 0);

        Assert.Equal(ScenceName.SNmain, OpenAndRun());

        // The second visit asks for player data and guide flags again, one send each, but does not
        // read the table again.
        Assert.Equal(2, Sent("get_player_data"));
        Assert.Equal(2, Sent("get_greenhand_info"));
        Assert.Equal(variableReads, LoggedSinceSetUp.Count(e => e.Message == "游戏变量表:La_zhVariable"));
    }

    /// <summary>
    /// With step1 at 0 the player goes to the naming scene whatever step2 is, and only step2 at 1
    /// gives NotConcertChange. With step1 at 1, a step2 of 0 still leads to naming, while 1, 3, 11
    /// or a missing flag leads to the hub.
    /// </summary>
    [Theory]
    [InlineData(0, 1, ScenceName.SNNewName, SituationSave.NotConcertChange)]
    [InlineData(0, 0, ScenceName.SNNewName, SituationSave.NewPeople)]
    [InlineData(1, 0, ScenceName.SNNewName, SituationSave.NewPeople)]
    [InlineData(0, 3, ScenceName.SNNewName, SituationSave.NewPeople)]
    [InlineData(1, 1, ScenceName.SNmain, "")]
    // Past the prologue, the hub's earlier guides carried step2 on.
    [InlineData(1, 3, ScenceName.SNmain, "")]
    [InlineData(1, 11, ScenceName.SNmain, "")]
    [InlineData(1, -1, ScenceName.SNmain, "")]
    public void The_guide_flags_stored_on_the_server_choose_the_next_scene(int step1, int step2, string scene, string situation)
    {
        Assert.Equal(0, Send("set_greenhand_info", new JsonObject { ["uid"] = Uid, ["step"] = "step1", ["stepvalue"] = step1 }).Error);
        // A step2 of -1 stands for a missing flag: nothing is stored for it, and the guide answer
        // is scripted with step1 alone.
        if (step2 >= 0)
            Assert.Equal(0, Send("set_greenhand_info", new JsonObject { ["uid"] = Uid, ["step"] = "step2", ["stepvalue"] = step2 }).Error);
        else
            // Every stored player has both flags; an answer without step2 can only come from elsewhere.
            Server.Script.Next("get_greenhand_info", 0, new JsonObject { ["all_finish"] = 0, ["greenhand_info"] = new JsonObject { ["step1"] = step1 } });

        Assert.Equal(scene, OpenAndRun());
        Assert.Equal(situation, SituationSave.situation);
    }

    [Fact]
    public void A_refused_player_data_request_is_shown_and_sent_again_before_the_scene_goes_on()
    {
        PastThePrologue();
        Server.Faults.Add("get_player_data", Fault.ResultCode(60001));
        Scenes.Load(ScenceName.SNstart);
        Stage.Step();

        Assert.True(Run(() => Logged.Any(e => e.Level == LogLevel.Warning && e.Message.StartsWith("server error 60001", StringComparison.Ordinal))));
        // Taken while the loading scene is still there, because the layout look-up would find
        // nothing once the hub has replaced it. The reference is used again below to read the
        // number of sends.
        var loading = Loading();
        Assert.False(loading.mPlayInfo!.isHttpPlayer);

        Assert.True(Run(() => Scenes.Active == ScenceName.SNmain, 30));
        // One refused send and one that succeeded. The coins then show that the second answer was
        // really taken over.
        Assert.Equal(2, loading.mPlayInfo.Sends);
        Assert.Equal(5000, UserPlayer.Instance.Coin);
    }

    [Fact]
    public void A_guide_answer_that_never_comes_is_asked_again_and_then_the_hub_opens()
    {
        // Both questions are refused, and no third is sent. The prologue flags are not stored
        // here, so reaching the hub instead of the naming scene shows that the client went on
        // without a guide answer.
        Server.Faults.Add("get_greenhand_info", Fault.ResultCode(60002), times: 2);

        Assert.Equal(ScenceName.SNmain, OpenAndRun(60));

        Assert.Equal(2, Sent("get_greenhand_info"));
        // The game clock must have passed two full waits, one after each refused question.
        Assert.True(Time.Now >= 2 * Gala.Client.Boot.NewGameStart.TeachWaitSeconds);
        Assert.Null(SaveTeachInfo.teachInfoAction);
    }
}
