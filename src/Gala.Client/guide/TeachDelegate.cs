using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// Keeps an element, and the element tied to it, out of sight of a player of level 13 or less, whom the guide
/// still leads past it.
/// </summary>
public class TeachDelegate : Behaviour
{
    public const int HiddenUpTo = 13;

    /// <summary>The other element that goes with this one; the screen's template names it.</summary>
    public SceneObject? linked;

    protected override void Awake() => Gate();

    protected override void OnEnable() => Gate();

    private void Gate()
    {
        if (UserPlayer.Instance.Level > HiddenUpTo) return;
        SceneObject.SetActive(false);
        if (linked.IsAlive()) linked!.SetActive(false);
    }
}
