using Gala.Client.Data.Parties;

namespace Gala.Client.Ball;

/// <summary>An NPC's dance in this ball: the trees before and after it, drawn when the dance is offered.</summary>
public class NpcDancesDialog
{
    public DialogTreeModle? danceForeDialog, danceBackDialog;
    public bool isDances;

    public DialogTreeModle? ForeTree => danceForeDialog;
    public DialogTreeModle? BackTree => danceBackDialog;

    public bool IsDances
    {
        get => isDances;
        set
        {
            isDances = value;
            if (value)
            {
                var pools = LovePools.initPools();
                danceForeDialog = pools.OtherPools(TalkPoolEnum.TPEDanceFore);
                danceBackDialog = pools.OtherPools(TalkPoolEnum.TPEDanceBack);
            }
            else danceForeDialog = null;
        }
    }

    /// <summary>The tree before the dance, or (ending the offer) the tree after it.</summary>
    public DialogTreeModle? GetTreesObject(bool isDanceFore)
    {
        if (isDanceFore) return danceForeDialog;
        isDances = false;
        danceForeDialog = null;
        return danceBackDialog;
    }
}
