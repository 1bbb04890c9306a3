using System.Text.Json.Nodes;
using Gala.Client.Guide;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Story.Questbook;
using Gala.Client.Story.Tasks;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;
using Gala.LocalWorld.Play.FirstQuest;

namespace Gala.EndToEnd.Tests.Guide;

/// <summary>
/// The hub guide's step check on the shipped hub, its stores going to the server: the step each offered and
/// accepted main task calls for, what it stores, and for every mask that a tap at its hand reaches the control it lifted.
/// </summary>
public sealed class HubGuideStepTests : HubTest
{
    private TeachMainTask _guide = null!;
    private int _logged;

    /// <summary>The hub with a guide that is not over: the flags the case gives, on the server and as last loaded.</summary>
    private void Begin(string flags)
    {
        Reach();
        var parsed = Flags(flags);
        EditPlayer(s =>
        {
            s.Greenhand = new(parsed) { ["step1"] = 1, ["step2"] = 1 };
            s.GreenhandAllFinish = 0;
        });
        SaveTeachInfo.TeachInfoDic = new(parsed, StringComparer.Ordinal) { ["step1"] = 1, ["step2"] = 1 };
        int before = 0;
        // The hub's own guide where the fixture's flags kept it; else a new one, as the hub scene makes it.
        if (SceneObject.Find(TeachMainTask.ObjectName)?.GetComponent<TeachMainTask>() is { } own && own.IsAlive())
        {
            _guide = own;
            before = own.ChecksDone;
            _guide.CheckStepStart();
        }
        else
        {
            var holder = new SceneObject(TeachMainTask.ObjectName);
            holder.Transform.SetParent(SceneObject.Find(TeachMainTask.ForeCanvas)!.Transform, false);
            _guide = holder.AddComponent<TeachMainTask>();
            _guide.mainMenu = GameMainLayout.Menu.Find(Hub);
        }
        Stage.Step();
        // Its own first check, on the fixture's tasks, is done before the case's.
        Assert.True(World.Driver.PumpUntil(() => _guide.ChecksDone > before || !_guide.IsAlive(), 10),
            "the guide's first check never ran: " + string.Join(" | ", World.Logged.TakeLast(15).Select(e => e.Message)));
        // A check the hub's start asked for may still be on its way: it runs out before the case begins.
        Pump(1.5);
        _logged = World.Logged.Length;
    }

    private static Dictionary<string, int> Flags(string flags) =>
        flags.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(f => f.Split('='))
            .ToDictionary(f => f[0], f => int.Parse(f[1], System.Globalization.CultureInfo.InvariantCulture), StringComparer.Ordinal);

    /// <summary>One step check with this task on offer and these tasks accepted, and the stores it sent answered.</summary>
    private void CheckWith(string offered, string accepted, int status)
    {
        TaskAccpetLayout.Offer.Get(Hub).taskidsave = offered;
        TaskListSave.tasklistDic.Clear();
        TaskListSave.tasklist.Clear();
        if (accepted.Length > 0)
        {
            TaskListSave.tasklistDic[accepted] = status;
            TaskListSave.tasklist.Add(accepted);
        }
        int done = _guide.ChecksDone;
        _guide.CheckTeachinfoDic();
        Assert.True(World.Driver.PumpUntil(() => !_guide.IsAlive() || _guide.ChecksDone > done, 5), "the step check never ran");
        Pump(0.5);
    }

    private string[] Stored => World.Logged.Skip(_logged).Select(e => e.Message)
        .Where(m => m.StartsWith("HttpTeachInfoSet ", StringComparison.Ordinal))
        .Select(m => string.Join('=', m["HttpTeachInfoSet ".Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries))).ToArray();

    private int ServerFlag(string name) =>
        ((JsonObject)World.Driver.Send("get_greenhand_info", new JsonObject { ["uid"] = UserPlayer.Instance.uid })["greenhand_info"]!)[name] is { } v ? (int)v : 0;

