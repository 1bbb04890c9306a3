namespace Gala.Server.Workshop;

/// <summary>One recipe of the workshop's tables: the cloth made, its coin price, its material lines (id, count) and, for variants, its group.</summary>
public sealed record WorkshopRecipe(int ClothId, int Coin, IReadOnlyList<(string Material, int Num)> Materials, int Group);
