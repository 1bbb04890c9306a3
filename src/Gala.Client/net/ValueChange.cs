namespace Gala.Client.Net;

/// <summary>A change of the player state, named by the changed property ("Level", "Coin", ...).</summary>
public delegate void ValueChange(string type);

/// <summary>A draw pool's progress counter changed: its new value and the pool's id.</summary>
public delegate void ValueDelChance(int value, int chance);
