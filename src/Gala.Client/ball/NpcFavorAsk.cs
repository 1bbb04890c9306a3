using Gala.Engine;

namespace Gala.Client.Ball;

/// <summary>A switch of the favour question, open from the start.</summary>
public class NpcFavorAsk
{
    static NpcFavorAsk() => ProcessState.Register(() => isOpen = true);

    private static bool isOpen = true;

    public static bool IsOpen => isOpen;

    public static void setOpen(bool open) => isOpen = open;
}
