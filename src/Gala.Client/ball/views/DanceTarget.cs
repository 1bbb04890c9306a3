using Gala.Engine;

namespace Gala.Client.Ball.Views;

/// <summary>
/// The component of the player menu's goal button. A least form: it tells whether the ball has goals and keeps
/// their ids; the goal window and its request come with the ball's goals.
/// </summary>
public class DanceTarget : Behaviour
{
    static DanceTarget() => ProcessState.Register(() => (isHave, targetKey, isShow) = (false, [], false));

    /// <summary>The current ball has goals; the goal button shows only then.</summary>
    public static bool isHave { get; set; }

    /// <summary>The goal ids of this ball.</summary>
    public static List<string> targetKey = [];

    public static bool isShow;
}
