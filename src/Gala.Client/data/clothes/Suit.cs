namespace Gala.Client.Data.Clothes;

/// <summary>
/// A suit. For now only its pieces and the player's progress on it; the suit-table issue builds the rest
/// of the record (names, natures, tags, pictures, completion) on this class.
/// </summary>
public partial class Suit
{
    /// <summary>The suit's cloth ids.</summary>
    public List<int> suitPartModle = new();
    /// <summary>How many of its pieces the player owns.</summary>
    public int nFinishNum;
    /// <summary>Completion in thousandths.</summary>
    public int nFinish;

    /// <summary>The number of its clothes.</summary>
    public int SuitClothLength => suitPartModle.Count;
}
