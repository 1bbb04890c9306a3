using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>One star of a favour row, with the sparkle it shows when it lights at a level-up.</summary>
public class NpcFavorStar : Behaviour
{
    /// <summary>The star's object; its own object when the template leaves it unset.</summary>
    public SceneObject? star;

    /// <summary>The sparkle shown when the star lights during a gain.</summary>
    public SceneObject? e_effect_star;

    /// <summary>Shows or hides the star; a star lit again without its level-up shows no sparkle.</summary>
    public void OnDisableReset(bool show)
    {
        // Read here, not when the star wakes: a star that starts hidden has not woken when it is first lit.
        (star.IsAlive() ? star! : SceneObject).Active = show;
        if (!show && e_effect_star.IsAlive()) e_effect_star!.Active = false;
    }

    /// <summary>Shows the star and its sparkle.</summary>
    public void OnDisableTrue()
    {
        OnDisableReset(true);
        if (e_effect_star.IsAlive()) e_effect_star!.Active = true;
    }
}
