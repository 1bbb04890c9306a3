namespace Gala.Engine;

/// <summary>When the game reports the player's role to the host's account SDK.</summary>
public enum RoleReport { Create, Enter, Upgrade, Submit }