    [Theory]
    [InlineData("the offered first story task, not accepted yet", "2020003", "", -1, "", "newstep=14", "Bubble")]
    [InlineData("the offered first story task, accepted", "2020003", "2020003", 0, "", "", "Entry6")]
    [InlineData("the first story task to go out for", "", "2020003", 0, "", "", "Entry6")]
    [InlineData("the first story task done", "", "2020003", 1, "", "", "Entry5")]
    [InlineData("the lottery's task before the draw", "", "2020005", 0, "", "", "Entry9")]
    [InlineData("the shop street's first task", "", "2020398", 0, "", "", "Entry2")]
    [InlineData("the second going out", "", "2020400", 0, "", "", "Entry6")]
    [InlineData("the shop street's offered task", "2020401", "", -1, "", "", "Entry2")]
    [InlineData("the first main task offered", "2020007", "", -1, "", "", "Entry8")]
    [InlineData("the offered lottery task's picture", "2020005", "", -1, "step3=0", "step3=1", "1_shuoming_6")]
    [InlineData("the lottery task's picture already seen", "2020005", "", -1, "step3=1", "", "")]
    [InlineData("a task the guide does not know", "2020999", "2020998", 0, "", "", "")]
    [InlineData("the end flag", "2020007", "", -1, "step9=1", "", "over")]
    [InlineData("the whole guide done", "2020003", "", -1, "all_finish=1", "", "over")]
    public void The_step_check_shows_the_step_the_tasks_call_for_and_the_hand_is_on_what_a_tap_there_reaches(
        string what, string offered, string accepted, int status, string flags, string stores, string shown)
    {
        Begin(flags.StartsWith("all_finish", StringComparison.Ordinal) ? "" : flags);
        if (flags.StartsWith("all_finish", StringComparison.Ordinal)) SaveTeachInfo.TeachInfoDic[TeachMainTask.AllFinish] = 1;

        CheckWith(offered, accepted, status);

        Assert.True(string.Join(';', Stored) == stores, $"{what}: stored '{string.Join(';', Stored)}'");
        if (shown == "over")
        {
            Assert.False(_guide.IsAlive(), what);
            foreach (int entry in TeachMainTask.SEnd) Assert.True(EntryObject(entry).ActiveSelf, $"{what}: entry {entry} is hidden");
            return;
        }
        var overlay = _guide.teachobj;
        if (shown.Length == 0)
        {
            Assert.False(overlay.IsAlive(), $"{what}: an overlay shows");
            return;
        }
        Assert.True(overlay.IsAlive() && overlay!.ActiveInHierarchy, $"{what}: no overlay shows");
        if (shown.StartsWith("1_shuoming_", StringComparison.Ordinal))
        {
            Assert.Equal(shown, PrefabTeachImageLayout.Picture.Get(overlay).Sprite?.Name);
            return;
        }
        var pointed = _guide.Pointed;
        Assert.Equal(shown, pointed?.Name);
        var hit = FollowGuideStep.UnderHand(overlay);
        bool inside = false;
        for (var o = hit; o is not null; o = o.Parent) inside |= o == pointed;
        Assert.True(inside, $"{what}: {pointed!.Path} is lifted but a tap at the hand reaches {hit?.Path ?? "nothing"}");
    }

    [Fact]
    public void A_step_shown_again_by_a_later_check_stores_again_and_an_accepted_first_main_task_ends_the_guide_at_the_next_check()
    {
        Begin("");
        CheckWith("2020003", "", -1);
        CheckWith("2020003", "", -1);
        Assert.Equal(["newstep=14", "newstep=14"], Stored);

        CheckWith("", "2020007", 0);
        Assert.Equal(1, ServerFlag(TeachMainTask.EndStep));
        Assert.True(_guide.IsAlive(), "the store ended the guide before the flags were read again");

        _guide.CheckStepStart();
        Assert.True(World.Driver.PumpUntil(() => !_guide.IsAlive(), 5), "the next check left the guide on");
        foreach (int entry in TeachMainTask.SEnd) Assert.True(EntryObject(entry).ActiveSelf, $"entry {entry} is hidden");
    }

    [Fact]
    public void The_first_meeting_of_an_accepted_task_reaches_the_server()
    {
        Begin("");
        int sent = Sent("set_first_meet");
        CheckWith("", "2020004", 1);
        Assert.Equal(sent + 1, Sent("set_first_meet"));
        Assert.True(World.Server.EditPlayer(long.Parse(UserPlayer.Instance.uid), s => Assert.True(s.Npcs[TeachMainTask.FirstMeetNpc].FavorLevel >= 1)));
    }

