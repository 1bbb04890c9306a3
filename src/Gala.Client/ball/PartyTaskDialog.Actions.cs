using Gala.Client.Data.Npcs;
using Gala.Engine;

namespace Gala.Client.Ball;

public partial class PartyTaskDialog
{
    /// <summary>The tree asked for last; none before the first start.</summary>
    public string? CurrentTree { get; private set; }

    /// <summary>
    /// Starts playing a dialogue tree. For now the least the dialogue tool needs: the tree asked for is kept
    /// and logged, and a tree that does not exist ends at once; the ball issues build the player on this operation.
    /// </summary>
    public void Windows_Action(string trees_id, NpcModle? m_npc, bool mFan, bool isFinishShow, bool isCanvas, bool isGetAward,
        bool isEftShow)
    {
        CurrentTree = trees_id;
        Is_finish = false;
        Log.Info($"dialogue {trees_id} asked for{(m_npc is null ? "" : " with an NPC")}");
        // Nothing is there to play: the dialogue is over before it starts, and its listeners hear so.
        if (!TreeExists(trees_id)) EndDialog();
    }
}
