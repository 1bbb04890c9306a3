using Gala.Client.Dressing;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Engine;
using Gala.LocalWorld.Play.FirstQuest;

namespace Gala.LocalWorld.Play.NewPlayer;

/// <summary>
/// The prologue's first dressing: where a guide's hand shows, the control it points at is tapped; otherwise a
/// piece of the wardrobe's first kind is put on and the outfit saved by the room's own buttons. Over once the
/// room is left.
/// </summary>
public sealed class FirstDressingStep : RoadStep
{
    /// <summary>The wardrobe's first level: the body types at 0, the first kind of piece after.</summary>
    public const int FirstKind = 1;
    public const int SaveButton = 2;

    private bool _opened, _dressed;
    private string _waiting = "the dressing room";

    public override string Name => "dress for the first time";
    public override string Waiting => _waiting;

    public override bool Act(Road road)
    {
        if (Scenes.Active is ScenceName.SNNewName or ScenceName.SNmain) return true;
        if (!Screen.In(ScenceName.SNParty) || Screen.DismissPopUp(road)) return false;
        if (PartManage.Instance is not { director: true }) return false;
        if (Shown<TeachBackIsView>() is { } mask)
        {
            var target = FollowGuideStep.UnderHand(mask);
            _waiting = "the guide's hand: " + (target is null ? "nothing lies under it" : Hands.WhyNot(target));
            if (target is not null && Hands.CanTap(target)) road.Tap(target);
            return false;
        }
        var room = SceneObject.Find(ScenceName.SNParty)!;
        if (!_opened)
        {
            var menu = GameClothLayout.MenuButton.GetOrNull(room, FirstKind);
            _waiting = "the wardrobe's first kind: " + Hands.WhyNot(menu?.SceneObject);
            if (!Hands.CanTap(menu)) return false;
            road.Tap(menu!);
            _opened = true;
            return false;
        }
        if (!_dressed)
        {
            _dressed = true;
            for (int i = 0; i < GameClothLayout.WardrobeCells; i++)
            {
                if (GameClothLayout.CellFrame.GetOrNull(room, i) is not { } cell || !Hands.CanTap(cell)) continue;
                road.Tap(cell);
                return false;
            }
        }
        var save = GameClothLayout.ExitButton.GetOrNull(room, SaveButton);
        _waiting = "the save button: " + Hands.WhyNot(save?.SceneObject);
        if (Hands.CanTap(save)) road.Tap(save!);
        return false;
    }

    private static SceneObject? Shown<T>() where T : Behaviour =>
        Stage.Current.RootObjects.ToArray().SelectMany(SceneObject.Walk)
            .FirstOrDefault(o => o.ActiveInHierarchy && !o.IsDestroyed && o.GetComponent<T>() is not null);
}
