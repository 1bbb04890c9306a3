using static Gala.LocalWorld.Layout.LayoutFaultKind;

namespace Gala.LocalWorld.Layout;

/// <summary>
/// Faults the layout check finds that are not mended yet, one line each: the kind, the object's path ("*" for any part
/// of one name, "**" for any run of names) and the area that owns the screen: "lottery", "shop",
/// "activity/championship/social", "business", "guide", and "play4" for every other screen. Whoever mends one
/// deletes its line, and the check then holds the screen to it. A new screen never comes in here: mend it.
/// </summary>
public static class KnownLayoutFaults
{
    public static readonly LayoutEntry[] Entries =
    [
    ];
}
