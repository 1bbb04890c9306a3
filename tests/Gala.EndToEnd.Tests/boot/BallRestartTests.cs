using Gala.Client.Ball;
using Gala.Client.Ball.Scene;
using Gala.Client.Ball.State;
using Gala.Client.Boot;
using Gala.Client.Foundation.Ui;
using Gala.Engine;
using Gala.Server.Net;

namespace Gala.EndToEnd.Tests.Boot;

/// <summary>
/// A client stopped in the hall of a ball and started again: the loading scene offers the ball the server kept,
/// and continuing stands the player in the hall's menu with the time, flowers and hearts she had.
/// </summary>
public sealed class BallRestartTests : GameStartTest
{
    private const string Rehearsal = "3001006";

    [Fact]
    public void Continuing_after_a_restart_stands_in_the_player_menu_with_the_same_time_flowers_and_hearts()
    {
        PastThePrologue();
        // As the hall's commands left it: a favour level reached and played, and two hearts of the ball's own.
        Assert.True(Server.EditPlayer(long.Parse(Uid), s => s.Chapter = new UnfinishedChapter
        {
            ChapterId = Rehearsal, Status = UnfinishedChapter.Main, PartyTime = 21, PartyFlower = 6, DanceHeart = 2,
            ClothList = [1000002, 1000003],
            Npcs = { ["4000040"] = new ChapterNpcState { IsMeet = true, Feeling = 30, FeelingLevel = 1, FeelingLevelUsed = 1 } },
        }));
        Scenes.Load(ScenceName.SNstart);
        Stage.Step();
        SceneObject? prompt = null;
        Assert.True(Run(() => (prompt = SceneObject.Find("Shop_Refresh_Prompt(Clone)")) is { ActiveInHierarchy: true }, 30), "no resume was offered");

        TestInput.Tap(RefreshPromptLayout.Continue.Find(prompt!));

        Assert.True(Run(() => Scenes.Active == ScenceName.SNdance, 30), "the ball never opened");
        var scene = SceneObject.Find(ScenceName.SNdance)!;
        Assert.True(Run(() => GameDanceLayout.PlayerMenu.Get(scene).SceneObject.ActiveInHierarchy && !CountionDance.IsCountion, 10));
        var ball = DanceLogic.Instance;
        Assert.Equal((Rehearsal, 21, 6, 3), (ball.CurrDance!.Id, ball.DanceTime, ball.DanceInfluence, ball.DanceLoveNum));
        Assert.True(Run(() => GameDanceLayout.Hearts.Get(scene).Content == "3" && GameDanceLayout.TimeCount.Get(scene).Content == "21", 10),
            $"the ball screen shows {GameDanceLayout.TimeCount.Get(scene).Content} time and {GameDanceLayout.Hearts.Get(scene).Content} hearts");
        Assert.Equal(0, Sent("abandon_chapter"));
    }
}
