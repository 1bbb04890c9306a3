/*
 * Checks what HttpLoop does after a failed post: whether it tips, sends again or hands an error to
 * the callback, as the network table and one Variable row decide. The constructor points requests
 * at an address that refuses them, adds the pump and records its prompts and failure events. A
 * test writes its tables first, then creates a request, steps frames with Run until the failure is
 * in, and moves time on with StepSeconds to see whether SendCount grows.
 */
using System.Diagnostics;
using Gala.Client.Foundation.Clock;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Tests.Net;

/// <summary>A pump in the scene and a server address nobody answers at, so every post fails as a transfer.</summary>
public sealed class HttpLoopTests : ClientTest
{
    private readonly List<(PumpPrompt Prompt, string Text)> _prompts = [];
    /// <summary>
    /// Holds the frame number of each failure event; the tests use its count to learn that a
    /// transfer has failed.
    /// </summary>
    private readonly List<int> _failureFrames = [];
    private readonly HttpLoop _pump;

    public HttpLoopTests()
    {
        HttpPublishClient.URL = "http://127.0.0.1:1/";
        HttpLoop.Prompting += (prompt, _, text) => _prompts.Add((prompt, text));
        _pump = new SceneObject("HttpLoop").AddComponent<HttpLoop>();
        EventDispatch.Instance.AddEvent<HttpPublishClient.ErrorMessage>(HandlerID.Hand_ErrorWebRequest, _ => _failureFrames.Add(Time.FrameCount));
    }

    private void Tables(string variable, string network)
    {
        // The first line is a title and the second the column names, so the rows passed in start
        // on the third.
        WriteTable(ShippedFolder, "network", "resend policy\r\ncommand,show_prompt,resend,delay\r\n" + network);
        WriteTable(ShippedFolder, "Variable", $"variables\r\nid,num,note\r\nenable_network_process,{variable},x\r\n");
        Language.LaZH = "English";
    }

    /// <summary>
    /// A transfer fails in real time, not in stepped time, so this steps frames with a short sleep
    /// between them and gives up after 10 real seconds.
    /// </summary>
    private bool Run(Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < 10)
        {
            Stage.Step();
            if (condition()) return true;
            Thread.Sleep(1);
        }
        return false;
    }

    [Fact]
    public void The_first_pump_sets_the_frame_rate_and_gets_a_server_clock_and_a_second_removes_itself()
    {
        Time.TargetFrameRate = 30;
        // Despite its name this is the second pump: the constructor's is already the Instance, and
        // this one is gone after the next step.
        var first = new SceneObject("a").AddComponent<HttpLoop>();
        Assert.Same(_pump, HttpLoop.Instance);
        Assert.NotSame(first, HttpLoop.Instance);
        Stage.Step();
        Assert.False(first.IsAlive());
        Assert.NotNull(_pump.GetComponent<ServerTime>());
    }

    [Theory]
    [InlineData("119", "get_player_data", ": (--1 6101024)")]
    [InlineData("", "enter_chapter", ": (--1 6101047)")]
    [InlineData("", "get_player_data", null)]
    [InlineData(HttpPublishClient.ResendOnValue, "get_player_data", null)]
    public void Only_the_policy_value_puts_every_command_under_the_policy_and_enter_chapter_is_always_under_it(
        string variable, string command, string? tip)
    {
        Tables(variable, "get_player_data,1,3,3\r\n");
        var request = new HttpPublishClient("{}", command, null, 1);

        Assert.True(Run(() => _failureFrames.Count > 0));
        // Four seconds outlast both delays in play: 3 from the get_player_data row, and 2 for
        // enter_chapter, which has no row here and uses its built-in policy.
        Stage.StepSeconds(4);

        if (tip is null) Assert.Empty(_prompts);
        // The resend's own failure may already have come back within those seconds and tipped again.
        else Assert.EndsWith(tip, Assert.IsType<string>(_prompts.FirstOrDefault().Text));
        // With no tip the count must still be 1 after those seconds; otherwise a second send is
        // awaited.
        Assert.True(Run(() => request.SendCount == (tip is null ? 1 : 2)));
    }

    [Fact]
    public void A_delay_of_0_waits_3_seconds()
    {
        Tables("", "enter_chapter,1,3,0\r\n");
        var request = new HttpPublishClient("{}", "enter_chapter", null, 1);
        Assert.True(Run(() => _failureFrames.Count > 0));

        // The resend falls between 2.9 and 3.1 seconds, which separates the 3-second wait from an
        // immediate resend.
        Stage.StepSeconds(2.9);
        Assert.Equal(1, request.SendCount);
        Stage.StepSeconds(0.2);
        Assert.Equal(2, request.SendCount);
    }

    [Fact]
    public void Resend_minus_2_without_prompt_hands_minus_2_to_the_callback_in_the_next_frame_and_says_nothing()
    {
        Tables("", "enter_chapter,0,-2,1\r\n");
        var calls = new List<(int Error, int Frame)>();
        var request = new HttpPublishClient("{}", "enter_chapter", (_, error) => calls.Add((error, Time.FrameCount)), 1);

        Assert.True(Run(() => request.Request!.IsDone));
        // The frame in which the transfer is seen to be done is kept, because the callback must
        // come exactly one frame later.
        int failedIn = Time.FrameCount;
        Assert.Empty(calls);
        Stage.Step();
        // Three seconds exceed the row's delay of 1, so a resend would have shown in SendCount.
        Stage.StepSeconds(3);

        Assert.Equal([(-2, failedIn + 1)], calls);
        Assert.Empty(_prompts);
        Assert.DoesNotContain(Logged, e => e.Message.StartsWith("ErrorWebRequest", StringComparison.Ordinal));
        Assert.Equal(1, request.SendCount);
    }

    /// <summary>
    /// A field that is no number reads as 0. For that reason the heading line, which also has four
    /// fields, is found under "command" with three zeros. Without a row of its own, enter_chapter
    /// gets 1, 3, 2.
    /// </summary>
    [Theory]
    [InlineData("draw_ticket,1,0,3\r\n", "draw_ticket", 1, 0, 3)]
    [InlineData("draw_ticket,x,-1,5\r\n", "draw_ticket", 0, -1, 5)]
    [InlineData("", "command", 0, 0, 0)]
    [InlineData("", "enter_chapter", 1, 3, 2)]
    public void Rows_of_four_fields_are_read_leniently(string rows, string command, int showPrompt, int resend, int delay)
    {
        Tables("", rows + "a,1,2\r\nb,1,2,3,4\r\n");

        var config = HttpLoop.GetResendConfig(command)!;

        Assert.Equal((showPrompt, resend, delay), (config.showPrompt, config.resend, config.delay));
        // Rows with three or five fields are skipped, not padded or cut.
        Assert.Null(HttpLoop.GetResendConfig("a"));
        Assert.Null(HttpLoop.GetResendConfig("b"));
    }

    [Fact]
    public void The_heartbeat_record_writes_uid_first_then_its_own_fields_in_order()
    {
        // The record takes its uid from the player, so it is set before the record is made.
        UserPlayer.Instance.uid = "1042";
        var beat = new HeardBeat { token = "t", failed = 2, total = 5, average = 12.5f };

        Assert.Equal("{\"uid\":\"1042\",\"token\":\"t\",\"failed\":2,\"total\":5,\"average\":12.5}", JsonRecords.ToJson(beat));
    }
}
