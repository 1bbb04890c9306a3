using Gala.Client.Data.Clothes;
using Gala.Client.Shop;
using Gala.Client.Workshop;
using Main.SuitSpace;

namespace Game.ModleMate;

/// <summary>
/// Drops the cached tables that hold the old player's state or must be read again for a new account; each
/// is rebuilt by its own manager on its next use. The other tables stay across an account change.
/// </summary>
public static class InitClear
{
    /// <summary>Called when the account changes; a second call finds nothing to drop.</summary>
    public static void InitReset()
    {
        BigBagVersion.mDicBigBag.Clear();
        MallVersion.mDicMall.Clear();
        SuitModleMgr.Crear();
        // The suit list holds the rows the table just dropped and the leaving player's flags.
        SuitLogic.Clear();
        ClothDesignMgr.Clear();
        // The codex logic outlives the screens; only the blueprints are the leaving player's.
        Gala.Client.Codex.IllustrationsSeasou.IllustrationsLgc.ClearPlayer();
        // The leaving account's NPC pictures, draws and partner clothes.
        Gala.Client.Npc.NpcRavelleMgrInGlobal.ClearPlayer();
        Gala.Client.Npc.NpcEventDatasMgr.Instance.ClearPlayer();
        // The competition's entries, votes and gauge are the leaving player's.
        Game.Match.CompetitionState.Clear();
    }
}
