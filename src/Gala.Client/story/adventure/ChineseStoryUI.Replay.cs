using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Story.Adventure;

// A part replayed in the book's own dialogue player, in review mode, with the lobby's doll lent to it to speak for her.
// The player hides it whenever it is hidden, a skip hiding it only after the end is heard. At the end the lobby gets
// its doll back where it stood.
public partial class ChineseStoryUI
{
    private PartyTaskDialog? _dialog;
    private readonly DialogDollLoan _doll = new();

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
        // The book sits among the lobby's windows, over the doll's layers: the player goes over them too, and the
        // lobby's doll lent to it with it.
        if (_dialog!.GetComponent<Canvas>() is { } canvas) canvas.SortingOrder = EnterMainUILayout.WindowsOrder;
        if ((_doll.Doll ?? LobbyDoll()) is { } doll) _doll.Lend(_dialog!, doll);
        _dialog!.IsReviewMode = true;
        // The book is the story of the NPC it was opened on: its parts speak of that NPC.
        _dialog.Windows_Action(tree, mCurrNpcMdl, false, false, true, false, false);
    }

    // The lobby's doll: the lobby is the book's grandparent, under the NPC frame; looked for further up should the
    // frame sit deeper.
    private Transform? LobbyDoll()
    {
        for (var at = chineseStory?.Parent; at is not null; at = at.Parent)
            if (at.GetComponent<EnterMainUI>() is not null) return EnterMainUILayout.Doll.GetOrNull(at)?.Transform;
        return null;
    }

    private void GiveDollBack() => _doll.GiveBack(_dialog);
}
