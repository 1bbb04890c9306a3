using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// The end events of the banner's clips: each tells the banner what comes next, then puts its own clip away
/// until the banner plays it again.
/// </summary>
public class ClothAnim : Behaviour
{
    private Title? Banner => GetComponentInParent<Title>();

    public void PlayAnimInfo() => End(t => t.PlayAnimInfo());

    public void PlayAnimRate() => End(t => t.PlayAnimRate());

    public void StopAnimInfo() => End(t => t.StopAnimInfo());

    public void StopAnimRate() => End(t => t.StopAnimRate());

    private void End(Action<Title> next)
    {
        if (Banner is { } banner) next(banner);
        if (GetComponent<Animation>() is { } clip) clip.Enabled = false;
    }
}
