using Gala.Client.Data.Parties;

namespace Gala.Client.Ball;

/// <summary>An NPC's dance dialogue: asking for a dance fetches a fore and a back tree from their pools.</summary>
public class NpcDancesDialog
{
    private bool isDances;

    public DialogTreeModle? ForeTree { get; private set; }
    public DialogTreeModle? BackTree { get; private set; }

    public bool IsDances
    {
        get => isDances;
        set
        {
            isDances = value;
            if (value)
            {
                var pools = LovePools.initPools();
                ForeTree = pools.OtherPools(TalkPoolEnum.TPEDanceFore);
                BackTree = pools.OtherPools(TalkPoolEnum.TPEDanceBack);
            }
            else ForeTree = null;
        }
    }
}
