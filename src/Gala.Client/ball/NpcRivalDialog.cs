using Gala.Client.Ball.State;
using Gala.Client.Data.Parties;
using Gala.Engine;

namespace Gala.Client.Ball;

/// <summary>
/// An NPC's challenge: a tree drawn from the challenge pool, swapped on a "chinese" party for the NPC's own
/// challenge tree, and used once per ball.
/// </summary>
public class NpcRivalDialog : NpcDialog
{
    public const string ChineseRivalPool = "5000242";

    public DialogTreeModle? specialTrees;
    public string? rivalTrees;
    public bool isRival;

    public NpcRivalDialog(string id) : base(id)
    {
        var pools = LovePools.initPools();
        specialTrees = pools.OtherPools(TalkPoolEnum.TPEactive);
        try
        {
            rivalTrees = pools.GetRandomChatPool(ChineseRivalPool)?.ChatSpecialTress(id);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or KeyNotFoundException)
        {
            // Only the "chinese" challenge is lost; the general one stays.
            Log.Info("no chinese challenge for " + id + ": " + e.Message);
            rivalTrees = null;
        }
    }

    /// <summary>The tree drawn at the start: the challenge offered.</summary>
    public DialogTreeModle? SpecialTree => specialTrees;

    /// <summary>The id of the NPC's own challenge tree on a "chinese" party; empty when the pool names none.</summary>
    public string TreeKey => rivalTrees ?? "";

    /// <summary>True when no challenge is left to offer: none held, or it was used.</summary>
    public bool IsRival
    {
        get
        {
            if (IsChinese && !string.IsNullOrEmpty(rivalTrees))
            {
                specialTrees = ModleJson<DialogTreeModle>.InitParty().GetItemObject(rivalTrees);
                rivalTrees = "";
            }
            return specialTrees is null || isRival;
        }
        set => isRival = value;
    }

    /// <summary>Uses the challenge: false once it was used; a used challenge is not drawn again in this ball.</summary>
    public bool GetTreesObject(out DialogTreeModle? tree)
    {
        tree = specialTrees;
        if (isRival) return false;
        isRival = true;
        if (specialTrees is null)
        {
            if (!IsChinese) tree = LovePools.initPools().OtherPools(TalkPoolEnum.TPEactive);
        }
        specialTrees = null;
        return true;
    }

    private static bool IsChinese => DanceLogic.Instance.CurrDance?.Type == Dance.rChineseType;
}
