/*
 * Drives the nickname window of the prologue: accepted, refused, empty, too long, masked and
 * random names. Each test calls OpenNicknameScene, which logs in, builds the login screen and the
 * persistent root, loads the naming scene and plays it up to the window; files and scripted
 * replies must be in place before the step that uses them. A test then types, taps confirm and
 * looks at the window, the tips and the server. Where a name must not be sent, a scripted
 * change_nickname reply serves as the probe: it stays pending as long as no request takes it.
 */
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Boot;

/// <summary>
/// The prologue's nickname window against the real server, reached as a new player reaches it: the first
/// cut-scene skipped and the first talk read.
/// </summary>
public sealed class NicknameTests : LoginScreenTest
{
    [Fact]
    public void A_chosen_name_is_stored_the_guide_greets_her_by_it_and_the_next_button_opens_the_second_part()
    {
        // The window is kept in a local below because the check after confirming needs the same
        // object, then inactive, and not a new search by name.
        OpenNicknameScene();

        TypeName("Mirelle");
        var window = Window;
        TestInput.Tap(FirstChangeUserNameLayout.Confirm.Find(window));

        Assert.True(PumpUntil(() => UserPlayer.Instance.Nick == "Mirelle"));
        Assert.False(window.ActiveInHierarchy);
        Assert.Equal("Mirelle" + TextOf(21051), GameNewNameLayout.Line.Get(Prologue).Content);
        Assert.True(GameNewNameLayout.RightStand.Find(Prologue).ActiveInHierarchy);
        var uid = new JsonObject { ["uid"] = UserPlayer.Instance.uid };
        Assert.Equal("Mirelle", Send("get_player_data", uid).Data["nickname"]!.GetValue<string>());
        // Polled, since the step is stored by a request of its own that may arrive after the
        // nickname is already set on the client.
        Assert.True(PumpUntil(() => StepOnServer(uid, "step2") == 1));
        // The first dressing is still to come.
        Assert.Equal(0, StepOnServer(uid, "step1"));
        Assert.Equal(3, StepOnServer(uid, "newstep"));

        TapNext();
        Assert.Equal(SituationSave.NotConcertChange, SituationSave.situation);
    }

    [Fact]
    public void After_a_refused_name_the_confirm_button_works_again()
    {
        // Only the first change_nickname is answered with 19003. The second tap finds no scripted
        // reply left, so the server handles it itself and the name goes through.
        Server.Script.Next("change_nickname", 19003);
        OpenNicknameScene();
        var confirm = FirstChangeUserNameLayout.Confirm.Get(Window);

        TypeName("Mirelle");
        TestInput.Tap(confirm);
        // Read before any further frame is pumped: the tap itself must lock the button, and the
        // refusal arriving later must unlock it.
        Assert.False(confirm.Interactable);
        Assert.True(PumpUntil(() => confirm.Interactable));
        Assert.Equal("", UserPlayer.Instance.Nick);

        TestInput.Tap(confirm);
        Assert.True(PumpUntil(() => UserPlayer.Instance.Nick == "Mirelle"));
        TapNext();
    }

    /// <summary>
    /// Three inputs: nothing typed, three blanks, and 15 letters. The first two give the same text,
    /// 21400; the long one gives 21401.
    /// </summary>
    [Theory]
    [InlineData("", 21400)]
    [InlineData("   ", 21400)]
    [InlineData("Aurelianastasia", 21401)]
    public void A_name_the_window_refuses_is_not_sent(string name, int text)
    {
        Server.Script.Next("change_nickname", 19003);
        OpenNicknameScene();

        if (name.Length > 0) TypeName(name);
        TestInput.Tap(FirstChangeUserNameLayout.Confirm.Find(Window));
        // Gives a wrongly sent request time to reach the server; without the wait the pending
        // count below could still be 1 just because nothing had arrived yet.
        PumpFor(0.3);

        Assert.Contains(TextOf(text), TipTexts());
        Assert.Equal(1, Server.Script.Pending("change_nickname"));
        Assert.True(FirstChangeUserNameLayout.Confirm.Get(Window).Interactable);
    }

