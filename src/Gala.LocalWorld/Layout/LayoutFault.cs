namespace Gala.LocalWorld.Layout;

/// <summary>The kinds of fault a player sees at once on a screen that stands still.</summary>
public enum LayoutFaultKind
{
    /// <summary>A control she can tap whose centre a tap does not reach: something is drawn over it, with no veil meant to block.</summary>
    Cover,
    /// <summary>A text whose laid-out lines, at its size (after best fit), do not fit its rectangle.</summary>
    Fit,
    /// <summary>An image drawn with no picture where its template names one or leaves it to the screen to fill.</summary>
    Blank,
    /// <summary>A control or a text reaching outside the screen.</summary>
    Screen,
    /// <summary>An English text that runs a label into its value ("missing:Flowers", "Coinsx500", "debut,then").</summary>
    Join,
}

/// <summary>
/// One fault: its kind, the object's path from its root with "(Clone)" left out (rows of a list share one), and
/// what was measured.
/// </summary>
public sealed record LayoutFault(LayoutFaultKind Kind, string Path, string Detail)
{
    /// <summary>What names the fault in the lists: the kind and the path.</summary>
    public string Key => $"{Kind} {Path}";

    public override string ToString() => $"{Kind,-6} {Path}  {Detail}";
}
