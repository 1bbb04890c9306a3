/*
 * Runs HttpServerIp as a scene component with no server address set. One group of tests lets its
 * start run and checks the settings it stores and copies. The other keeps the component disabled
 * and calls HandleErrorWebRequest directly, then looks at the log and at the pending timed calls,
 * since those are the visible traces of a prompt and a retry.
 */
using Gala.Client.Boot;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Tests.Boot;

/// <summary>The server-address object without a server: its start-up settings and its transfer-failure handling.</summary>
public sealed class HttpServerIpTests : ClientTest
{
    // Posts go nowhere: no address is set, so every send fails at once and quietly into the failure queue.
    private HttpServerIp Place(bool start)
    {
        // The mode and the OBB flag are set before the step because the component starts during
        // it. Disabling the component before that step keeps its start from running, so no
        // start-up request mixes with the failure under test.
        var ip = new SceneObject("HttpServerIp").AddComponent<HttpServerIp>();
        ip.eMode = eSeverMode.dev_test;
        ip.downloadOBB = false;
        if (!start) ip.Enabled = false;
        Stage.Step();
        return ip;
    }

    [Fact]
    public void Start_stores_the_mode_copies_the_settings_and_takes_a_stored_version()
    {
        // The version must be stored before the object is placed, because start reads it.
        Settings.SetString(HttpServerIp.GameVersionKey, "4.18.1710200");

        var ip = Place(start: true);

        Assert.True(HttpServerIp.isGameLogin);
        Assert.Equal("dev_test", Settings.GetString(HttpServerIp.GameModeKey));
        Assert.Equal(eSeverMode.dev_test, HttpPublishClient.severMode);
        Assert.Equal("NONE", HttpClientRegister.operId);
        Assert.Equal("4.18.1710200", ip.versionId);
        // Destroying the object clears the static isGameLogin flag; the flag is read only after a
        // further step.
        EngineObject.Destroy(ip.SceneObject);
        Stage.Step();
        Assert.False(HttpServerIp.isGameLogin);
    }

    [Fact]
    public void Without_a_stored_version_the_built_in_one_is_sent()
    {
        var ip = Place(start: true);
        Assert.Equal(GameApkVersion.PACKAGE_VERSION, ip.versionId);
    }

    /// <summary>
    /// The first number in the code is the step: 0 for the server address, 1 for the version, 2 for
    /// the notice. A minus sign before it marks a failure that was not a network one, so a bad
    /// check_version answer gives (-1-1). A command that is no start-up step gets neither prompt
    /// nor retry.
    /// </summary>
    public static TheoryData<string, bool, string?, string?> Failures => new()
    {
        { "get_game_server_info", true, "(0-1)", nameof(HttpServerIp.GetGameServerIP) },
        { "get_game_server_info", false, "(-0-1)", nameof(HttpServerIp.GetGameServerIP) },
        { "check_version", true, "(1-1)", nameof(HttpServerIp.CheckVersion) },
        { "check_version", false, "(-1-1)", nameof(HttpServerIp.CheckVersion) },
        { "get_announcement", true, "(2-1)", nameof(HttpServerIp.GetNotice) },
        { "get_player_data", true, null, null },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_transfer_failure_prompts_with_its_step_code_retries_after_2_s_and_logs(string command, bool network, string? code, string? retry)
    {
        var ip = Place(start: false);
        Exception e = network ? new HttpRequestException("no answer") : new FormatException("not base64");

        ip.HandleErrorWebRequest(new HttpPublishClient.ErrorMessage(command, -1, e, null!));

        // No persistent root here, so the prompt is only logged with its text.
        var prompts = Logged.Where(l => l.Message.StartsWith("server error 0 not shown", StringComparison.Ordinal)).ToList();
        if (code is null) Assert.Empty(prompts);
        else Assert.EndsWith(code, Assert.Single(prompts).Message);
        // Checks all three retry methods, so a failure that schedules the wrong step is caught as
        // well as one that schedules none.
        foreach (string name in new[] { nameof(ip.GetGameServerIP), nameof(ip.CheckVersion), nameof(ip.GetNotice) })
            Assert.Equal(name == retry, ip.IsInvoking(name));
        // A network failure's line carries the HttpRequestError name, which is Unknown for an
        // exception made from a message alone. The Replace strips the enum prefix, so the expected
        // text reads [Unknown]; other exceptions have no such part.
        string line = network ? $"ErrorWebRequest [{command}][-1][HttpRequestError.Unknown]: no answer".Replace("HttpRequestError.", "")
            : $"ErrorWebRequest [{command}][-1]: not base64";
        Assert.Contains(Logged, l => l.Level == LogLevel.Error && l.Message == line);
    }

    [Fact]
    public void The_retry_timer_sends_the_step_again_after_2_s()
    {
        var ip = Place(start: false);
        ip.HandleErrorWebRequest(new HttpPublishClient.ErrorMessage("get_game_server_info", -1, new HttpRequestException("x"), null!));
        // No request can leave, so a send is counted by its log line.
        int Sends() => Logged.Count(l => l.Message.StartsWith("send get_game_server_info", StringComparison.Ordinal));

        // 1.9 s is just short of the 2 s delay, and the further 0.2 s takes the total to 2.1 s.
        Stage.StepSeconds(1.9);
        Assert.Equal(0, Sends());
        Stage.StepSeconds(0.2);
        Assert.Equal(1, Sends());
    }

    [Theory]
    [InlineData("activate_game")]
    [InlineData("send_feedback")]
    public void Failures_of_the_device_report_and_the_feedback_upload_are_not_logged_as_errors(string command)
    {
        var ip = Place(start: false);

        ip.HandleErrorWebRequest(new HttpPublishClient.ErrorMessage(command, -1, new HttpRequestException("no answer"), null!));

        // Nothing at warning level or above may be logged, and no timed call may be pending, so
        // these two commands are not retried by timer.
        Assert.DoesNotContain(Logged, l => l.Level >= LogLevel.Warning);
        Assert.False(ip.IsInvoking());
    }
}