    // She is told each time she presses OK on an empty box, also once the first telling has gone, and stays on the entry.
    [Fact]
    public void Ok_on_an_empty_name_says_so_on_screen_each_time_and_keeps_her_on_the_entry()
    {
        Server.Script.Next("change_nickname", 19003);
        OpenNicknameScene();
        var confirm = FirstChangeUserNameLayout.Confirm.Find(Window);

        for (int press = 1; press <= 2; press++)
        {
            TestInput.Tap(confirm);
            Stage.Step(2);
            Assert.True(ShownTips().Contains(TextOf(int.Parse(CheckCannotUseWord.EmptyText, System.Globalization.CultureInfo.InvariantCulture))), $"press {press} shows [{string.Join(", ", ShownTips())}]");
            Assert.True(Window.ActiveInHierarchy);
            // Longer than the 2 s a tip stays, so the first tip has gone before the second press
            // and cannot be mistaken for a new one.
            PumpFor(3);
            Assert.DoesNotContain(TextOf(int.Parse(CheckCannotUseWord.EmptyText, System.Globalization.CultureInfo.InvariantCulture)), ShownTips());
        }
        Assert.Equal(1, Server.Script.Pending("change_nickname"));
        Assert.Equal("", UserPlayer.Instance.Nick);
    }

    /// <summary>
    /// Keeps only texts that are active in the hierarchy, so a tip that has hidden itself does not
    /// count. TipTexts differs in that it takes the hidden ones too.
    /// </summary>
    private static List<string> ShownTips() =>
        [.. SceneObject.Find(GameObjectDont.RootName + "/InitMgr/Tips")!.GetComponentsInChildren<Text>().Where(t => t.SceneObject.ActiveInHierarchy).Select(t => t.Content)];

    [Fact]
    public void A_name_with_a_blocked_word_is_shown_masked_refused_and_not_sent()
    {
        Server.Script.Next("change_nickname", 19003);
        ShipTable("pbz");
        OpenNicknameScene();

        TypeName("xadminy");
        TestInput.Tap(FirstChangeUserNameLayout.Confirm.Find(Window));
        PumpFor(0.3);

        // The five letters of "admin" become five asterisks and the letters around them stay, so
        // the masked text is as long as the typed one.
        Assert.Equal("x*****y", FirstChangeUserNameLayout.NameBox.Get(Window).Text);
        Assert.Contains(TextOf(20154), TipTexts());
        Assert.Equal(1, Server.Script.Pending("change_nickname"));
        Assert.True(FirstChangeUserNameLayout.Confirm.Get(Window).Interactable);
    }

    [Fact]
    public void The_random_name_button_fills_the_box_with_a_name_of_the_table_that_the_window_accepts()
    {
        // Both tables are copied and the variable is set before the name table is read and the
        // scene opens.
        ShipTable("pbz");
        ShipTable("rendername");
        SelectVariables(("player_new_name_random", "1"));
        _ = new Gala.Client.Story.Questbook.ReadNameCsv();
        OpenNicknameScene();

        TestInput.Tap(FirstChangeUserNameLayout.Random.Find(Window));
        string name = FirstChangeUserNameLayout.NameBox.Get(Window).Text;
        var names = RandomName.Instance;
        // The name must begin with an entry of either list and be longer than that entry, so a
        // single bare part does not pass. The comparison is ordinal, free of culture rules.
        Assert.Contains(names.firstnamelist.Concat(names.lastnamelist), n => name.StartsWith(n, StringComparison.Ordinal) && name.Length > n.Length);
        Assert.True(FirstChangeUserNameLayout.Random.Get(Window).Containletters);

        PumpFor(EventHolderHold);
        TestInput.Tap(FirstChangeUserNameLayout.Confirm.Find(Window));
        Assert.True(PumpUntil(() => UserPlayer.Instance.Nick.Length > 0));
        TapNext();
        Assert.Equal(name, UserPlayer.Instance.Nick);
    }

