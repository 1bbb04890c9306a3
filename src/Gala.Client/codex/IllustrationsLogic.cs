using Gala.Engine;

namespace Gala.Client.Codex;

/// <summary>
/// The cloth codex's shared state. A least stub: its search filter, the wish that the search panel start empty,
/// and the re-listing through the filter, which keeps the filter it listed by until the codex is built.
/// </summary>
public class IllustrationsLogic
{
    static IllustrationsLogic() => ProcessState.Register(() => mTagIllustrations = new string[8]);

    /// <summary>Tag names in 0..3, the name text in 4, nature words in 5..7.</summary>
    public static string[] mTagIllustrations = new string[8];

    /// <summary>The search panel's next opening starts empty.</summary>
    public bool IsCrear;

    /// <summary>The filter of the last re-listing; none before one.</summary>
    public string[]? listedBy;

    public void IllustrationsSelectTag() => listedBy = (string[])mTagIllustrations.Clone();
}
