using Gala.Client.Codex;
using Gala.Client.Hub.Rewards;
using Gala.Client.Shop;
using Gala.Engine;

namespace Gala.LocalWorld.Play;

/// <summary>What a driver reads off the screen, as a player's eyes would: objects shown, and the pop-ups that only ask to be tapped away.</summary>
public static class Screen
{
    /// <summary>The pop-ups a player taps away anywhere on them: rewards and favour.</summary>
    private static readonly string[] TapAway = ["Loots_Cloth(Clone)", "Loots_Materia(Clone)", "Npc_Favor(Clone)"];

    private const string Poster = "TokenBuyInterfaceView(Clone)";
    private const string SuitProgress = "SuitCollectInterface(Clone)";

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

    /// <summary>
    /// Taps away one pop-up that shows, once it has settled: the one on top of the others first, as a player meets
    /// them; true when one shows (tapped or not yet).
    /// </summary>
    public static bool DismissPopUp(Road road)
    {
        var popUps = PopUps().ToList();
        if (popUps.Count == 0) return false;
        // Pop-ups stand over each other (a level reached under the favour a hand-in gives, the suit's progress over a
        // reward): one whose way out lies under another waits for that one to go.
        foreach (var (popUp, close) in popUps)
        {
            if (close is null || UnderAnother(close, popUp, popUps)) continue;
            if (Settled(popUp) && Hands.CanTap(close)) road.Tap(close);
            return true;
        }
        return true;
    }

    // Each pop-up on show with what a player taps to put it away (none while it has no way out yet).
    private static IEnumerable<(SceneObject PopUp, SceneObject? Close)> PopUps()
    {
        foreach (var levelUp in LevelUps()) yield return (levelUp.SceneObject, levelUp.exit_level?.SceneObject);
        if (Shown(Poster) is { } poster) yield return (poster, TokenBuyInterfaceViewLayout.Close.GetOrNull(poster)?.SceneObject);
        if (Shown(SuitProgress) is { } suit) yield return (suit, SuitCollectInterfaceLayout.Close.GetOrNull(suit)?.SceneObject);
        foreach (string name in TapAway)
            if (Shown(name) is { } popUp) yield return (popUp, popUp);
    }

    private static bool UnderAnother(SceneObject close, SceneObject own, List<(SceneObject PopUp, SceneObject? Close)> popUps)
    {
        if (Hands.Covering(close) is not { } cover) return false;
        return popUps.Any(p => p.PopUp != own && cover.IsUnder(p.PopUp));
    }

    private static bool IsUnder(this SceneObject obj, SceneObject root)
    {
        for (var o = obj; o is not null; o = o.Parent)
            if (o == root) return true;
        return false;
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
