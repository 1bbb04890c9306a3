using System.Diagnostics;
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.LocalWorld;

/// <summary>
/// Drives a configured client session by its raw protocol, as the client's own requests speak it: frames
/// run with replies delivered, one command and its callback, and the account form's register-then-log-in.
/// </summary>
public sealed class SessionDriver(Stage stage, bool manualClock, Func<int>? heldOnGameTime = null)
{
    public Stage Stage { get; } = stage;

    /// <summary>
    /// Runs frames, delivering replies to their callbacks and raising failures as the pump will, until the
    /// condition holds; false when the time ran out first (the server answers on other threads). A stage on the
    /// real clock runs paced frames; a manual one steps a frame length each time and gives up once this much game
    /// time has gone by, unless a request is still in flight: then it waits on until this much real time has gone
    /// too, as on a loaded machine a reply comes slowly. So a wait for what never comes costs real time only while
    /// something is on its way, and what the screen shows after a tween of game time still gets its seconds.
    /// </summary>
    public bool PumpUntil(Func<bool> condition, double seconds = 10)
    {
        var clock = Stopwatch.StartNew();
        double gameEnd = Stage.RealSeconds + seconds;
        while (true)
        {
            if (manualClock) Stage.Step();
            else Stage.RunFrames(NullBackend.Instance, 1);
            Deliver();
            if (condition()) return true;
            bool realTimeGone = clock.Elapsed.TotalSeconds >= seconds;
            if (!manualClock)
            {
                if (realTimeGone) return false;
                continue;
            }
            bool waiting = RequestsAwaited();
            if (Stage.RealSeconds >= gameEnd && (realTimeGone || !waiting)) return condition();
            // A reply on its way gets a moment of real time each frame; game time alone costs none.
            if (waiting) Stage.WaitForRequests(WaitSlice);
        }
    }

    /// <summary>
    /// As <see cref="PumpUntil"/>, but on a manual clock it gives up only once both this much real time and this much
    /// game time have gone, whatever is in flight: for work the stage does not see, such as a download on a thread
    /// of its own.
    /// </summary>
    public bool PumpUntilOnRealTime(Func<bool> condition, double seconds = 10)
    {
        var clock = Stopwatch.StartNew();
        double gameEnd = Stage.RealSeconds + seconds;
        while (clock.Elapsed.TotalSeconds < seconds || (manualClock && Stage.RealSeconds < gameEnd))
        {
            if (manualClock) Stage.Step();
            else Stage.RunFrames(NullBackend.Instance, 1);
            Deliver();
            if (condition()) return true;
            if (manualClock) Thread.Sleep(1);
        }
        return condition();
    }

    /// <summary>
    /// On a manual clock, waits up to this much real time until no request is on its way but those the server holds
    /// back on game time; the next frame then publishes what came. Stepped frames take no real time, so without
    /// this wait whether a reply beats the next touch depends on the machine's load.
    /// </summary>
    public void AwaitReplies(double seconds = 5)
    {
        if (!manualClock) return;
        var clock = Stopwatch.StartNew();
        while (Stage.RequestsRunning > (heldOnGameTime?.Invoke() ?? 0) && clock.Elapsed.TotalSeconds < seconds)
            Stage.WaitForRequests(WaitSlice);
    }

    private static readonly TimeSpan WaitSlice = TimeSpan.FromMilliseconds(1);

    // Requests in flight beyond those the server holds back on game time, which only game time brings.
    private bool RequestsAwaited() => Stage.RequestsInFlight > (heldOnGameTime?.Invoke() ?? 0);

    /// <summary>
    /// Runs frames for this much game time whatever happens, delivering replies, for tests that expect nothing
    /// (more) to arrive. A manual clock is stepped a frame length at a time; while requests are in flight each
    /// frame first waits up to its own length of real time for them, so a reply comes no sooner in game time
    /// than it took in real time (a reply the server holds back stays on its way), and time with nothing in
    /// flight, or only replies the server holds for game time, costs no real time at all. A stage on the real
    /// clock runs paced frames for the time.
    /// </summary>
    public void PumpFor(double seconds)
    {
        if (!manualClock)
        {
            var wall = Stopwatch.StartNew();
            while (wall.Elapsed.TotalSeconds < seconds)
            {
                Stage.RunFrames(NullBackend.Instance, 1);
                Deliver();
            }
            return;
        }
        var frame = TimeSpan.FromSeconds(Stage.FrameSeconds);
        double end = Stage.RealSeconds + seconds - 1e-9;
        while (Stage.RealSeconds < end)
        {
            if (RequestsAwaited()) Stage.WaitForRequests(frame);
            Stage.Step();
            Deliver();
        }
    }

    /// <summary>
    /// What the pump does each frame: failures raised first, then the finished requests, through the game's own
    /// protocol pump where one runs (its pushed offers and stop codes are part of an answer), else to their callbacks.
    /// </summary>
    public static void Deliver()
    {
        HttpPublishClient.DispatchAllErrorMsg();
        while (HttpPublishClient.Loop() is { } done)
        {
            if (HttpLoop.Instance.OrNull() is { } pump) pump.Receive(done);
            else done.ReceiceCall?.Invoke(done.Messages, done.Error);
        }
    }

    /// <summary>Sends one command and waits for its callback; null when no answer came in time.</summary>
    public Answer? TrySend(string command, JsonObject? record = null, int port = HttpPublishClient.GamePort, double seconds = 10)
    {
        Answer? answer = null;
        var request = new HttpPublishClient((record ?? new JsonObject()).ToJsonString(), command,
            (text, error) => answer = new Answer(text, error), port);
        return PumpUntil(() => answer is not null, seconds) ? answer! with { Request = request } : null;
    }

    /// <summary>Sends one command that must succeed; its reply's "data".</summary>
    public JsonObject Send(string command, JsonObject? record = null)
    {
        var answer = TrySend(command, record) ?? throw new TimeoutException($"{command} got no answer");
        if (answer.Error != 0) throw new InvalidOperationException($"{command} answered {answer.Error}");
        return answer.Data;
    }

    /// <summary>
    /// Registers a new account and logs it in, leaving the session's token in the client; the player's uid.
    /// Without a password one is made for this account alone, which lives only on a local server.
    /// </summary>
    public string RegisterAndLogIn(string username, string? password = null)
    {
        password ??= MadePassword(RandomNumberGenerator.GetBytes(6));
        var account = new JsonObject { ["uid"] = "", ["username"] = username, ["password"] = password, ["operation_id"] = "NONE" };
        Send("new_register", account);
        var login = Send("login", account);
        HttpPublishClient.Token = login["token"]!.GetValue<string>();
        return login["uid"]!.GetValue<string>();
    }

    /// <summary>
    /// A password for an account made without one. The server wants a letter and a digit in it; the random hex alone
    /// is all letters about once in 130,000 accounts, which a whole test run makes often enough to meet.
    /// </summary>
    public static string MadePassword(byte[] random) => "p1" + Convert.ToHexStringLower(random);
}

/// <summary>A command's answer: the reply text and the error code, with the reply's JSON and its "data".</summary>
public sealed record Answer(string Text, int Error)
{
    public HttpPublishClient Request { get; init; } = null!;
    public JsonObject Reply => (JsonObject)JsonNode.Parse(Text.TrimEnd('\0'))!;
    public JsonObject Data => (JsonObject)Reply["data"]!;
}
