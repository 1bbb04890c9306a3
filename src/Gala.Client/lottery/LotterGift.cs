namespace Gala.Client.Lottery;

/// <summary>
/// The draw pools' gift lists. For now an empty holder that the player state creates; the lottery issue
/// builds the lists and their files on this class.
/// </summary>
public partial class LotterGift
{
}
