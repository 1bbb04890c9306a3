using Gala.Engine;

namespace Gala.Client.Codex;

/// <summary>The codex's search holder. A least stub: the one shared codex logic, made on first use.</summary>
public static class IllustrationsSeasou
{
    static IllustrationsSeasou() => ProcessState.Register(() => logic = null);

    private static IllustrationsLogic? logic;

    public static IllustrationsLogic IllustrationsLgc => logic ??= new IllustrationsLogic();
}
