namespace Gala.Client.Npc.Ravelle;

/// <summary>What the press handler saw on an icon.</summary>
public enum InteractiveState
{
    START_LONG_PRESS = 0,
    END_LONG_PRESS = 1,
    CLICK = 2,
}
