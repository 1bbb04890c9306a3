using Gala.Client.Ball.Scene;
using Gala.Client.Ball.Views;
using Gala.Client.Boot;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.LocalWorld.Play.FirstQuest;

/// <summary>
/// The ball played through its dialogue as a player who takes the first answer each time: every line read on (a
/// chat's last line skipped, back to the NPC's menu, whose back button she takes), the goals closed when they pop
/// up, the ball's guide followed, a rival's battle played through, and at her own menu the way out, through the
/// leave question and the closing dialogue, to the settlement.
/// </summary>
public sealed class BallStep : RoadStep
{
    private const string GoalWindow = "TargetUIForm(Clone)", LeaveQuestion = "Shop_Refresh_Prompt(Clone)";
    private const int SameLineTaps = 3, NpcMenuBack = 7;
    private string _waiting = "the ball";
    private bool _leaving;
    private string _line = "";
    private int _sameLine;

    private static SceneObject? Skip(SceneObject ball) =>
        GameDanceLayout.Words.Find(ball).Parent?.FindChild(DanceManage.SkipButtonName) is { ActiveInHierarchy: true } skip ? skip : null;

    public override string Name => "play the ball to its settlement";
    public override string Waiting => _waiting;

    public override bool Act(Road road)
    {
        if (Screen.Shown(SettlementStep.Window) is not null) return true;
        if (RivalHands.Play(road) is { Length: > 0 } battle)
        {
            _waiting = battle;
            return false;
        }
        if (!Screen.In(ScenceName.SNdance) || Screen.DismissPopUp(road)) return false;
        if (SceneGuideHands.Follow(road, out string guide))
        {
            _waiting = guide;
            return false;
        }
        var ball = SceneObject.Find(ScenceName.SNdance)!;
        if (Screen.Shown(GoalWindow) is { } goals)
        {
            _waiting = "the goals' close button";
            if (Hands.CanTap(TargetUIFormLayout.Close.GetOrNull(goals))) road.Tap(TargetUIFormLayout.Close.Get(goals));
            return false;
        }
        if (GameDanceLayout.Director.Find(ball).ChildrenList.FirstOrDefault(c => c.Name == LeaveQuestion && c.ActiveInHierarchy) is { } question)
        {
            _waiting = "the leave question's yes";
            if (Hands.CanTap(RefreshPromptLayout.Continue.GetOrNull(question))) road.Tap(RefreshPromptLayout.Continue.Get(question));
            return false;
        }
        var options = GameDanceLayout.Options.Get(ball).TGOMoption.Where(o => o.IsAlive() && o.SceneObject.ActiveInHierarchy).ToArray();
        if (options.Length > 0)
        {
            _waiting = "the first answer";
            if (Hands.CanTap(options[0])) road.Tap(options[0]);
            return false;
        }
        if (GameDanceLayout.OptionBox.Find(ball).ActiveInHierarchy)
        {
            _waiting = "the first topic";
            if (Hands.CanTap(GameDanceLayout.OptionChoice(0).GetOrNull(ball))) road.Tap(GameDanceLayout.OptionChoice(0).Get(ball));
            return false;
        }
        var next = GameDanceLayout.Next.Get(ball);
        if (next.SceneObject.ActiveInHierarchy)
        {
            // A chat's last line waits for its skip, which takes her back to the NPC's menu, and not for its next.
            string line = GameDanceLayout.Line.GetOrNull(ball)?.Content ?? "";
            _sameLine = line == _line ? _sameLine + 1 : 0;
            _line = line;
            if (_sameLine >= SameLineTaps && Skip(ball) is { } skip)
            {
                _waiting = "the chat's skip";
                if (Hands.CanTap(skip)) road.Tap(skip);
                return false;
            }
            _waiting = "the line's next button";
            if (next.Interactable && Hands.CanTap(next)) road.Tap(next);
            return false;
        }
        // An NPC's menu, once the guide has shown it to her: its way back to her own menu.
        if (GameDanceLayout.NpcMenu.Find(ball).ActiveInHierarchy)
        {
            _waiting = "the NPC menu's back button";
            var back = GameDanceLayout.NpcMenuOption.GetOrNull(ball, NpcMenuBack);
            if (Hands.CanTap(back)) road.Tap(back!);
            return false;
        }
        if (GameDanceLayout.PlayerMenu.Get(ball).SceneObject.ActiveInHierarchy && !_leaving)
        {
            _waiting = "the menu's leave button";
            if (Hands.CanTap(GameDanceLayout.LeaveButton.GetOrNull(ball)))
            {
                road.Tap(GameDanceLayout.LeaveButton.Get(ball));
                _leaving = true;
            }
            return false;
        }
        _waiting = _leaving ? "the closing dialogue" : "the opening dialogue";
        return false;
    }
}
