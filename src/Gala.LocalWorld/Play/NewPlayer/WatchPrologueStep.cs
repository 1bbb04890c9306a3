using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Client.Story.Cutscene;
using Gala.Engine;
using Gala.LocalWorld.Play.FirstQuest;

namespace Gala.LocalWorld.Play.NewPlayer;

/// <summary>
/// The prologue scene watched as a player does: a cut-scene skipped by its own button, a talk read to its end,
/// the talk frame's next button pressed where it waits. Over at the name entry, in the dressing room or at the
/// hub, as asked; an account past the prologue is at the hub already.
/// </summary>
public sealed class WatchPrologueStep(WatchPrologueStep.Until until) : RoadStep
{
    public enum Until { NameEntry, Dressing, Hub }

    private const string NameWindowName = "FirstChangeUserName(Clone)";
    private string _waiting = "the prologue scene";

    public override string Name => until switch
    {
        Until.NameEntry => "watch the prologue up to the name",
        Until.Dressing => "watch the prologue up to the dressing room",
        _ => "watch the prologue to its end",
    };
    public override string Waiting => _waiting;

    public override bool Act(Road road)
    {
        if (Scenes.Active == ScenceName.SNmain) return true;
        if (Scenes.Active != ScenceName.SNNewName) return until == Until.Dressing && Scenes.Active == ScenceName.SNParty;
        if (until == Until.NameEntry && Screen.Shown(NameWindowName) is not null) return true;
        if (Shown<UIWorldofwarWindows>() is { } cut)
        {
            var skip = UIWorldofwarWindowsLayout.Skip.GetOrNull(cut);
            _waiting = "the cut-scene's skip button: " + Hands.WhyNot(skip?.SceneObject);
            if (Hands.CanTap(skip)) road.Tap(skip!);
            return false;
        }
        if (TalkHands.ReadOn(road))
        {
            _waiting = "the talk to be read";
            return false;
        }
        if (Screen.DismissPopUp(road)) return false;
        var root = SceneObject.Find(GameNewNameLayout.Root);
        if (root is not null && GameNewNameLayout.Next.GetOrNull(root) is { } next && Screen.Shown(NameWindowName) is null && Hands.CanTap(next))
        {
            _waiting = "the talk frame's next button";
            road.Tap(next);
            return false;
        }
        _waiting = "the prologue's next step";
        return false;
    }

    private static SceneObject? Shown<T>() where T : Behaviour =>
        Stage.Current.RootObjects.ToArray().SelectMany(SceneObject.Walk)
            .FirstOrDefault(o => o.ActiveInHierarchy && !o.IsDestroyed && o.GetComponent<T>() is not null);
}
