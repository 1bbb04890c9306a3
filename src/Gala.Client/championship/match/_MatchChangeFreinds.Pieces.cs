using System.Globalization;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Ui;
using Gala.Client.Lottery;
using Gala.Client.Net;
using Gala.Engine;

namespace Game.Match;

// The selected outfit's piece list beside the ranking, and the share picture of the player's own entry.
public partial class _MatchChangeFreinds
{
    /// <summary>Shows or hides the list of the selected entry's pieces; the ranking and the own row slide aside for it.</summary>
    public void MatchClothCheck()
    {
        if (competition is null)
        {
            NoEntryPrompt();
            return;
        }
        if (isFriendCloth)
        {
            HidePieces();
            return;
        }
        isFriendCloth = true;
        _MatchChangeFreindsLayout.PiecePanel.FindOrNull(Root)?.SetActive(true);
        CheckFriendSpalae();
        if (freindsListArray.IsAlive()) freindsListArray!.AnchoredPosition = PanelAside;
        if (rankTicketSelf.IsAlive()) rankTicketSelf!.AnchoredPosition = OwnRowAside;
        npcManage?.SetAmount(competition.MListPush.Count, -1, null);
    }

    /// <summary>Hides every cell of the piece list.</summary>
    public void CheckFriendSpalae()
    {
        if (!npcManage.IsAlive()) return;
        for (int i = 0; i < npcManage!.SceneObject.ChildCount; i++) npcManage.SceneObject.GetChild(i).SetActive(false);
    }

    /// <summary>Fills the cell the list asks for with the selected outfit's piece of that index.</summary>
    public void ChenckFriendShow(int index, Transform cell)
    {
        if (competition is null || index < 0 || index >= competition.MListPush.Count) return;
        if (IconRead.Intante.FindIconId(competition.MListPush[index].CCDid) is not { } model) return;
        cell.SceneObject.SetActive(true);
        cell.SceneObject.GetComponent<LotteryIconItem>()?.SetLotteryItem(index, model);
    }

    /// <summary>Opens the share picture of the player's own entry in place of this screen.</summary>
    public void MatchShare()
    {
        if (competition is null)
        {
            NoEntryPrompt();
            return;
        }
        var own = OwnEntry();
        competition = own;
        // Without a share picture in the scene the screen stays, so the player is never left with nothing shown.
        if (m_Matshare is null) return;
        SceneObject.SetActive(false);
        m_Matshare.Active(own.Voted.ToString(CultureInfo.InvariantCulture), Format(PercentText, SetCompetitionDressSmg.RankPercent),
            SetCompetitionDressSmg.Name, UserPlayer.Instance.Nick, UserPlayer.Instance.uid);
    }

    private void HidePieces()
    {
        isFriendCloth = false;
        if (freindsListArray.IsAlive()) freindsListArray!.AnchoredPosition = PanelAtRest;
        if (rankTicketSelf.IsAlive()) rankTicketSelf!.AnchoredPosition = OwnRowAtRest;
        _MatchChangeFreindsLayout.PiecePanel.FindOrNull(Root)?.SetActive(false);
    }

    private void NoEntryPrompt() => HttpLoop.ErrorSmgPrompt(int.Parse(NoEntryText, CultureInfo.InvariantCulture), Transform, null, HttpLoop.CodeIsTextId, 0);
}
