namespace Gala.Server.Business;

/// <summary>A derivative cloth of a product: the product's cloth, the derivative's cloth and its prices in inspiration and diamonds.</summary>
public sealed record ProductExtraRow(int ProductClothId, int ExtraClothId, int InspireNeed, int DiamondNeed);
