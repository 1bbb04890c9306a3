namespace Gala.Server.Workshop;

/// <summary>The workshop's refusals; each has a row in the client's error-prompt table.</summary>
public static class WorkshopCodes
{
    /// <summary>Fewer coins than the price (the shared code the client shows as "Not enough coins").</summary>
    public const int NotEnoughCoins = 20001;

    /// <summary>The cloth is not held, or is not one the asked craft can be made from or into.</summary>
    public const int NotCraftable = 70051;

    /// <summary>Fewer of a material than the recipe needs.</summary>
    public const int NotEnoughMaterials = 70052;
}
