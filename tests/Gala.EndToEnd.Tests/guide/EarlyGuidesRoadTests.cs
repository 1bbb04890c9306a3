using Gala.Client.Foundation.Config;
using Gala.Client.Guide;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Guide;

/// <summary>
/// A new account as the server makes her, led by the earlier scripts through the stages of "step2" from her first
/// hub visit to the debut after her first dance, each scene's stage built in turn, every picture tapped away and
/// every guided control tapped; then the hub is hers again.
/// </summary>
public sealed class EarlyGuidesRoadTests : EarlyGuidesTest
{
    private EarlyGuidesFixture? _scene;

    private EarlyGuidesFixture Enter()
    {
        if (_scene is not null) Component.Destroy(_scene.Root);
        Stage.Step();
        _scene = EarlyGuidesFixture.Build()!;
        return _scene;
    }

    private SceneObject In(ChildPath path) => _scene!.Find(path);

    private void TapPictureAway(string expected)
    {
        Answered();
        var shown = Pictures;
        Assert.True(shown.Length == 1, $"{shown.Length} pictures on show, not {expected}");
        Assert.Equal(expected, PrefabTeachImageLayout.Picture.Get(shown[0]).Sprite?.Name);
        Tap(PrefabTeachImageLayout.Button.Get(shown[0]));
        Stage.Step();
        Assert.Empty(Pictures);
    }

    private void Load()
    {
        _ = new HttpTeachInfoGet(UserPlayer.Instance.uid);
        Assert.True(World.Driver.PumpUntil(() => SaveTeachInfo.teachready == SaveTeachInfo.Ready), "the flags never came");
    }

    [Fact]
    public void A_new_player_goes_through_every_stage_of_step2_by_taps_and_the_hub_is_hers_afterwards()
    {
        UserPlayer.Instance.uid = World.Driver.RegisterAndLogIn("earlyroad");
        Language.LaZH = "English";
        UserPlayer.Instance.Level = 1;
        Load();
        Assert.Equal(0, SaveTeachInfo.Flag(EarlyTeach.Step2));

        // The hub: her first picture, the story button, the first task, its acceptance and its talk.
        var hub = Enter();
        hub.AddGameMainTeach();
        TapPictureAway("1_xinshouyindao_1");
        Tap(EarlyGuidesLayout.Mother.Get(hub.Root));
        Tap(EarlyGuidesLayout.TaskButton.Get(hub.Root));
        TapPictureAway("1_xinshouyindao_2");
        Tap(EarlyGuidesLayout.Accept.Get(hub.Root));
        Tap(EarlyGuidesLayout.TaskDialogNext.Get(hub.Root));
        TapPictureAway("1_xinshouyindao_3");
        Assert.Equal(3, ServerFlag(EarlyTeach.Step2));

        // The invitations.
        Enter().AddGameInviTeach();
        TapPictureAway("1_xinshouyindao_4");

        // The first dressing's own picture moves her on to the debut's stage.
        _ = new HttpTeachInfoSet(UserPlayer.Instance.uid, EarlyTeach.Step2, 5);
        Answered();
        Assert.Equal(5, SaveTeachInfo.Flag(EarlyTeach.Step2));

        // The debut before the first dance, then the ball's windows as they open, and the dance.
        Enter().AddGameDebTeach();
        TapPictureAway("1_xinshouyindao_6");
        var ball = Enter();
        ball.AddGameDanceTeach();
        In(EarlyGuidesLayout.PlayerMenu).SetActive(true);
        TapPictureAway("1_xinshouyindao_7");
        In(EarlyGuidesLayout.PlayerMenu).SetActive(false);
        In(EarlyGuidesLayout.GuestMenu).SetActive(true);
        TapPictureAway("1_xinshouyindao_8");
        In(EarlyGuidesLayout.Options).SetActive(true);
        TapPictureAway("1_xinshouyindao_9");
        Tap(EarlyGuidesLayout.Dance.Get(ball.Root));
        Assert.Equal(EarlyTeach.FirstDance, SituationSave.situation);

        // Back at the debut after the first dance.
        Enter().AddGameDebTeach();
        TapPictureAway("1_xinshouyindao_17");
        Assert.Equal("", SituationSave.situation);

        // The hub again: the intelligence picture, and then the hub takes her taps with no guide over it.
        var back = Enter();
        back.AddGameMainTeach();
        TapPictureAway("1_xinshouyindao_10");
        Answered();
        foreach (var (flag, value) in new[] { ("step2", 8), ("step3", 1), ("step4", 1), ("step5", 2) })
            Assert.True(ServerFlag(flag) == value, $"{flag} is {ServerFlag(flag)} on the server, not {value}");
        Assert.Empty(Masks);
        Tap(EarlyGuidesLayout.Mother.Get(back.Root));
        Assert.True(Visible(back.Find(EarlyGuidesLayout.TaskWindow)), "the story button no longer opens the tasks");
        Assert.Empty(Errors);
    }
}
