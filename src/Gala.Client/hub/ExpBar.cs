using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// The experience bar of a result panel. A least form: its confirm button and jump flag, which the hand-in's
/// result panel holds; the run of the bar comes with the rewards.
/// </summary>
public class ExpBar : Behaviour
{
    /// <summary>Hidden while the bar runs, shown a second after it ends.</summary>
    public SceneObject? su_Confirm;
    /// <summary>Set when the run ends; set from outside, the bar jumps to its end.</summary>
    public bool isJump;
}
