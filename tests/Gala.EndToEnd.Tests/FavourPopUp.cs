using Gala.Client.Npc;
using Gala.Engine;

namespace Gala.EndToEnd.Tests;

/// <summary>
/// The favour pop-up that a talk may open over the screen: its whole-screen exit lies over everything under it, the
/// line's next button and its own confirm too, so a finger that means to go on taps the exit.
/// </summary>
public static class FavourPopUp
{
    /// <summary>The exit of a favour pop-up that shows; none when none does.</summary>
    public static SceneObject? Exit() => Stage.Current.RootObjects.SelectMany(SceneObject.Walk)
        .FirstOrDefault(o => o.Name == NpcFavorUpLayout.ExitName && o.ActiveInHierarchy && !o.IsDestroyed);

    /// <summary>What a finger meaning the target lands on: the pop-up's exit while one shows, else the target.</summary>
    public static SceneObject Over(SceneObject target) => Exit() ?? target;
}
