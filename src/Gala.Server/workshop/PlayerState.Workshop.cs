using Gala.Server.Workshop;

namespace Gala.Server.Net;

// What the workshop's crafts check and spend.
public sealed partial class PlayerState
{
    /// <summary>Owned pieces of a cloth; 0 when none.</summary>
    public int ClothCount(int clothId) => Clothes.TryGetValue(clothId, out var owned) ? owned.Num : 0;

    /// <summary>Null when the player holds the recipe's coins and every material line (a line of count 0 still needs one); else the refusal code.</summary>
    public int? CannotPay(WorkshopRecipe recipe)
    {
        foreach (var (material, num) in recipe.Materials)
            if (Materials.GetValueOrDefault(material) < Math.Max(1, num)) return WorkshopCodes.NotEnoughMaterials;
        return Currency("coin") < recipe.Coin ? WorkshopCodes.NotEnoughCoins : null;
    }

    /// <summary>Spends a recipe the player can pay.</summary>
    public void Pay(WorkshopRecipe recipe)
    {
        foreach (var (material, num) in recipe.Materials) Materials[material] = Materials.GetValueOrDefault(material) - num;
        Currencies["coin"] = Currency("coin") - recipe.Coin;
    }

    /// <summary>Adds (or, with a negative change, takes) pieces of a cloth; a cloth with none left is no longer held.</summary>
    public int ChangeCloth(int clothId, int change, long now)
    {
        if (!Clothes.TryGetValue(clothId, out var owned)) Clothes[clothId] = owned = new OwnedCloth { ObtainedAt = now };
        owned.Num = Math.Max(0, owned.Num + change);
        if (owned.Num == 0) Clothes.Remove(clothId);
        return owned.Num;
    }
}
