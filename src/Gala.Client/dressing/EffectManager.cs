using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// The shared effect objects, by name. A least form: an effect registers itself, and playing it restarts it by
/// turning it off and on; the dressing room's effects come with it.
/// </summary>
public static class EffectManager
{
    static EffectManager() => ProcessState.Register(() => Effects.Clear());

    private static readonly Dictionary<string, SceneObject> Effects = new(StringComparer.Ordinal);

    public static void Register(string name, SceneObject effect) => Effects[name] = effect;

    /// <summary>Restarts the effect of that name; nothing when none is registered or it is gone.</summary>
    public static void PlayEffect(string name)
    {
        if (!Effects.TryGetValue(name, out var effect)) return;
        if (!effect.IsAlive())
        {
            Effects.Remove(name);
            return;
        }
        effect.Active = false;
        effect.Active = true;
    }
}
