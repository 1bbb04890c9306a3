using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Story.Adventure;

// A part replayed in the book's own dialogue player, in review mode, with the lobby's doll speaking for her. The
// player moves the doll to its own place and hides it whenever it is hidden, a skip hiding it only after the end
// is heard: at the end the lobby gets its doll back as it stood, and the player lets go of it.
public partial class ChineseStoryUI
{
    private PartyTaskDialog? _dialog;
    private (Transform Doll, Vector3 Position, Quaternion Rotation, bool Active)? _dollPlace;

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
            _dollPlace ??= (doll, doll.LocalPosition, doll.LocalRotation, doll.SceneObject.ActiveSelf);
            // Given again for every part: the lobby had it back after the last one.
            _dialog!.BobyTrans = doll;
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
        if (_dollPlace is not var (doll, position, rotation, active) || !doll.IsAlive()) return;
        _dollPlace = null;
        doll.LocalPosition = position;
        doll.LocalRotation = rotation;
        doll.SceneObject.SetActive(active);
    }
}
