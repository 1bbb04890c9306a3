using Gala.Engine;

namespace Gala.Client.Dressing.Effects;

/// <summary>
/// A scene's register of named one-shot effects: the objects tagged "effect" are put away at start and
/// replayed by name. The first register of a scene stays; a second one removes itself.
/// </summary>
public class EffectManager : Behaviour
{
    static EffectManager() => ProcessState.Register(() => registered = null);

    public const string EffectTag = "effect";

    private static EffectManager? registered;

    public Dictionary<string, SceneObject> EFEffect = new();

    /// <summary>The registered register; none when its scene is gone or none was made.</summary>
    public static EffectManager? Instance => registered.OrNull();

    protected override void Awake()
    {
        if (registered.IsAlive() && registered != this)
        {
            Destroy(SceneObject);
            return;
        }
        registered = this;
        EFEffect = new();
        foreach (var effect in SceneObject.FindAllWithTag(EffectTag))
        {
            if (EFEffect.ContainsKey(effect.Name)) continue;
            effect.SetActive(false);
            EFEffect[effect.Name] = effect;
        }
    }

    /// <summary>Plays the named effect from its start; a name not registered does nothing.</summary>
    public void PlayEffect(string fileName)
    {
        if (!EFEffect.TryGetValue(fileName, out var effect) || !effect.IsAlive()) return;
        effect.SetActive(false);
        effect.SetActive(true);
    }
}
