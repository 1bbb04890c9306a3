using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>The hooks between the partner emotes and the dressing room.</summary>
public static class NpcEvent
{
    static NpcEvent() => ProcessState.Register(() => initDataNpcEmote = null);

    /// <summary>Filled by the partner-emote manager: clears the partner-emote panel.</summary>
    public static Action? initDataNpcEmote;
}
