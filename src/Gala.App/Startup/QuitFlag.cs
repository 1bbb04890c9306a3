namespace Gala.App.Startup;

/// <summary>A request to end the loop, safe to set from a signal's thread.</summary>
public sealed class QuitFlag
{
    private volatile bool _set;

    public bool IsSet => _set;

    public void Set() => _set = true;
}
