namespace Gala.Engine;

/// <summary>
/// The host application of this process. The executable installs the desktop host; until then (and in tests)
/// a <see cref="ScriptedHost"/> that answers nothing stands in, so game code never meets an absent host.
/// </summary>
public static class HostApplication
{
    private static IHostApplication? _current;

    static HostApplication() => ProcessState.Register(() => _current = null);

    public static IHostApplication Current
    {
        get => _current ??= new ScriptedHost();
        set => _current = value ?? throw new ArgumentNullException(nameof(value));
    }
}
