using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>The wardrobe's menu state. For now only the flag the competition-clothes reply sets.</summary>
public static partial class MenuButtonState
{
    static MenuButtonState() => ProcessState.Register(() => IsRandomClothList = false);

    /// <summary>True while the wardrobe lists the competition clothes.</summary>
    public static bool IsRandomClothList;
}
