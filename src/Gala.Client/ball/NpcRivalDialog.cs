using Gala.Client.Data.Parties;

namespace Gala.Client.Ball;

/// <summary>An NPC's rival dialogue: a tree drawn at once from the rival pool, and the key meant for the NPC.</summary>
public class NpcRivalDialog
{
    private const string RivalKeys = "5000242";

    public NpcRivalDialog(string id)
    {
        var pools = LovePools.initPools();
        SpecialTree = pools.OtherPools(TalkPoolEnum.TPEactive);
        TreeKey = pools.GetRandomChatPool(RivalKeys)?.ChatSpecialTress(id) ?? "";
    }

    public DialogTreeModle? SpecialTree { get; }

    /// <summary>The key of the tree meant for the NPC; empty when the pool names none.</summary>
    public string TreeKey { get; }

    /// <summary>Whether the rival dialogue was played.</summary>
    public bool IsRival { get; set; }
}
