using Gala.Engine;

namespace Gala.Client.Ball;

/// <summary>A switch of the NPC chat, open from the start.</summary>
public class NpcChatDialog
{
    static NpcChatDialog() => ProcessState.Register(() => isOpen = true);

    private static bool isOpen = true;

    public static bool IsOpen => isOpen;

    public static void setOpen(bool open) => isOpen = open;
}
