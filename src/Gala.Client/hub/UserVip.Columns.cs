/*
 * Exposes column numbers, not privilege values: a caller passes one to GetTotalCount, which splits
 * the level's row at commas and reads that zero-based cell, or gives 0 past the row's end.
 */
namespace Gala.Client.Hub;

// The fixed column layout of "VIP.csv": callers may pass these numbers as literals too.
public partial class UserVip
{
    /// <summary>
    /// The VipLevel setter passes the literals 8 and 7, so assigning Power or Coin leaves its
    /// purchase totals unchanged.
    /// </summary>
    public int Power { get => power; set => power = value; }
    public int Coin { get => coin; set => coin = value; }
    public int Slum { get => slum; set => slum = value; }
    public int Bar { get => bar; set => bar = value; }
    public int Maid { get => maid; set => maid = value; }
    public int Tower { get => tower; set => tower = value; }
    public int Checkin { get => checkin; set => checkin = value; }
    public int Store_Refresh { get => store_refresh; set => store_refresh = value; }
    public int Competition_Reroll { get => competition_reroll; set => competition_reroll = value; }
    public int Compeition_Show { get => competition_show; set => competition_show = value; }
    public int Costum_Suit { get => costum_suit; set => costum_suit = value; }
    public int Desk { get => desk; set => desk = value; }
    public int Mallitem1 { get => mallitem1; set => mallitem1 = value; }
    public int Mallitem2 { get => mallitem2; set => mallitem2 = value; }
    public int Mallitem3 { get => mallitem3; set => mallitem3 = value; }
    /// <summary>
    /// GetVipMallCount matches the id here, then reads the count from the next cell: 11 leads to 12
    /// without consulting Mallitem1.
    /// </summary>
    public int Mallitemid1 { get => mallitemid1; set => mallitemid1 = value; }
    public int Mallitemid2 { get => mallitemid2; set => mallitemid2 = value; }
    public int Mallitemid3 { get => mallitemid3; set => mallitemid3 = value; }
    public int FriendLimit { get => friendlimit; set => friendlimit = value; }
    /// <summary>
    /// Starts at 40, just past the rewards: five gifts of three cells from column 25 fill 25 to 39.
    /// </summary>
    public int SweepMoneyDay { get => sweepMoneyDay; set => sweepMoneyDay = value; }
}
