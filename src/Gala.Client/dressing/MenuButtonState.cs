using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>The wardrobe's menu state. For now only the flag the competition-clothes reply sets.</summary>
public partial class MenuButtonState
{
    static MenuButtonState() => ProcessState.Register(() => IsRandomClothList = false);

    /// <summary>True while the wardrobe lists the competition clothes.</summary>
    public static bool IsRandomClothList;

    /// <summary>The category of each button of the first menu row; 0 leaves the button as it is.</summary>
    public static readonly int[] menuLevel1 = [41, 1, 2, 3, 4, 5, 6, 7, 8, 0, 0, 26, 27, 107];
}
