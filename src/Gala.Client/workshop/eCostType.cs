namespace Gala.Client.Workshop;

/// <summary>The currency of a workshop price.</summary>
public enum eCostType
{
    /// <summary>Coins.</summary>
    CostGold = 0,
    /// <summary>The enchant money.</summary>
    CostIngot = 1,
    /// <summary>The player's <c>Recevor</c> amount.</summary>
    CostRecover = 2,
}
