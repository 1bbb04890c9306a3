namespace Gala.LocalWorld.Layout;

/// <summary>The kinds of fault a player sees at once on a screen that stands still.</summary>
public enum LayoutFaultKind
{
    /// <summary>
    /// A control she can tap whose centre a tap does not reach, or a control or text something is drawn over (a picture,
    /// tap-taking or not), with no veil over the whole screen meant to block.
    /// </summary>
    Cover,
    /// <summary>A text whose laid-out lines, at its size (after best fit), do not fit its rectangle.</summary>
    Fit,
    /// <summary>An image drawn with no picture where its template names one or leaves it to the screen to fill.</summary>
    Blank,
    /// <summary>A control or a text reaching outside the screen.</summary>
    Screen,
    /// <summary>An English text that runs a label into its value ("missing:Flowers", "Coinsx500", "Coins+500", "pack(0/1)", "VIP0").</summary>
    Join,
    /// <summary>Two texts drawn over each other.</summary>
    Overlap,
    /// <summary>A word broken inside itself over two lines ("Friend" / "s").</summary>
    Split,
    /// <summary>A text drawn, after best fit, smaller than a player can read.</summary>
    Small,
    /// <summary>A text whose lines run out of the picture drawn behind it (its pill, its plate).</summary>
    Spill,
    /// <summary>A text too close in colour to what is drawn behind it.</summary>
    Contrast,
    /// <summary>A control smaller than a finger can tap.</summary>
    Finger,
}

/// <summary>
/// One fault: its kind, the object's path from its root with "(Clone)" left out (rows of a list share one), and
/// what was measured, and for a cover or an overlap the path of what lies over it.
/// </summary>
public sealed record LayoutFault(LayoutFaultKind Kind, string Path, string Detail, string By = "")
{
    /// <summary>What names the fault in the lists: the kind and the path.</summary>
    public string Key => $"{Kind} {Path}";

    public override string ToString() => $"{Kind,-6} {Path}  {Detail}";
}
