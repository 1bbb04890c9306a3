using Gala.Client.Shop;

namespace Gala.Client.Championship;

/// <summary>
/// The goods of one store of the dress competitions ("CompetitionStore", "ChampionshipShop01",
/// "ChampionshipShop02"), read from "AbundleShop/" + its name + ".csv" and grouped as the exchange store groups
/// its own: eight cloth categories by part kind and the materials as a ninth.
/// </summary>
public class StoreBilCompetition : StoreBilDiane
{
    public StoreBilCompetition(string storeName) : base(storeName) { }
}
