using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>The shop logic. A least stub: only its single instance, made once as the loading scene asks.</summary>
public sealed class ShopLogic
{
    static ShopLogic() => ProcessState.Register(() => instance = null);

    private static ShopLogic? instance;

    public static ShopLogic? Instance => instance;

    /// <summary>Makes the single instance when there is none.</summary>
    public static void InitReset() => instance ??= new ShopLogic();
}
