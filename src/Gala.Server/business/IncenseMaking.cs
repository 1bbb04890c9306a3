using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;
using Gala.Server.Tables;

namespace Gala.Server.Business;

/// <summary>
/// The one rule of making an incense: a recipe open for making, not the incense kept out of the recipes, its
/// materials held, its enchant money and coins paid; all taken at once, and one incense gained.
/// </summary>
public static class IncenseMaking
{
    public const string KeptOutVariable = "unexpend_incense", Material = "material", Enchant = "money_enchant", Coin = "coin";

    /// <summary>Makes one incense of the material <paramref name="incense"/>; a result code other than 0 changes nothing.</summary>
    public static (int Code, JsonObject? Data) Make(PlayerState state, GameTables tables, int incense)
    {
        string keptOut = tables.Variables.GetValueOrDefault(KeptOutVariable, "").Trim();
        if (!tables.Kaufhaus.Recipes.TryGetValue(incense, out var recipe) || !recipe.Open || Key(incense) == keptOut)
            return (ResultCodes.RecipeUnknown, null);
        if (recipe.Materials.Any(m => state.Materials.GetValueOrDefault(Key(m.Id)) < m.Num)) return (ResultCodes.MaterialShort, null);
        if (state.Currency(Enchant) < recipe.EnchantPrice) return (ResultCodes.EnchantShort, null);
        if (state.Currency(Coin) < recipe.CoinPrice) return (ResultCodes.CoinsShort, null);

        var costs = new JsonArray();
        foreach (var (id, num) in recipe.Materials)
            costs.Add(Cost(Material, id, state.Materials[Key(id)] -= num));
        state.Currencies[Enchant] = state.Currency(Enchant) - recipe.EnchantPrice;
        state.Currencies[Coin] = state.Currency(Coin) - recipe.CoinPrice;
        costs.Add(Cost(Enchant, 0, state.Currency(Enchant)));
        costs.Add(Cost(Coin, 0, state.Currency(Coin)));
        int held = state.Materials[Key(incense)] = state.Materials.GetValueOrDefault(Key(incense)) + 1;
        var made = new JsonArray { new JsonObject { ["id"] = incense, ["type"] = Material, ["num"] = 1, ["result"] = held } };
        return (0, new JsonObject { ["costs"] = costs, ["result_num"] = made });
    }

    private static JsonObject Cost(string type, int id, int result) => new() { ["type"] = type, ["id"] = id, ["result"] = result };

    private static string Key(int id) => id.ToString(CultureInfo.InvariantCulture);
}
