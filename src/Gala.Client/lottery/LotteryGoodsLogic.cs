using Gala.Engine;

namespace Gala.Client.Lottery;

/// <summary>
/// The lottery's goods list. A least stub: its search filter, and the re-listing the search panel asks for,
/// which keeps the filter it listed by until the goods themselves are built.
/// </summary>
public class LotteryGoodsLogic : Behaviour
{
    static LotteryGoodsLogic() => ProcessState.Register(() => mTagNatureNameSelect = new string[8]);

    /// <summary>Tag names in 0..3, the name text in 4, nature words in 5..7.</summary>
    public static string[] mTagNatureNameSelect = new string[8];

    /// <summary>The filter of the last re-listing; none before one.</summary>
    public string[]? listedBy;

    public void SourouSelectIconManger() => listedBy = (string[])mTagNatureNameSelect.Clone();
}
