using Gala.Client.Data.Parties;
using Gala.Engine;

namespace Gala.Client.Ball.Scene;

// Walking the hall. A least form: the player menu's choices and the listening-in answer are taken, the
// walk itself comes with the hall.
public partial class DanceManage
{
    /// <summary>A choice of the player menu, by its position; the walk and the look-for table come with the hall.</summary>
    public void MainOption(int option) => Log.Info("player menu option " + option);

    public void PlayerMenuNpcFind(string npcId) => Log.Info("look for " + npcId);

    /// <summary>The speakers of an overheard conversation, kept for the nodes that name them "-1".</summary>
    public void HellearFailNpcShowInfo(Trees node)
    {
        arrNpcNameStand[0] = WordsSplit(node.Left_NPC_Name) ?? "";
        arrNpcNameStand[1] = node.Left_NPC_Stand ?? "";
        arrNpcNameStand[2] = node.Left_NPC_Facial ?? "";
        arrNpcNameStand[3] = WordsSplit(node.Right_NPC_Name) ?? "";
        arrNpcNameStand[4] = node.Right_NPC_Stand ?? "";
        arrNpcNameStand[5] = node.Right_NPC_Facial ?? "";
    }

    /// <summary>The listening-in answer: 1 heard, 2 lost (the next end-of-time check refreshes the flowers).</summary>
    public void Hellear(bool isWin) => isWalkListen = isWin ? 1 : 2;

    public void NpcWalkMeet(Dictionary<string, string> data) => Log.Info("walk meeting " + data.Count);

    /// <summary>The walk's end step: the tree in hand plays once both the walk and its answer have ended.</summary>
    public void WalkMeetEnd()
    {
        if (!isWalkHttpEnd) return;
        isWalkHttpEnd = false;
        PlayDialogTree(false);
    }
}
