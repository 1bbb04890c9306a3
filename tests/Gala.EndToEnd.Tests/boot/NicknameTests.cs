using System.Text.Json.Nodes;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Boot;

/// <summary>The new-player scene's nickname window against the real server.</summary>
public sealed class NicknameTests : LoginScreenTest
{
    [Fact]
    public void A_chosen_name_is_stored_the_prologue_steps_are_set_and_the_loading_scene_opens()
    {
        OpenNicknameScene();

        TypeName("Mirelle");
        TestInput.Tap(FirstChangeUserNameLayout.Confirm.Find(Window));

        Assert.True(PumpUntil(() => Scenes.Active == LoadingScene));
        Assert.Equal("Mirelle", UserPlayer.Instance.Nick);
        var uid = new JsonObject { ["uid"] = UserPlayer.Instance.uid };
        Assert.Equal("Mirelle", Send("get_player_data", uid).Data["nickname"]!.GetValue<string>());
        var steps = Send("get_greenhand_info", uid).Data["greenhand_info"]!;
        Assert.Equal(1, steps["step1"]!.GetValue<int>());
        Assert.Equal(1, steps["step2"]!.GetValue<int>());
    }

    [Fact]
    public void After_a_refused_name_the_confirm_button_works_again()
    {
        Server.Script.Next("change_nickname", 19003);
        OpenNicknameScene();
        var confirm = FirstChangeUserNameLayout.Confirm.Get(Window);

        TypeName("Mirelle");
        TestInput.Tap(confirm);
        Assert.False(confirm.Interactable);
        Assert.True(PumpUntil(() => confirm.Interactable));
        Assert.Equal("", UserPlayer.Instance.Nick);

        TestInput.Tap(confirm);
        Assert.True(PumpUntil(() => Scenes.Active == LoadingScene));
        Assert.Equal("Mirelle", UserPlayer.Instance.Nick);
    }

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
        PumpFor(0.3);

        Assert.Contains(TextOf(text), TipTexts());
        Assert.Equal(1, Server.Script.Pending("change_nickname"));
        Assert.True(FirstChangeUserNameLayout.Confirm.Get(Window).Interactable);
    }

    [Fact]
    public void A_name_with_a_blocked_word_is_shown_masked_refused_and_not_sent()
    {
        Server.Script.Next("change_nickname", 19003);
        ShipTable("pbz");
        OpenNicknameScene();

        TypeName("xadminy");
        TestInput.Tap(FirstChangeUserNameLayout.Confirm.Find(Window));
        PumpFor(0.3);

        Assert.Equal("x*****y", FirstChangeUserNameLayout.NameBox.Get(Window).Text);
        Assert.Contains(TextOf(20154), TipTexts());
        Assert.Equal(1, Server.Script.Pending("change_nickname"));
        Assert.True(FirstChangeUserNameLayout.Confirm.Get(Window).Interactable);
    }

    [Fact]
    public void The_random_name_button_fills_the_box_with_a_name_of_the_table_that_the_window_accepts()
    {
        ShipTable("pbz");
        ShipTable("rendername");
        SelectVariables(("player_new_name_random", "1"));
        _ = new Gala.Client.Story.Questbook.ReadNameCsv();
        OpenNicknameScene();

        TestInput.Tap(FirstChangeUserNameLayout.Random.Find(Window));
        string name = FirstChangeUserNameLayout.NameBox.Get(Window).Text;
        var names = RandomName.Instance;
        Assert.Contains(names.firstnamelist.Concat(names.lastnamelist), n => name.StartsWith(n, StringComparison.Ordinal) && name.Length > n.Length);
        Assert.True(FirstChangeUserNameLayout.Random.Get(Window).Containletters);

        PumpFor(EventHolderHold);
        TestInput.Tap(FirstChangeUserNameLayout.Confirm.Find(Window));
        Assert.True(PumpUntil(() => Scenes.Active == LoadingScene));
        Assert.Equal(name, UserPlayer.Instance.Nick);
    }

    private void ShipTable(string name) =>
        File.Copy(Path.Combine(RepoFiles.Shipped, "AbundleConfig", name), Path.Combine(ShippedFolder, "AbundleConfig", name), true);

    private static double EventHolderHold => Gala.Client.Foundation.Ui.EventHolder.sg_hold_time + 0.1;

    private SceneObject Window => SceneObject.Find("FirstChangeUserName(Clone)")!;

    private void OpenNicknameScene()
    {
        UserPlayer.Instance.uid = LogIn();
        OpenLoginScreen();
        // The persistent root, which the first scene places, kept across the scene change: the tips show on it.
        if (!GameObjectDont.GDInstance.IsAlive())
            Resources.Load<Template>(ScreenContracts.PersistentRoot)!.Instantiate().Name = GameObjectDont.RootName;
        Stage.Step();
        NewNameScene.Register();
        Scenes.Load(NewNameScene.SceneName);
        Stage.Step(2);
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
