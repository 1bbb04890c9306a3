using Gala.Engine;

namespace Gala.Client.Championship;

/// <summary>
/// The shared dress-change module, which the custom-clothing shop uses too. A least stub: its search filter,
/// the wish that the search panel start empty, and the re-listing, which keeps the filter it listed by.
/// </summary>
public static class GeneralClamp
{
    static GeneralClamp() => ProcessState.Register(() =>
    {
        mTagKaufhausCustomMade = new string[8];
        isCrear = false;
        listedBy = null;
    });

    /// <summary>Tag names in 0..3, the name text in 4, nature words in 5..7.</summary>
    public static string[] mTagKaufhausCustomMade = new string[8];
    public static bool isCrear;

    /// <summary>The filter of the last re-listing; none before one.</summary>
    public static string[]? listedBy;

    public static void CustiomzeClothSourouSelectOk(bool isSourou) => listedBy = (string[])mTagKaufhausCustomMade.Clone();
}
