namespace Gala.Client.Npc.Ravelle;

/// <summary>A picture icon's state, which also picks the panel's button.</summary>
public enum ButtonState
{
    /// <summary>The picture in use.</summary>
    AlreadyUsed = 0,
    /// <summary>Unlocked, not in use.</summary>
    ToUse = 1,
    /// <summary>Locked.</summary>
    ToUnlockingImage = 2,
}
