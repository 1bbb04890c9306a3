/*
 * Follows a failing enter_chapter from its automatic resends to the network prompt, and from there
 * to a retry or back to the login. Two helpers bring a test to that prompt, one watching the
 * recorded prompts and the other the real window, and by then three 502 answers have used up the
 * three posts. The request waits in HttpLoop.mFailedQueue until the test calls the pump or taps a
 * button. SendCount runs on through the request's life: 3 at the prompt, 4 after a retry.
 */
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Net;

public sealed class PumpResendTests : PumpTest
{
    private const string FirstBall = "3001001";

    /// <summary>The ball's entry as the dressing room sends it: the outfit she wears (none yet), alone.</summary>
    private static string Entry(string uid) => new JsonObject
    {
        ["uid"] = uid, ["chapter_id"] = FirstBall, ["cloth_id_list"] = new JsonArray(), ["friend_user_id"] = "-1", ["npc_id_list"] = new JsonArray(), ["idiosoma_id"] = 0,
    }.ToJsonString();

    /// <summary>
    /// Returns with the request failed three times and the error list still empty. The limit of 20
    /// seconds leaves ample room for the two waits of 2 seconds between posts.
    /// </summary>
    private (HttpPublishClient Request, List<int> Errors) EnterChapterFailingThrice()
    {
        Texts((21192, "Connection problem"));
        string uid = LogIn();
        UserPlayer.Instance.uid = uid;
        // Exactly as many faults as automatic posts, so a fourth post gets the server's normal
        // answer unless a test adds another fault.
        Server.Faults.Add("enter_chapter", Fault.Http(502), times: 3);
        var errors = new List<int>();
        var request = new HttpPublishClient(Entry(uid),
            "enter_chapter", (_, error) => errors.Add(error), 1);
        Assert.True(Run(() => Prompts.Any(p => p.Prompt == PumpPrompt.NetworkFailed), 20));
        return (request, errors);
    }

    [Fact]
    public void A_failing_enter_chapter_is_resent_after_two_seconds_and_after_three_posts_asks_for_the_network_prompt()
    {
        var (request, errors) = EnterChapterFailingThrice();

        var tips = Prompts.Where(p => p.Prompt == PumpPrompt.Tip).ToArray();
        Assert.Equal(3, tips.Length);
        // The tip shows the HTTP status as a negative number, 502 as -502.
        Assert.All(tips, t => Assert.Equal("Connection problem: (-502 6101047)", t.Text));
        // Each resend goes out 2 s of game time after the failure before it, so the failures come that far apart.
        Assert.InRange(tips[1].GameTime - tips[0].GameTime, 2.0, 2.5);
        Assert.InRange(tips[2].GameTime - tips[1].GameTime, 2.0, 2.5);
        Assert.Equal(3, request.SendCount);
        Assert.Single(Prompts, p => p.Prompt == PumpPrompt.NetworkFailed);
        Assert.Equal([request], HttpLoop.mFailedQueue);
        Assert.Contains(Logged, e => e.Level == LogLevel.Error && e.Message.StartsWith("ErrorWebRequest [enter_chapter][502]", StringComparison.Ordinal));
        Assert.Contains(Logged, e => e.Message == "enter_chapter prompt network failed");

        Run(() => false, 0.3);
        // Longer than the 2 second resend delay, so a fourth automatic post would show in
        // SendCount.
        Stage.StepSeconds(5);
        Assert.Equal(3, request.SendCount);
        Assert.Empty(errors);
    }

    [Fact]
    public void Retry_posts_the_failed_request_again_and_its_answer_reaches_the_callback()
    {
        var (request, errors) = EnterChapterFailingThrice();

        Pump.RetryFailedRequests();

        // The retry empties the queue at once, before any answer has come.
        Assert.Empty(HttpLoop.mFailedQueue);
        Assert.True(Run(() => errors.Count > 0));
        Assert.Equal([0], errors);
        Assert.Equal(4, request.SendCount);
    }

