using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>One menu per kind of tabbed window, made on first use and kept for the run (a logout keeps it too).</summary>
public static class MenuPlaneMgr
{
    static MenuPlaneMgr() => ProcessState.Register(() => mDicMenu = null);

    public static Dictionary<eMenuPlane, IMenuPlane>? mDicMenu;

    public static void Creat() => mDicMenu = new Dictionary<eMenuPlane, IMenuPlane> { [eMenuPlane.ePlayInfo] = new MenuPlanePlayerInfo() };

    /// <summary>The menu of <paramref name="eMenu"/>, or none for a kind without one.</summary>
    public static IMenuPlane? Get(eMenuPlane eMenu)
    {
        if (mDicMenu is null) Creat();
        return mDicMenu!.GetValueOrDefault(eMenu);
    }
}
