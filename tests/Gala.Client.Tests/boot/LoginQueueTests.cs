/*
 * Covers the login queue in two parts: the static QueueWait estimate, and the countdown that
 * QueueAnswer starts on a NoticeUIForm. The countdown runs on stage time, so the tests step the
 * stage and record each resend callback. Screen builds just the child objects the form looks up by
 * name.
 */
using Gala.Client.Boot;
using Gala.Engine;

namespace Gala.Client.Tests.Boot;

/// <summary>The login queue's estimate and its countdown on the login screen.</summary>
public sealed class LoginQueueTests : ClientTest
{
    [Fact]
    public void The_base_wait_is_drawn_once_and_each_answer_adds_a_tenth_of_the_queue_and_a_fresh_draw()
    {
        int tatol = 0;
        // A tatol of 0 means not drawn yet; the first call sets it to 60 to 119 and later calls
        // keep it. A queue of 25 adds 25 / 10 = 2 in whole numbers, then 1 to 29 s, so a base of
        // 80 gives 83 to 111.
        var waits = Enumerable.Range(0, 200).Select(_ => NoticeUIForm.QueueWait(ref tatol, 25)).ToArray();

        Assert.InRange(tatol, 60, 119);
        Assert.All(waits, w => Assert.InRange(w, tatol + 2 + 1, tatol + 2 + 29));
        Assert.True(waits.Distinct().Count() > 1, "the 1 to 29 s part is drawn anew");

        int kept = tatol;
        NoticeUIForm.QueueWait(ref tatol, 500);
        Assert.Equal(kept, tatol);
    }

    [Fact]
    public void A_countdown_from_two_and_a_half_minutes_resends_at_each_minute_mark_and_at_zero_then_stops()
    {
        var screen = Screen();
        var resent = new List<string>();
        // The callback records the time shown when it fires. From 150 s, each full minute that
        // passes leaves 90, then 30, and the last resend comes at 0.
        screen.QueueAnswer(150, 25, () => resent.Add(screen.QueueTime));

        Assert.True(screen.LoginSeat!.ActiveSelf);
        Assert.Equal("<color=#EDF052FF>25</color>", NoticeUIFormLayout.QueueSeat.Get(screen.SceneObject).Content);
        Assert.Equal("<color=#FF8A96FF>00:02:30</color>", NoticeUIFormLayout.QueueTime.Get(screen.SceneObject).Content);

        Stage.StepSeconds(59.5);
        Assert.Empty(resent);
        // 259.5 s in total is well past the 150 s, so a countdown that kept resending after zero
        // would add entries here.
        Stage.StepSeconds(200);

        Assert.Equal(["00:01:30", "00:00:30", "00:00:00"], resent);
        Assert.Equal("00:00:00", screen.QueueTime);
    }

    [Fact]
    public void The_close_button_stops_the_countdown_and_a_new_answer_restarts_it()
    {
        var screen = Screen();
        int resent = 0;
        screen.QueueAnswer(70, 3, () => resent++);
        Stage.StepSeconds(5);

        screen.QueueAnswer(100, 3, () => resent++);
        Stage.StepSeconds(2.5);
        // Two whole seconds have passed since the second answer, so 100 - 2 = 98 s is shown. A
        // first countdown still running would take off more.
        Assert.Equal("00:01:38", screen.QueueTime);

        NoticeUIFormLayout.CloseQueue.Get(screen.SceneObject).Click();
        // Long enough to pass every minute mark and zero, so no resend shows that closing really
        // stopped the countdown.
        Stage.StepSeconds(200);
        Assert.False(screen.LoginSeat!.ActiveSelf);
        Assert.Equal(0, resent);
    }

    // The screen as its start reads it (the change-account and close buttons), and the queue panel as the
    // countdown reads it (its close button, the place and the time), named as the template names them.
    private NoticeUIForm Screen()
    {
        var root = new SceneObject("NoticeUIForm");
        foreach (var (holder, button) in new[] { ("Top", "ChangeAccount"), ("Board", "Close") })
            Child(Child(root, holder), button).AddComponent<Button>();
        var panel = Child(root, "Queue");
        // The panel starts hidden, so the check that it is active proves that QueueAnswer showed
        // it.
        panel.SetActive(false);
        Child(panel, "Close").AddComponent<Button>();
        Child(panel, "Seat").AddComponent<Text>();
        Child(panel, "Time").AddComponent<Text>();
        // The form is added after its children because its start, run by the step below, looks the
        // buttons up. The error-log check catches a child that is missing or misnamed.
        var screen = root.AddComponent<NoticeUIForm>();
        Stage.Step();
        Assert.Same(screen, NoticeUIForm.Inistance);
        Assert.DoesNotContain(Logged, e => e.Level == LogLevel.Error);
        return screen;
    }

    private static SceneObject Child(SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        child.SetParent(parent, false);
        return child;
    }
}