    private void ShipTable(string name) =>
        File.Copy(Path.Combine(RepoFiles.Shipped, "AbundleConfig", name), Path.Combine(ShippedFolder, "AbundleConfig", name), true);

    /// <summary>
    /// Seconds to let pass between the tap on the random button and the one on confirm: the hold
    /// time of EventHolder and a tenth more, so the wait ends past the limit and not on it.
    /// </summary>
    private static double EventHolderHold => Gala.Client.Foundation.Ui.EventHolder.sg_hold_time + 0.1;

    private SceneObject Window => SceneObject.Find("FirstChangeUserName(Clone)")!;

    /// <summary>
    /// Leaves the nickname window open for a logged-in player. The scenes are registered and the
    /// situation is set to NewPeople before the load, because the scene starts from them.
    /// </summary>
    private void OpenNicknameScene()
    {
        UserPlayer.Instance.uid = LogIn();
        OpenLoginScreen();
        // The persistent root, which the first scene places, kept across the scene change: the tips show on it.
        if (!GameObjectDont.GDInstance.IsAlive())
            Resources.Load<Template>(ScreenContracts.PersistentRoot)!.Instantiate().Name = GameObjectDont.RootName;
        Stage.Step();
        NewNameScene.Register();
        OverdoScene.Register();
        SituationSave.situation = SituationSave.NewPeople;
        Scenes.Load(NewNameScene.SceneName);
        Stage.Step(2);
        var road = Guide.PrologueRoad.UpToName(Stage);
        // Over ends the wait and IsFinished is checked apart from it, so a road that ended by
        // getting stuck fails here with the step it stuck at.
        Assert.True(PumpUntil(() => Guide.PrologueRoad.Over(road), Guide.PrologueRoad.AtMost));
        Assert.True(road.IsFinished, road.StuckAt);
    }

    private static SceneObject Prologue => SceneObject.Find(GameNewNameLayout.Root)!;

    /// <summary>
    /// Gives -1 when the step is missing or null, which keeps "not there" apart from a stored 0.
    /// </summary>
    private int StepOnServer(JsonObject uid, string step) =>
        Send("get_greenhand_info", uid).Data["greenhand_info"]![step]?.GetValue<int>() ?? -1;

    /// <summary>The talk frame's next button, once the name is taken: the prologue scene again, for its second part.</summary>
    private void TapNext()
    {
        var next = GameNewNameLayout.Next.Get(Prologue);
        // A tap before the listener is attached, or while something keeps the button from being
        // tapped, would be lost, so both are awaited.
        Assert.True(PumpUntil(() => next.OnClick.ListenerCount > 0 && Gala.LocalWorld.Play.Hands.CanTap(next)));
        TestInput.Tap(next.SceneObject);
        // The same naming scene is active before and after, so waiting for it alone would succeed
        // at once. Seeing the scene in between first proves that it was really loaded again.
        Assert.True(PumpUntil(() => Scenes.Active == ScenceName.SNoverdo));
        Assert.True(PumpUntil(() => Scenes.Active == NewNameScene.SceneName));
    }

    // The texts of the tips on the tip level, also those that have hidden themselves again since: the
    // frames of a pumped wait run the game's clock faster than the tip's 2 s.
    private static IEnumerable<string> TipTexts() =>
        SceneObject.Find(GameObjectDont.RootName + "/InitMgr/Tips")!.GetComponentsInChildren<Text>(true).Select(t => t.Content);

    private void TypeName(string name)
    {
        TestInput.Tap(FirstChangeUserNameLayout.NameBox.Find(Window));
        TestInput.Type(name);
    }
}
