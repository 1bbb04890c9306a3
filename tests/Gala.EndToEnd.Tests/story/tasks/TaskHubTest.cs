using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Story.Tasks;

/// <summary>The hub with its task offer, tapped as a player taps it.</summary>
public abstract class TaskHubTest : HubTest
{
    protected override bool PosterTipPutAway => true;

    /// <summary>Taps and lets the answers and the input hold pass.</summary>
    protected void Tap(SceneObject target)
    {
        TestInput.Tap(FavourPopUp.Over(target));
        Pump(0.3);
        AfterTheHold();
    }

    /// <summary>
    /// Continue on the hand-in's result panel as a player goes on: the first press makes the experience bar jump to
    /// its end, each level-up pop-up it opens is tapped away, and a press once the bar is done moves on to the rewards.
    /// </summary>
    protected void Continue(Gala.Client.Story.Tasks.TaskOther panel)
    {
        for (int i = 0; i < 20 && Shown("Task_Finish(Clone)") is not null; i++)
        {
            if (LevelUpShown() is { exit_level: { } close }) Tap(close.SceneObject);
            else if (panel.taskBtn is { } next && next.SceneObject.ActiveInHierarchy) Tap(next.SceneObject);
            else Pump(0.3);
        }
        Assert.Null(Shown("Task_Finish(Clone)"));
    }

    private static Gala.Client.Hub.Rewards.LevelUp? LevelUpShown() =>
        Gala.Client.Foundation.Ui.BackMainManage.Instance?.parentPlane?.SceneObject
            .GetComponentsInChildren<Gala.Client.Hub.Rewards.LevelUp>().FirstOrDefault(l => l.SceneObject.ActiveInHierarchy);

    /// <summary>Plays a task's talk to its end as a player does: each line typed out, then its next button tapped.</summary>
    protected void PlayTalk(Gala.Client.Ball.PartyTaskDialog talk)
    {
        var next = talk.SceneObject.GetComponentsInChildren<Button>(true).First(b => b.SceneObject.Name == "Next").SceneObject;
        for (int i = 0; i < 60 && !talk.Is_finish; i++)
        {
            if (next.ActiveInHierarchy)
            {
                // A player can only tap what the window shows.
                OnScreen.AssertInside(next, "the talk's next button");
                TestInput.Tap(next);
            }
            else Pump(0.2);
        }
        Assert.True(talk.Is_finish, "the talk did not end");
    }

    /// <summary>The reward pop-up on screen (cloth or item), else none.</summary>
    protected static SceneObject? RewardShown() => Shown("Loots_Cloth(Clone)") ?? Shown("Loots_Materia(Clone)");

    /// <summary>Taps a reward pop-up away once it takes taps, a moment after it opened.</summary>
    protected void TapReward(SceneObject popUp)
    {
        Pump(1.1);
        Tap(popUp);
    }

    /// <summary>
    /// A picked task the quest book lists opens the book on its row; the row's button leads on to the task's
    /// details, as a player goes on. Nothing happens when no book opened.
    /// </summary>
    protected void ThroughTheQuestBook()
    {
        Pump(0.5);
        if (Gala.Client.Story.Questbook.TaskViewBackGroundLayout.Open() is not { } book) return;
        var go = SceneObject.Walk(book).FirstOrDefault(o => o.Name == "Current" && o.ActiveInHierarchy) is { } current
            ? Gala.Client.Story.Questbook.StoryRowLayout.CurrentButton.Get(current.Parent!)
            : null;
        Assert.NotNull(go);
        Tap(go.SceneObject);
        Pump(0.1);
    }

    /// <summary>The object of that name while it is on screen, else none.</summary>
    protected static SceneObject? Shown(string name) => SceneObject.Find(name) is { ActiveInHierarchy: true } found ? found : null;
}
