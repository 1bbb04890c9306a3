using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Story.Adventure;

// A part replayed in the book's own dialogue player, in review mode, with the lobby's doll speaking for her. The doll
// goes into the player, between its backgrounds and its speakers as the hub's doll does; left in the lobby it would
// draw under the player's background. The player hides it whenever it is hidden, a skip hiding it only after the end
// is heard. At the end the lobby gets its doll back where it stood, and the player lets go of it.
public partial class ChineseStoryUI
{
    private PartyTaskDialog? _dialog;
    private (Transform Doll, Transform? Parent, int Sibling, Vector3 Position, Quaternion Rotation, bool Active)? _dollPlace;

    /// <summary>The player last made for a replay; a test reads it.</summary>
    public PartyTaskDialog? Dialog => _dialog.OrNull();

    public void EventDtPlay(string tree)
    {
        if (!dialogPlayDt.IsAlive() || !_dialog.IsAlive())
        {
            dialogPlayDt = HttpInitCreat.InitHttpInitCreat(ChineseDialogPlayLayout.Template, chineseStory!.Parent?.Transform, Vector3.Zero, 0);
            _dialog = dialogPlayDt is null ? null : ChineseDialogPlayLayout.Player.GetOrNull(dialogPlayDt);
            if (_dialog is null)
            {
                Log.Warning("the story book's dialogue player is missing: part " + tree + " is not replayed");
                return;
            }
            _dialog.PartyTaskDialogEvent += GiveDollBack;
        }
        else dialogPlayDt!.SetActive(true);
        if (LobbyDoll() is { } doll)
        {
            _dollPlace ??= (doll, doll.Parent, doll.SiblingIndex, doll.LocalPosition, doll.LocalRotation, doll.SceneObject.ActiveSelf);
            // Given again for every part: the lobby had it back after the last one. Placed as the hub places its doll:
            // the player's own placing lifts its backgrounds over everything the player holds.
            _dialog!.bodyTrans = doll;
            doll.SetParent(_dialog.Transform, false);
            doll.SiblingIndex = PartyTaskDialog.HubDollIndex;
            doll.LocalPosition = PartyTaskDialog.OwnDollPlace;
            doll.LocalRotation = Quaternion.Identity;
        }
        _dialog!.IsReviewMode = true;
        _dialog.Windows_Action(tree, null, false, false, true, false, false);
    }

    // The lobby's doll: the lobby is the book's grandparent, under the NPC frame; looked for further up should the
    // frame sit deeper.
    private Transform? LobbyDoll()
    {
        for (var at = chineseStory?.Parent; at is not null; at = at.Parent)
            if (at.GetComponent<EnterMainUI>() is not null) return EnterMainUILayout.Doll.GetOrNull(at)?.Transform;
        return null;
    }

    private void GiveDollBack()
    {
        if (_dialog.IsAlive()) _dialog!.BobyTrans = null;
        if (_dollPlace is not var (doll, parent, sibling, position, rotation, active) || !doll.IsAlive()) return;
        _dollPlace = null;
        doll.SetParent(parent, false);
        doll.SiblingIndex = sibling;
        doll.LocalPosition = position;
        doll.LocalRotation = rotation;
        doll.SceneObject.SetActive(active);
    }
}
