/*
 * Checks ScriptedHost, the host that tests use in place of a real platform. It records the calls
 * made to it and can answer them with messages posted to HostMessages.Current. The constructor
 * directs that queue into _received, so an answer shows up there only after a Stage.Step.
 */
namespace Gala.Engine.Tests.Host;

public class ScriptedHostTests : StageTest
{
    private readonly List<string> _received = new();

    public ScriptedHostTests() => HostMessages.Current.Receiver = _received.Add;

    [Fact]
    public void A_test_answers_a_login_and_a_payment()
    {
        var host = new ScriptedHost().AnswerLogin("0", "session-7", "channel-1").AnswerPayment("0");
        // The local variable keeps the concrete type, because the recorded calls are read through
        // ScriptedHost while the game side goes through HostApplication.Current.
        HostApplication.Current = host;

        HostApplication.Current.Login();
        HostApplication.Current.Pay("roleId:42#money:6");
        Stage.Step();

        Assert.Equal(["AccountLogined:0&session-7&channel-1", "Payment:0"], _received);
        Assert.Equal("roleId:42#money:6", host.CallsOf(nameof(IHostApplication.Pay)).Single().Argument(0));
    }

    [Fact]
    public void An_answer_can_depend_on_the_call()
    {
        // The function runs for each Pay call and sees its arguments, so the same method can fail
        // for "money:0" and succeed for "money:6".
        var host = new ScriptedHost().Answer(nameof(IHostApplication.Pay), c => c.Argument(0).Contains("money:0") ? "Payment:1" : "Payment:0");
        host.Pay("money:0");
        host.Pay("money:6");
        Stage.Step();
        Assert.Equal(["Payment:1", "Payment:0"], _received);
    }

    [Fact]
    public void A_call_without_an_answer_is_recorded_and_says_nothing()
    {
        var host = new ScriptedHost();
        host.Login();
        host.ReportRole(RoleReport.Enter, "RoleId:1");
        host.TrackEvent("lv2", "tok123", new Dictionary<string, string> { ["k"] = "v" });
        Stage.Step();
        Assert.Empty(_received);
        // A call prints as its name with the arguments in brackets, or the bare name without any.
        // Dictionary entries print as key=value.
        Assert.Equal(["Login", "ReportRole(Enter, RoleId:1)", "TrackEvent(lv2, tok123, k=v)"], host.Calls.Select(c => c.ToString()));
    }

    [Fact]
    public void Pictures_clipboard_restart_and_exit_are_kept_for_the_test_to_read()
    {
        var host = new ScriptedHost().AnswerPicture([1, 2, 3], "/pics/a.png");
        host.StartPickPicture();
        host.SetClipboard("recall-code");
        // This is the host's own method, which just sets a flag here. The Restart() in the last
        // test is a different one and replaces the stage.
        host.Restart();
        Stage.Step();
        Assert.Equal(["PicturePicked:0&/pics/a.png"], _received);
        // The message carries only the status and the path. The bytes are fetched separately and
        // stay available until ClearPictureData.
        Assert.Equal(new byte[] { 1, 2, 3 }, host.PickedPictureData());
        Assert.Equal("recall-code", host.GetClipboard());
        Assert.True(host.RestartRequested);
        Assert.False(host.ExitRequested);
        host.ClearPictureData();
        Assert.Null(host.PickedPictureData());
    }

    [Fact]
    public void Without_an_installed_host_a_quiet_scripted_one_stands_in_and_a_reset_forgets_the_installed_one()
    {
        Assert.IsType<ScriptedHost>(HostApplication.Current);
        var mine = new ScriptedHost();
        HostApplication.Current = mine;
        Assert.Same(mine, HostApplication.Current);
        Restart();
        Assert.NotSame(mine, HostApplication.Current);
    }
}