    [Fact]
    public void The_first_main_task_s_step_empties_the_earlier_guide_s_panel_and_an_entry_already_open_is_left_as_it_is()
    {
        Begin("");
        // The hub's own panel, where the guide button stands.
        var panel = SceneObject.Find(TeachMainTask.MenuPanel)!;
        new SceneObject("GuideButton").Transform.SetParent(panel.Transform, false);
        MianMenu.mMainShow[TeachMainTask.TradeEntry] = 1;

        CheckWith("2020007", "", -1);

        Assert.Equal(0, panel.ChildCount);
        // Hidden by the check, and open by its state: the enabling leaves it hidden.
        Assert.False(EntryObject(TeachMainTask.TradeEntry).ActiveSelf);
    }

    [Theory]
    [InlineData("Dialogs_Task_Plane(Clone)", false)]
    [InlineData("Npc_Favor(Clone)", false)]
    [InlineData("MailBoxPlane(Clone)", false)]
    [InlineData(TeachMainTask.TradeForm, true)]
    public void The_overlay_hides_under_the_windows_that_cover_it_and_stays_over_the_trade_form(string window, bool shown)
    {
        Begin("");
        CheckWith("2020007", "", -1);
        // The trade form keeps the overlay on show even over a window that would hide it.
        var covering = window == TeachMainTask.TradeForm ? new SceneObject("Dialogs_Task_Plane(Clone)") : null;
        var open = new SceneObject(window);
        Stage.Step();
        Assert.Equal(shown, _guide.teachobj!.ActiveSelf);

        Component.Destroy(open);
        if (covering is not null) Component.Destroy(covering);
        Stage.Step();
        Stage.Step();
        Assert.True(_guide.teachobj!.ActiveSelf, "the overlay did not come back once the window closed");
    }

    [Theory]
    [InlineData("2020004", "1_shuoming_3", false)]
    [InlineData("2020005", "1_shuoming_6", false)]
    // The card lies over entries of the menu: while it shows, a tap on any entry, even one clear of it, puts it away
    // and opens nothing.
    [InlineData("2020005", "1_shuoming_6", true)]
    public void A_guide_picture_that_leads_nowhere_further_is_put_away_by_a_tap_on_it_or_beside_it(string offered, string picture, bool beside)
    {
        Begin("");
        CheckWith(offered, "", -1);
        var shown = _guide.teachobj!;
        Assert.Equal(picture, PrefabTeachImageLayout.Picture.Get(shown).Sprite?.Name);
        var button = PrefabTeachImageLayout.Button.Get(shown);
        Pump(1.5);
        Assert.True(Gala.LocalWorld.Play.Hands.CanTap(button), "the picture: " + Gala.LocalWorld.Play.Hands.WhyNot(button.SceneObject));
        var windows = GameMainLayout.Windows.Find(Hub);
        int open = windows.ChildCount;

        // Beside the picture the tap lands on the guide's own page over the hub, which puts the picture away too.
        TestInput.TapOver(beside ? EntryButton(0) : button);
        Stage.Step();

        Assert.False(shown.IsAlive(), "the picture stayed after a tap on it");
        Assert.Null(_guide.teachobj);
        Assert.Equal(open, windows.ChildCount);
    }

    [Theory]
    [InlineData("2020004", "", "1_shuoming_4", "Entry6")]
    [InlineData("2020005", "step8=1", "1_shuoming_7", "Entry6")]
    [InlineData("2020399", "", "1_shuoming_18", "Entry2")]
    [InlineData("2020401", "", "1_shuoming_19", "Entry2")]
    public void A_guide_picture_that_waits_on_a_lifted_entry_hides_none_of_the_menu_and_a_tap_reaches_every_entry_on_show(
        string accepted, string flags, string picture, string lifted)
    {
        Begin(flags);
        CheckWith("", accepted, 0);
        var shown = _guide.teachobj!;
        Assert.Equal(picture, PrefabTeachImageLayout.Picture.Get(shown).Sprite?.Name);
        Pump(1.5);
        Assert.True(shown.ActiveInHierarchy, $"{picture} does not show");

        var entries = PartyMainDown.Instance!.menuMainBtn.Where(b => b.SceneObject.ActiveInHierarchy && b.Interactable).ToArray();
        Assert.Contains(entries, b => b.SceneObject.Name == lifted);
        Assert.All(entries, b => Assert.True(Gala.LocalWorld.Play.Hands.CanTap(b),
            $"{picture}: {b.SceneObject.Name} cannot be tapped: {Gala.LocalWorld.Play.Hands.WhyNot(b.SceneObject)}"));
    }

