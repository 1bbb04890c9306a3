using Gala.Client.Foundation.Events;

namespace Gala.Client.Data.Clothes;

/// <summary>
/// The suit table. For now it reads no "Set.csv" and only keeps the suits put into it, with the owned-piece
/// counts the player state changes; the suit-table issue builds the reading on this class.
/// </summary>
public partial class SuitModleMgr : Singleton<SuitModleMgr>
{
    /// <summary>The suits by id.</summary>
    public Dictionary<int, Suit> DicSuit { get; } = new();

    /// <summary>Set suits by id; the client only reads and edits them.</summary>
    public Dictionary<int, Suit> DicSetSuit { get; } = new();

    /// <summary>Adds <paramref name="add"/> (1 or -1) to the owned pieces of every suit that holds the cloth.</summary>
    public void FindSuitPartModle(int id, int add)
    {
        foreach (var suit in DicSuit.Values)
            if (suit.suitPartModle.Contains(id)) suit.nFinishNum += add;
    }
}