    [Fact]
    public void A_retried_request_that_fails_again_comes_straight_back_to_the_prompt()
    {
        var (request, errors) = EnterChapterFailingThrice();
        // Added after the first three faults are spent, so it hits the retry alone.
        Server.Faults.Add("enter_chapter", Fault.Http(502));

        Pump.RetryFailedRequests();

        Assert.True(Run(() => Prompts.Count(p => p.Prompt == PumpPrompt.NetworkFailed) == 2));
        // Four and not six: a retry is a single post and does not start a new round of three.
        Assert.Equal(4, request.SendCount);
        Assert.Equal([request], HttpLoop.mFailedQueue);
        Assert.Empty(errors);
    }

    [Fact]
    public void Back_to_login_drops_the_failed_requests_and_logs_out()
    {
        var (request, errors) = EnterChapterFailingThrice();

        Pump.BackToLogin();
        // Gives a resend still pending time to go out; the count staying at 3 shows that none was.
        Stage.StepSeconds(5);

        Assert.Empty(HttpLoop.mFailedQueue);
        Assert.Empty(HttpLoop.mResendQueue);
        Assert.Equal("Login", HttpPublishClient.Token);
        Assert.Equal(Gala.Client.Hub.PlayerInfoPlane.LoginScene, Scenes.Active);
        // The pump has to outlive the change to the login scene.
        Assert.True(Pump.IsAlive());
        Assert.Equal(3, request.SendCount);
        Assert.Empty(errors);
    }

    /// <summary>The failing chapter entry over the shipped persistent root, where the network prompt really opens.</summary>
    private (HttpPublishClient Request, List<int> Errors, SceneObject Prompt) EnterChapterFailingThriceOnScreen()
    {
        // The persistent root must be there before the failures come, since the prompt opens as a
        // window on it.
        PlaceShippedRoot();
        string uid = LogIn();
        UserPlayer.Instance.uid = uid;
        Server.Faults.Add("enter_chapter", Fault.Http(502), times: 3);
        var errors = new List<int>();
        var request = new HttpPublishClient(Entry(uid),
            "enter_chapter", (_, error) => errors.Add(error), 1);
        SceneObject? prompt = null;
        // The condition also captures the window. It holds only once the prompt is registered,
        // alive and active, so the caller gets one that can be tapped.
        Assert.True(Run(() => UIViewWindows.mDicWindows.TryGetValue(HttpLoop.NetworkPromptKey, out var w)
            && (prompt = w.windows).IsAlive() && prompt!.ActiveInHierarchy, 20), "the network prompt never opened");
        return (request, errors, prompt!);
    }

    [Fact]
    public void Tapping_retry_on_the_network_prompt_posts_the_failed_request_again()
    {
        var (request, errors, prompt) = EnterChapterFailingThriceOnScreen();

        // Goes through the button rather than calling RetryFailedRequests, so the prompt's wiring
        // and its closing are tested too.
        TestInput.Tap(NetworkPromptLayout.Retry.Find(prompt));

        Assert.True(Run(() => errors.Count > 0));
        Assert.Equal([0], errors);
        Assert.Equal(4, request.SendCount);
        Assert.False(prompt.ActiveInHierarchy);
    }

    [Fact]
    public void Tapping_back_to_login_on_the_network_prompt_drops_the_request_and_logs_out()
    {
        var (request, errors, prompt) = EnterChapterFailingThriceOnScreen();

        // The tapped counterpart of BackToLogin, with the same outcome: the queue emptied, the
        // login scene active and no fourth post.
        TestInput.Tap(NetworkPromptLayout.Back.Find(prompt));
        Stage.StepSeconds(5);

        Assert.Empty(HttpLoop.mFailedQueue);
        Assert.Equal(Gala.Client.Hub.PlayerInfoPlane.LoginScene, Scenes.Active);
        Assert.Equal(3, request.SendCount);
        Assert.Empty(errors);
    }
}