    [Fact]
    public void The_trade_s_steps_do_nothing_while_its_form_is_not_open_and_the_word_on_it_waits_for_the_form()
    {
        Begin("");
        _guide.FirstClickChangeInformation();
        var word = _guide.teachobj;
        Assert.NotNull(word?.GetComponent<TeachImageIsView>());

        _guide.ClickChange();
        _guide.ClickChange1();
        Pump(1);

        Assert.DoesNotContain(Stored, s => s.StartsWith(TeachMainTask.EndStep, StringComparison.Ordinal));
        Assert.Equal(0, ServerFlag(TeachMainTask.EndStep));
        Assert.False(_guide.teachobj1.IsAlive());
        // Read before the trader's words are over: the word stays for the window, and no step starts again.
        Assert.Same(word, _guide.teachobj);
        Assert.True(word.IsAlive() && word!.ActiveInHierarchy, "the word on the trade went with no trade made");
    }

    [Fact]
    public void The_light_looks_for_the_lottery_screen_again_until_it_opens()
    {
        Begin("");
        CheckWith("", "2020005", 0);
        var entry9 = _guide.Pointed;
        _guide.SetChouJiangLight();
        Pump(0.5);
        Assert.Same(entry9, _guide.Pointed);

        // The lottery's pools screen, opening only now, with its first pool: the hand goes on its draw of one.
        var fore = SceneObject.Find(TeachMainTask.ForeCanvas)!.Transform;
        var screen = Gala.Client.Foundation.Ui.HttpInitCreat.InitHttpInitCreat(Gala.Client.Lottery.LotteryGoodsLayout.Template, fore, System.Numerics.Vector3.Zero, 0)!;
        var pool = Gala.Client.Foundation.Ui.HttpInitCreat.InitHttpInitCreat(Gala.Client.Lottery.LoveMasonryLotteryLayout.Template,
            Gala.Client.Lottery.LotteryGoodsLayout.Content.Find(screen).Transform, System.Numerics.Vector3.Zero, 0)!;
        var at = Gala.Client.Lottery.LoveMasonryLotteryLayout.BuyOne.Find(pool);
        Pump(0.3);
        Assert.Equal(at, _guide.Pointed);
        Assert.NotNull(at.GetComponent<Canvas>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_its_talk_the_hand_is_on_the_close_of_the_task_window_or_the_lottery_frame_and_a_tap_there_moves_the_guide_on(bool taskWindow)
    {
        Begin("");
        CheckWith("", "2020003", 1);
        var window = Gala.Client.Foundation.Ui.HttpInitCreat.InitHttpInitCreat(taskWindow ? TaskPlaneLayout.Template : PalyerMenuPlaneLayout.Template,
            SceneObject.Find(TeachMainTask.ForeCanvas)!.Transform, System.Numerics.Vector3.Zero, 1)!;
        var close = taskWindow ? TaskPlaneLayout.Close.Get(window) : PalyerMenuPlaneLayout.Exit.Get(window);
        Stage.Step();

        if (taskWindow) _guide.FirstClickExitTaskFinish();
        else _guide.FirstClickExitGood();
        Pump(0.3);

        Assert.Same(close.SceneObject, _guide.Pointed);
        Assert.Same(close.SceneObject, Climb(FollowGuideStep.UnderHand(_guide.teachobj!), close.SceneObject));
        TapAfterHold(close);
        if (taskWindow) Assert.False(_guide.teachobj.IsAlive(), "the bubble over the task window stayed");
        else Assert.Equal("1_shuoming_7", PrefabTeachImageLayout.Picture.Get(_guide.teachobj!).Sprite?.Name);
    }

    [Fact]
    public void The_story_chain_leaves_no_handler_of_its_own_on_accept()
    {
        Begin("");
        var accept = _guide.Accept!;
        int own = accept.OnClick.ListenerCount;
        // The quest book as the story view makes it, with its first row.
        var view = Gala.Client.Foundation.Ui.HttpInitCreat.InitHttpInitCreat(Gala.Client.Story.Questbook.TaskViewBackGroundLayout.Template,
            SceneObject.Find(TeachMainTask.ForeCanvas)!.Transform, System.Numerics.Vector3.Zero, 0)!;
        var entry = Gala.Client.Foundation.Ui.HttpInitCreat.InitHttpInitCreat(Gala.Client.Story.Questbook.StoryRowLayout.Template,
            Gala.Client.Story.Questbook.TaskViewBackGroundLayout.StoryList.Find(view).Transform, System.Numerics.Vector3.Zero, 0)!;
        var button = Gala.Client.Story.Questbook.StoryRowLayout.CurrentButton.Get(entry);

        _guide.FirstMother();
        Assert.NotNull(entry.GetComponent<Canvas>());
        // With no tutorial of the book's own over it, the guide's hand is the one that points at the entry.
        Assert.Same(button.SceneObject, _guide.Pointed);
        OnScreen.AssertInside(TeachBackLayout.Hand.Get(_guide.teachobj!).SceneObject, "the hand");
        button.OnClick.Invoke();
        Assert.Equal(own + 2, accept.OnClick.ListenerCount);
        Assert.NotNull(accept.SceneObject.GetComponent<Canvas>());

        accept.OnClick.Invoke();
        Pump(1);
        Assert.Equal(own, accept.OnClick.ListenerCount);
        Assert.Null(accept.SceneObject.GetComponent<Canvas>());
    }

    [Theory]
    [InlineData(6, 1)]
    [InlineData(3, 0)]
    public void The_trade_s_button_tapped_under_the_guide_stores_the_end_and_reports_it_to_the_host_of_an_overseas_build(int mode, int reports)
    {
        var activity = new ScriptedActivity();
        var host = HostApplication.Current;
        HostApplication.Current = new ScriptedHost { Activity = activity, Device = new DeviceInfo { DeviceId = "d", PlatformId = 31 } };
        new SceneObject("AppBridge").AddComponent<Gala.Client.Boot.AppBridge>();
        Gala.Client.Boot.AndroidSDKBridge.SdkLife("onCreate");
        int was = Gala.Client.Boot.SdkManage.SdkBridgeSame.serverId;
        Gala.Client.Boot.SdkManage.SdkBridgeSame.serverId = mode;
        try
        {
            Begin("");
            var form = Gala.Client.Foundation.Ui.HttpInitCreat.InitHttpInitCreat(Gala.Client.Npc.ChangeUIFormLayout.PanelTemplate,
                Gala.Client.Foundation.Ui.BackMainManage.Instance!.parentPlane, System.Numerics.Vector3.Zero, 0)!;
            Gala.Client.Npc.ChangeUIFormLayout.Body.Find(form).SetActive(true);
            // The trader's picture as the panel puts it up (the panel's own road is the trade's test): only the guide's step is this case's.
            Gala.Client.Npc.ChangeUIFormLayout.NpcPicture.Get(form).Sprite =
                Gala.Client.Foundation.Assets.AssetsBundleManage.Instance.LoadAbundleNpcPic(Gala.Client.Npc.TradeVersion.Get("1")!.npcId);
            Stage.Step();

            _guide.ClickChange();
            Stage.Step();
            var trade = Gala.Client.Npc.ChangeUIFormLayout.Trade.Get(form);
            Assert.Same(trade.SceneObject, _guide.Pointed);
            // The form sorts above the guide's usual order: the mask and the lift go above it, so the tap reaches the button.
            Assert.Same(trade.SceneObject, Climb(FollowGuideStep.UnderHand(_guide.teachobj1!), trade.SceneObject));
            TestInput.Tap(trade);
            Pump(1);

            Assert.False(form.IsAlive());
            Assert.Equal(1, ServerFlag(TeachMainTask.EndStep));
            Assert.Equal(reports, activity.CallsOf("onFinishNewRoleTutorial").Count());
            Assert.True(World.Driver.PumpUntil(() => !_guide.IsAlive(), 5), "the guide stayed on after its end was stored");
        }
        finally
        {
            Gala.Client.Boot.SdkManage.SdkBridgeSame.serverId = was;
            HostApplication.Current = host;
        }
    }

    // The target when the object hit lies in it, else what was hit.
    private static SceneObject? Climb(SceneObject? hit, SceneObject target)
    {
        for (var o = hit; o is not null; o = o.Parent)
            if (o == target) return target;
        return hit;
    }

    // Gives the object that many children and returns the last.
    private static SceneObject Child(SceneObject parent, int count)
    {
        SceneObject last = parent;
        for (int i = 0; i < count; i++)
        {
            last = new SceneObject("c" + i);
            last.Transform.SetParent(parent.Transform, false);
        }
        return last;
    }
}
