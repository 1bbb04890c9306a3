using System.Globalization;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// The experience bar of a result panel or a loot. A least form: the confirm button and jump flag the hand-in's
/// result panel holds, and a bar that takes the player's new level and experience; the animated run and its
/// level-up pop-ups come with the rewards.
/// </summary>
public class ExpBar : Behaviour
{
    /// <summary>Hidden while the bar runs, shown a second after it ends.</summary>
    public SceneObject? su_Confirm;
    /// <summary>Set when the run ends; set from outside, the bar jumps to its end.</summary>
    public bool isJump;

    /// <summary>Sets the player's level and experience and shows them on the bar, where the bar has its children.</summary>
    public void Add_Exp_Bar(int current_exp, int upexp, int levels)
    {
        UserPlayer.Instance.Level = levels;
        UserPlayer.Instance.Current_exp = current_exp;
        isJump = true;
        var root = SceneObject;
        if (ExpBarLayout.Level.GetOrNull(root) is { } level) level.Content = levels.ToString(CultureInfo.InvariantCulture);
        if (ExpBarLayout.Exp.GetOrNull(root) is { } exp) exp.Content = $"{current_exp}/{upexp}";
        if (ExpBarLayout.Fill.GetOrNull(root) is { } fill) fill.FillAmount = upexp > 0 ? Math.Clamp((float)current_exp / upexp, 0, 1) : 1;
    }
}
