using Gala.Client.Hub.Rewards;
using Gala.Engine;

namespace Gala.LocalWorld.Play;

/// <summary>What a driver reads off the screen, as a player's eyes would: objects shown, and the pop-ups that only ask to be tapped away.</summary>
public static class Screen
{
    /// <summary>The pop-ups a player taps away wherever they come: rewards, favour, a level reached; a poster is closed.</summary>
    private static readonly string[] TapAway = ["Loots_Cloth(Clone)", "Loots_Materia(Clone)", "Npc_Favor(Clone)"];

    private const string Poster = "TokenBuyInterfaceView(Clone)";

    /// <summary>A pop-up takes taps only a moment after it opened.</summary>
    public const double PopUpSettles = 1.2;

    private static readonly Dictionary<SceneObject, double> FirstSeen = [];

    /// <summary>The object of that name while it is on screen, else none.</summary>
    public static SceneObject? Shown(string name) => SceneObject.Find(name) is { } found && found.IsAlive() && found.ActiveInHierarchy ? found : null;

    /// <summary>The first object on show that carries a component of that kind.</summary>
    public static SceneObject? ShownWith<T>() where T : Behaviour =>
        Stage.Current.RootObjects.ToArray().SelectMany(SceneObject.Walk)
            .FirstOrDefault(o => o.ActiveInHierarchy && !o.IsDestroyed && o.GetComponent<T>() is not null);

    /// <summary>Whether the scene of that name is active and built.</summary>
    public static bool In(string scene) => Scenes.Active == scene && SceneObject.Find(scene) is { } root && root.IsAlive();

    /// <summary>Taps away one pop-up that shows, once it has settled; true when one shows (tapped or not yet).</summary>
    public static bool DismissPopUp(Road road)
    {
        // Pop-ups can stand over each other (a level reached under the favour a hand-in gives): the one on top is
        // tapped first, whichever kind it is.
        bool shown = false;
        foreach (var levelUp in LevelUps())
        {
            shown = true;
            if (levelUp.exit_level is not { } close || !Settled(levelUp.SceneObject) || !Hands.CanTap(close)) continue;
            road.Tap(close);
            return true;
        }
        // A poster the game pushes at a level she reaches is closed by its own button.
        if (Shown(Poster) is { } poster)
        {
            var close = Gala.Client.Shop.TokenBuyInterfaceViewLayout.Close.GetOrNull(poster);
            if (Settled(poster) && Hands.CanTap(close)) road.Tap(close!);
            return true;
        }
        foreach (string name in TapAway)
        {
            if (Shown(name) is not { } popUp) continue;
            shown = true;
            if (!Settled(popUp) || !Hands.CanTap(popUp)) continue;
            road.Tap(popUp);
            return true;
        }
        return shown;
    }

    private static IEnumerable<LevelUp> LevelUps() =>
        Stage.Current.RootObjects.ToArray().SelectMany(SceneObject.Walk)
            .Where(o => o.ActiveInHierarchy && !o.IsDestroyed).Select(o => o.GetComponent<LevelUp>()).OfType<LevelUp>();

    private static bool Settled(SceneObject popUp)
    {
        double now = Time.RealtimeSinceStartup;
        foreach (var gone in FirstSeen.Keys.Where(k => !k.IsAlive()).ToList()) FirstSeen.Remove(gone);
        if (!FirstSeen.TryGetValue(popUp, out double seen)) FirstSeen[popUp] = seen = now;
        return now - seen >= PopUpSettles;
    }
}
