/*
 * Runs the client's guide-flag loader and writer against the test server and checks what they
 * leave in the static SaveTeachInfo table, its readiness mark and the player stored on the server.
 * A fresh login comes before each case; the test then seeds flags with Store, or scripts or faults
 * an answer, and sends a load. Load pumps frames until the answer's log line appears, so the log
 * is the signal for both requests sent and answers handled. The static table and waiting callback
 * must be set before the load that is meant to change them.
 */
using System.Text.Json.Nodes;
using Gala.Client.Guide;
using Gala.Client.Net;
using Gala.Client.Story.Questbook;
using Gala.EndToEnd.Tests.Net;
using Gala.Engine;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Guide;

/// <summary>The guide flags loaded from and stored on the real server, through the client's loader and writer.</summary>
public sealed class GuideFlagsTests : PumpTest, IAsyncLifetime
{
    /// <summary>
    /// The reload test logs in with the same pair again, so its second login reaches the same
    /// player.
    /// </summary>
    private const string Account = "nina001", Password = "secret12";
    private string _uid = "";
    private int _actions;

    /// <summary>
    /// Hides the base method; because the class names IAsyncLifetime again, xunit's interface call
    /// lands here. The base must finish first, since the login needs what it sets up, and the
    /// loader and writer need the uid.
    /// </summary>
    public new async Task InitializeAsync()
    {
        await base.InitializeAsync();
        _uid = LogIn(Account, Password);
        UserPlayer.Instance.uid = _uid;
    }

    /// <summary>
    /// The colon ends the command's name, so a longer command with the same beginning is not
    /// counted.
    /// </summary>
    private int Sent(string command) => Logged.Count(e => e.Message.StartsWith($"send {command}:", StringComparison.Ordinal));

    /// <summary>
    /// Writes straight into the server's player, past the client: the client's table shows nothing
    /// of it until a load.
    /// </summary>
    private void Store(params (string Step, int Value)[] flags) =>
        Assert.True(Server.EditPlayer(long.Parse(_uid), s => { foreach (var (step, value) in flags) s.Greenhand[step] = value; }));

    /// <summary>
    /// Null means the server holds no entry for the step, which a stored 0 would not show.
    /// </summary>
    private int? StoredFlag(string step)
    {
        int? value = null;
        Server.EditPlayer(long.Parse(_uid), s => value = s.Greenhand.TryGetValue(step, out int v) ? v : null);
        return value;
    }

    /// <summary>Sends one plain load and runs frames until its answer was handled.</summary>
    private void Load()
    {
        // Counted before the request goes out, so the line of an earlier load cannot end this
        // wait.
        int handled = Logged.Count(IsLoadAnswer);
        _ = new HttpTeachInfoGet(_uid);
        Assert.True(Run(() => Logged.Count(IsLoadAnswer) > handled), "the guide flags never answered");
    }

    /// <summary>
    /// Matches refused answers as well as good ones; the refused cases below go through Load and
    /// rely on that.
    /// </summary>
    private static bool IsLoadAnswer(LogEntry e) => e.Message.StartsWith("新手引导信息", StringComparison.Ordinal);

    [Fact]
    public void A_load_replaces_the_table_with_every_listed_flag_and_all_finish()
    {
        // Gives 23 names with values 1 to 23, so step9 holds 9 and newstep, the last, holds 23.
        // Distinct values make a flag stored under the wrong name show up.
        string[] inUse = [.. Enumerable.Range(1, 22).Select(n => "step" + n), "newstep"];
        Store([.. inUse.Select((step, i) => (step, i + 1))]);
        // Known only to the client: a load that merged instead of replacing would keep it. Flag
        // reads 0 for a missing name.
        SaveTeachInfo.TeachInfoDic["stale"] = 7;

        Load();

        Assert.Equal(SaveTeachInfo.Ready, SaveTeachInfo.teachready);
        // Both sides are in ordinal order, where all_finish comes before newstep and the steps, so
        // it can simply be put in front.
        Assert.Equal(["all_finish", .. inUse.Order(StringComparer.Ordinal)], SaveTeachInfo.TeachInfoDic.Keys.Order(StringComparer.Ordinal));
        Assert.Equal(9, SaveTeachInfo.Flag("step9"));
        Assert.Equal(23, SaveTeachInfo.Flag("newstep"));
        Assert.Equal(0, SaveTeachInfo.Flag("stale"));
    }

