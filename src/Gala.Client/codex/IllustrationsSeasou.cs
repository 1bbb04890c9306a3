using Gala.Engine;

namespace Gala.Client.Codex;

/// <summary>The codex's search holder: the one shared codex logic, made on first use and kept until the client quits.</summary>
public static class IllustrationsSeasou
{
    static IllustrationsSeasou() => ProcessState.Register(() => logic = null);

    private static IllustrationsLogic? logic;

    public static IllustrationsLogic IllustrationsLgc => logic ??= new IllustrationsLogic();
}
