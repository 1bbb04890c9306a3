using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>Base of the NPC picture and emotion panels: they hook into <see cref="NpcEvent"/> while the card shows an NPC.</summary>
public abstract class IManager : Behaviour
{
    /// <summary>Adds the panel's handlers to the hooks and binds its buttons.</summary>
    public abstract void LoginEvent();

    /// <summary>Removes them.</summary>
    public abstract void LogoutEvent();
}
