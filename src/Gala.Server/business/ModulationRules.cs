using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;
using Gala.Server.Story;
using Gala.Server.Tables;

namespace Gala.Server.Business;

/// <summary>
/// The one rule of perfume modulation. A modulation takes exactly ten units of modulation materials she holds,
/// all at once, and runs for the table's seconds. Finished, it yields one perfume: the heavier the units, the
/// rarer the perfume (a bonus material weighs its factor times more). It can be finished early for the table's
/// diamonds for each started five minutes left, priced here from the server's own clock, never from the client.
/// </summary>
public static class ModulationRules
{
    public const int Units = 10, StepSeconds = 300;
    public const string Material = "material", Cloth = "cloth";

    /// <summary>Seconds left of a modulation at <paramref name="now"/>, never below 0.</summary>
    public static int Countdown(PerfumeModulation modulation, DateTimeOffset now) =>
        (int)Math.Clamp(modulation.EndsAt - now.ToUnixTimeSeconds(), 0, int.MaxValue);

    /// <summary>The diamonds of an instant finish with <paramref name="countdown"/> seconds left: each started five minutes.</summary>
    public static int InstantPrice(ModulationRow row, int countdown) =>
        countdown <= 0 ? 0 : checked(row.DiamondsEvery5Min * ((countdown + StepSeconds - 1) / StepSeconds));

    /// <summary>The weight of the units: each unit's weight, a bonus material's times the factor.</summary>
    public static long Weight(ModulationRow row, IReadOnlyDictionary<int, ModulationMaterialRow> materials, IReadOnlyDictionary<int, int> units) =>
        units.Sum(u => (long)(materials.TryGetValue(u.Key, out var m) ? m.Weight : 0) * u.Value * (row.BonusMaterials.Contains(u.Key) ? row.BonusMultiple : 1));

    /// <summary>
    /// Starts a modulation of the sent material ids (one id a unit); a result code other than 0 changes nothing.
    /// The costs list her new holding of each material taken.
    /// </summary>
    public static (int Code, JsonArray? Costs) Start(PlayerState state, GameTables tables, IReadOnlyList<int> ids, DateTimeOffset now)
    {
        if (tables.Kaufhaus.Modulation is not { } row) return (ResultCodes.ModulationUnits, null);
        if (state.Modulation is not null) return (ResultCodes.ModulationUnderWay, null);
        if (ids.Count != Units || ids.Any(id => !tables.Kaufhaus.ModulationMaterials.ContainsKey(id))) return (ResultCodes.ModulationUnits, null);
        var units = ids.GroupBy(id => id).ToDictionary(g => g.Key, g => g.Count());
        if (units.Any(u => state.Materials.GetValueOrDefault(Key(u.Key)) < u.Value)) return (ResultCodes.MaterialShort, null);
        var costs = new JsonArray();
        foreach (var (id, num) in units)
        {
            int left = state.Materials[Key(id)] -= num;
            costs.Add(new JsonObject { ["type"] = Material, ["id"] = id, ["result"] = left });
        }
        state.Modulation = new PerfumeModulation { Materials = units, EndsAt = now.ToUnixTimeSeconds() + row.Wait };
        return (0, costs);
    }

    /// <summary>
    /// Collects her modulation: a finished one for nothing, one under way only with <paramref name="force"/>
    /// and the diamonds of its price. The perfume is credited; the gifts as the reply lists them.
    /// </summary>
    public static (int Code, JsonArray? Gifts) Collect(PlayerState state, GameTables tables, bool force, DateTimeOffset now)
    {
        if (state.Modulation is not { } modulation || tables.Kaufhaus.Modulation is not { } row) return (ResultCodes.NoModulation, null);
        int price = InstantPrice(row, Countdown(modulation, now));
        if (price > 0 && !force) return (ResultCodes.ModulationNotDone, null);
        if (state.Currency("diamond") < price) return (ResultCodes.DiamondsShort, null);
        state.Currencies["diamond"] = state.Currency("diamond") - price;
        state.Modulation = null;
        PerfumeRanking.CountModulated(state.PerfumeShop, now);
        var gifts = new JsonArray();
        if (Yield(row, tables, modulation.Materials) is { } perfume)
        {
            TaskRules.Credit(state, tables, new QuestReward(Cloth, perfume.ClothId, 1), now);
            gifts.Add(new JsonObject
            {
                ["type"] = Cloth, ["id"] = perfume.ClothId, ["num"] = 1,
                ["result"] = state.Clothes.TryGetValue(perfume.ClothId, out var owned) ? owned.Num : 1,
            });
        }
        return (0, gifts);
    }

    /// <summary>The perfume the units yield: the perfumes from the least rare up, the share of the table's total weight picking one.</summary>
    public static PerfumeRow? Yield(ModulationRow row, GameTables tables, IReadOnlyDictionary<int, int> units)
    {
        var perfumes = tables.Kaufhaus.Perfumes.OrderBy(p => p.Rarity).ThenBy(p => p.ClothId).ToList();
        if (perfumes.Count == 0) return null;
        long weight = Weight(row, tables.Kaufhaus.ModulationMaterials, units);
        int at = (int)Math.Min(perfumes.Count - 1, weight * perfumes.Count / row.TotalWeight);
        return perfumes[at];
    }

    /// <summary>The slot the client reads: its state, the seconds left and the units of each material.</summary>
    public static JsonObject Slot(PerfumeModulation modulation, DateTimeOffset now)
    {
        var materials = new JsonObject();
        foreach (var (id, num) in modulation.Materials) materials[Key(id)] = num;
        int countdown = Countdown(modulation, now);
        return new JsonObject { ["status"] = countdown <= 0 ? 1 : 0, ["countdown"] = countdown, ["materials"] = materials };
    }

    private static string Key(int id) => id.ToString(CultureInfo.InvariantCulture);
}