    /// <summary>
    /// A null data row stands for a refusal. The rows show that a successful answer without usable
    /// flags still drops the old steps, while a refusal leaves the table alone.
    /// </summary>
    public static TheoryData<string, JsonObject?, string[], string, int> Answers => new()
    {
        // result, data, flags left in the table, readiness, callbacks run
        { "empty flags", new JsonObject { ["all_finish"] = 1, ["greenhand_info"] = new JsonObject() }, ["all_finish"], SaveTeachInfo.Ready, 1 },
        { "no flags object", new JsonObject { ["all_finish"] = 1, ["greenhand_info"] = null }, ["all_finish"], SaveTeachInfo.NotReady, 0 },
        { "flags not an object", new JsonObject { ["all_finish"] = 1, ["greenhand_info"] = new JsonArray() }, ["all_finish"], SaveTeachInfo.NotReady, 0 },
        { "refused", null, ["step1", "step2"], SaveTeachInfo.NotReady, 0 },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void An_answer_fills_the_table_and_runs_the_waiting_callback_only_when_it_holds_the_flags(
        string answer, JsonObject? data, string[] left, string readiness, int actions)
    {
        SaveTeachInfo.TeachInfoDic = new(StringComparer.Ordinal) { ["step1"] = 1, ["step2"] = 1 };
        SaveTeachInfo.teachInfoAction = () => _actions++;
        Server.Script.Next("get_greenhand_info", data is null ? 60001 : 0, data);

        Load();

        Assert.True(left.SequenceEqual(SaveTeachInfo.TeachInfoDic.Keys), answer);
        Assert.Equal(readiness, SaveTeachInfo.teachready);
        Assert.Equal(actions, _actions);
        // The callback is used up by running: gone after one run, still waiting after none.
        Assert.Equal(actions == 0, SaveTeachInfo.teachInfoAction is not null);
        Assert.Empty(Prompts);
    }

    [Fact]
    public void Two_good_loads_run_the_callback_once_and_a_failed_one_after_them_keeps_the_flags()
    {
        Store(("step9", 1));
        SaveTeachInfo.teachInfoAction = () => _actions++;

        Load();
        Load();
        // Added only now, so the two loads above are answered normally and the third is refused.
        Server.Faults.Add("get_greenhand_info", Fault.ResultCode(60001));
        Load();

        Assert.Equal(1, _actions);
        Assert.Equal(1, SaveTeachInfo.Flag("step9"));
        Assert.Equal(SaveTeachInfo.NotReady, SaveTeachInfo.teachready);
    }

    [Fact]
    public void A_stored_flag_is_seen_only_after_its_reload_and_is_kept_on_the_server_for_the_next_login()
    {
        Store(("step9", 0));
        Load();
        // The reload is held, so the moment between the store and the reload's answer can be looked at.
        Server.Faults.Add("get_greenhand_info", Fault.HoldFor(TimeSpan.FromSeconds(2)));

        _ = new HttpTeachInfoSet(_uid, "step9", 1);

        // The first of the two is the Load above, the second is the reload that the store starts
        // by itself.
        Assert.True(Run(() => Sent("get_greenhand_info") == 2), "the store started no reload");
        Assert.Equal(0, SaveTeachInfo.Flag("step9"));
        Assert.Equal(SaveTeachInfo.NotReady, SaveTeachInfo.teachready);
        Assert.True(Run(() => SaveTeachInfo.teachready == SaveTeachInfo.Ready));
        Assert.Equal(1, SaveTeachInfo.Flag("step9"));
        Assert.Contains(Logged, e => e.Message == "HttpTeachInfoSet step9  1");
        Assert.Contains(Logged, e => e.Message == $"设置新手引导消息：{{\"uid\":\"{_uid}\",\"step\":\"step9\",\"stepvalue\":1}}");

        var login = Send("login", new JsonObject { ["uid"] = "", ["username"] = Account, ["password"] = Password, ["operation_id"] = "NONE" });
        HttpPublishClient.Token = login.Data["token"]!.GetValue<string>();
        // Emptied so that the 1 read below can only have come from the server.
        SaveTeachInfo.TeachInfoDic.Clear();
        Load();
        Assert.Equal(1, SaveTeachInfo.Flag("step9"));
    }

    [Fact]
    public void A_refused_store_writes_nothing_and_starts_no_reload()
    {
        Store(("step9", 0));
        Load();
        // Marks that no answer has come yet; the refusal code that replaces it must differ from
        // both -1 and 0.
        int done = -1;

        _ = new HttpTeachInfoSet(_uid, "step23", 1, code => done = code);

        Assert.True(Run(() => done != -1));
        Assert.NotEqual(0, done);
        // A condition that never holds just runs frames for half a second, time enough for an
        // unwanted reload to show in the log.
        Run(() => false, 0.5);
        Assert.Equal(1, Sent("get_greenhand_info"));
        Assert.Equal(0, SaveTeachInfo.Flag("step9"));
        Assert.Null(StoredFlag("step23"));
    }

    /// <summary>Stands in for the hub guide on its object, counting the step checks it is asked for.</summary>
    private sealed class GuideProbe : Behaviour
    {
        public int Checks;

        /// <summary>
        /// The client cannot know this private type, so the call finds the method by its name,
        /// which must stay the same as the real guide's.
        /// </summary>
        public void CheckTeachinfoDic() => Checks++;
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(60001, 0)]
    public void The_guide_form_asks_for_the_accepted_tasks_after_a_good_load_only(int result, int checks)
    {
        var guide = new SceneObject(GetTaskList.TeachObject).AddComponent<GuideProbe>();
        if (result != 0) Server.Faults.Add("get_greenhand_info", Fault.ResultCode(result));

        // The extra argument selects the guide form, which goes on to the task list and the step
        // check; Load sends the plain form.
        _ = new HttpTeachInfoGet(_uid, 1);

        Assert.True(Run(() => Logged.Any(IsLoadAnswer)));
        if (checks > 0) Assert.True(Run(() => guide.Checks == checks));
        // Runs on after the expected check, so a second check, or any check after a refusal, would
        // be caught by the exact counts below.
        Run(() => false, 0.5);
        Assert.Equal(checks, guide.Checks);
        Assert.Equal(checks, Sent("get_accepted_task_list"));
    }
}
