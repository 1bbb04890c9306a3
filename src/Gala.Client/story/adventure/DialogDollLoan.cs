using System.Numerics;
using Gala.Client.Ball;
using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// A doll of the adventure's screens lent to a dialogue player to speak for the heroine, and given back after. The
/// doll goes into the player, between its backgrounds and its speakers, where the hub places its own doll: left on
/// her screen she would draw under the player's background, and the player's own placing of a doll lifts its
/// backgrounds over its speakers too.
/// </summary>
public sealed class DialogDollLoan
{
    private (Transform Doll, Transform? Parent, int Sibling, Vector3 Position, Quaternion Rotation, Vector3 Scale, bool Active, int Raise)? _place;

    /// <summary>
    /// The doll out on loan, if any: while it is, its screen's layout no longer finds it where it stood (and finds
    /// whatever moved into its place).
    /// </summary>
    public Transform? Doll => _place?.Doll.OrNull();

    /// <summary>
    /// Hands the doll to the player, at full size; given again for every dialogue, since the screen had it back after
    /// the last one. The place it is taken from is kept from the first of the loans not yet given back. The doll's
    /// layers sort on their own: they are raised by the player's order, to stay over its background, and the text
    /// frame and name plates are lifted over them, so that her legs never cover the line being read.
    /// </summary>
    public void Lend(PartyTaskDialog dialog, Transform doll)
    {
        if (_place is null)
        {
            int raise = dialog.GetComponent<Canvas>()?.SortingOrder ?? 0;
            _place = (doll, doll.Parent, doll.SiblingIndex, doll.LocalPosition, doll.LocalRotation, doll.LocalScale, doll.SceneObject.ActiveSelf, raise);
            Raise(doll, raise);
        }
        dialog.bodyTrans = doll;
        doll.SetParent(dialog.Transform, false);
        doll.SiblingIndex = PartyTaskDialog.HubDollIndex;
        doll.LocalPosition = PartyTaskDialog.OwnDollPlace;
        doll.LocalRotation = Quaternion.Identity;
        doll.LocalScale = Vector3.One;
        dialog.FrameOverDoll();
    }

    /// <summary>The player lets go of the doll, and the doll goes back where it stood, as it stood.</summary>
    public void GiveBack(PartyTaskDialog? dialog)
    {
        if (dialog.IsAlive()) dialog!.bodyTrans = null;
        if (_place is not var (doll, parent, sibling, position, rotation, scale, active, raise) || !doll.IsAlive()) return;
        _place = null;
        Raise(doll, -raise);
        doll.SetParent(parent, false);
        doll.SiblingIndex = sibling;
        doll.LocalPosition = position;
        doll.LocalRotation = rotation;
        doll.LocalScale = scale;
        doll.SceneObject.SetActive(active);
    }

    private static void Raise(Transform doll, int by)
    {
        if (by == 0) return;
        foreach (var canvas in doll.SceneObject.GetComponentsInChildren<Canvas>(true))
            if (canvas.OverrideSorting) canvas.SortingOrder += by;
    }
}
