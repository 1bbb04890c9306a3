/*
 * Checks how the game's pump hands finished replies on: one a frame in the order sent, with
 * results that stop the game turned into prompts instead of callbacks. Each test prepares the
 * server's answer, posts a request and then steps frames itself or lets Run do so until a
 * condition holds. Stepped frames take no real time, so tests that count replies per frame first
 * wait on the real clock until the answers have been downloaded.
 */
using System.Text.Json.Nodes;
using Gala.Client.Net;
using Gala.Engine;
using Gala.Server.Testing;
using Game.Sockets;

namespace Gala.EndToEnd.Tests.Net;

public sealed class PumpDeliveryTests : PumpTest
{
    [Fact]
    public void Two_replies_finished_in_one_frame_reach_their_callbacks_in_two_frames_in_order()
    {
        var frames = new List<(string Name, int Frame)>();
        var first = new HttpPublishClient("{}", "get_announcement", (_, _) => frames.Add(("first", Time.FrameCount)), 2);
        var second = new HttpPublishClient("{}", "get_announcement", (_, _) => frames.Add(("second", Time.FrameCount)), 2);
        // Both answers read before the next frame publishes them.
        Assert.True(SpinWait.SpinUntil(() => first.Request!.DownloadedBytes > 0 && second.Request!.DownloadedBytes > 0,
            TimeSpan.FromSeconds(10)));
        // Downloaded bytes only show that an answer has begun to arrive; the pause lets the rest
        // of it be read.
        Thread.Sleep(100);

        // This frame marks both requests as done but delivers only the first reply; the second
        // waits for the next step.
        Stage.Step();
        Assert.True(first.Request!.IsDone && second.Request!.IsDone);
        Stage.Step();

        Assert.Equal(["first", "second"], frames.Select(f => f.Name));
        Assert.Equal(frames[0].Frame + 1, frames[1].Frame);
    }

    [Fact]
    public void Answers_a_test_pump_delivers_beside_the_game_s_own_pass_through_the_game_s_pump()
    {
        // The pump takes one answer a frame; a test's driver takes the rest of that frame's. Each must be
        // handled as the game handles it: here a stop result that must never reach its callback.
        Server.Faults.Add("get_announcement", Fault.ResultCode(70002, new JsonObject { ["msg"] = "Closed" }), times: 3);
        int calls = 0;
        var sent = Enumerable.Range(0, 3).Select(_ => new HttpPublishClient("{}", "get_announcement", (_, _) => calls++, 2)).ToList();
        // All three answers must be in before the step below, so that one frame finds them waiting
        // together.
        Assert.True(SpinWait.SpinUntil(() => sent.All(r => r.Request!.DownloadedBytes > 0), TimeSpan.FromSeconds(10)));
        Thread.Sleep(100);

        // The step lets the pump take one answer and Deliver takes the other two. Three stop
        // prompts and no callbacks show that both routes treat a stop result alike.
        Stage.Step();
        Gala.LocalWorld.SessionDriver.Deliver();

        Assert.Equal(0, calls);
        Assert.Equal(3, Prompts.Count(p => p.Prompt == PumpPrompt.Stop));
    }

    /// <summary>
    /// The unheld answer takes 300 ms of real time, which the tap waits out, so the callback has
    /// run by then. The held one needs 5 seconds of game time, which the tap does not wait for, so
    /// it is still unanswered.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_touch_comes_after_the_replies_already_on_their_way_but_not_after_those_held_for_game_time(bool held)
    {
        // Stepped frames take no real time: without the wait a slow reply would come after the touch.
        Server.Faults.Add("get_announcement", held ? Fault.HoldFor(TimeSpan.FromSeconds(5)) : Fault.Wait(TimeSpan.FromMilliseconds(300)));
        bool answered = false;
        // The tap needs a real target: a canvas with a raycaster, and a button whose Image has a
        // size to be hit.
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<GraphicRaycaster>();
        var button = new SceneObject("Button", canvas.Transform).AddComponent<Image>().SceneObject.AddComponent<Button>();
        button.Transform.SizeDelta = new(200, 100);
        new HttpPublishClient("{}", "get_announcement", (_, _) => answered = true, 2);

        TestInput.Tap(button);

        Assert.Equal(!held, answered);
    }

    [Theory]
    [InlineData(74005)]
    [InlineData(74000)]
    [InlineData(70002)]
    public void A_result_that_stops_the_game_never_reaches_its_callback_and_asks_for_its_prompt(int result)
    {
        Server.Faults.Add("get_announcement", Fault.ResultCode(result, new JsonObject { ["msg"] = "Closed" }));
        int calls = 0;

        new HttpPublishClient("{}", "get_announcement", (_, _) => calls++, 2);

        Assert.True(Run(() => Prompts.Any(p => p.Prompt == PumpPrompt.Stop)));
        Assert.Equal(result, Prompts.Single(p => p.Prompt == PumpPrompt.Stop).Code);
        Assert.Contains("Closed", Prompts.Single().Text);
        // A condition that is never true makes Run use up its whole 0.2 seconds, time in which a
        // stray callback would show.
        Run(() => false, 0.2);
        Assert.Equal(0, calls);
    }

    /// <summary>
    /// With a null result the code is taken from the message: "result: 74001" asks for the stop
    /// prompt with code 74001.
    /// </summary>
    [Theory]
    [InlineData("result: 74001", 74001)]
    [InlineData("result: 70002", 70002)]
    public void A_null_result_whose_text_names_a_stop_result_asks_for_that_stop_prompt(string message, int stop)
    {
        Server.Faults.Add("get_announcement", Fault.Answer(UEncrypt.Encrypt($"{{\"result\":null,\"data\":{{\"msg\":\"{message}\"}}}}")));
        int calls = 0;

        new HttpPublishClient("{}", "get_announcement", (_, _) => calls++, 2);

        Assert.True(Run(() => Prompts.Count > 0));
        Assert.Equal((PumpPrompt.Stop, stop), (Prompts[0].Prompt, Prompts[0].Code));
        Assert.Equal(0, calls);
    }

    /// <summary>
    /// The message "busy" names no stop result, so the reply counts as an ordinary error: the
    /// callback gets -1 and no prompt appears.
    /// </summary>
    [Fact]
    public void Any_other_null_result_reaches_the_callback_as_minus_one()
    {
        Server.Faults.Add("get_announcement", Fault.Answer(UEncrypt.Encrypt("{\"result\":null,\"data\":{\"msg\":\"busy\"}}")));
        var errors = new List<int>();

        new HttpPublishClient("{}", "get_announcement", (_, error) => errors.Add(error), 2);

        Assert.True(Run(() => errors.Count > 0));
        Assert.Equal([-1], errors);
        Assert.Empty(Prompts);
    }

    [Fact]
    public void The_maintenance_notice_shows_its_data_in_the_tip_instead_of_the_callback()
    {
        // Here data is a plain string, not an object with a msg, and that string itself becomes
        // the text of the tip.
        Server.Faults.Add("get_announcement", Fault.Answer(UEncrypt.Encrypt("{\"result\":-74005,\"data\":\"Back at noon\"}")));
        int calls = 0;

        new HttpPublishClient("{}", "get_announcement", (_, _) => calls++, 2);

        Assert.True(Run(() => Prompts.Count > 0));
        // The prepared text keeps its blanks as no-break spaces.
        Assert.Equal((PumpPrompt.Tip, "Back\u00A0at\u00A0noon"), (Prompts[0].Prompt, Prompts[0].Text));
        Assert.Equal(0, calls);
    }
}
