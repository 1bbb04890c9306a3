/*
 * Holds the workshop's tables and names the file and columns that each recipe table is read from.
 * The recipe kinds share RecipeTable.Read and differ only in those arguments, while enchanting and
 * taking apart leave the file choice to their own types. PartOf works on ClothesByPart instead: it
 * searches the part lists one after another and gives null when none holds the id.
 */
using Gala.Server.Workshop;

namespace Gala.Server.Tables;

// The workshop's recipes: colour and style variants, and blueprints.
public sealed partial class GameTables
{
    public RecipeTable ColourRecipes { get; private init; } = RecipeTable.Empty;
    public RecipeTable StyleRecipes { get; private init; } = RecipeTable.Empty;
    public RecipeTable Blueprints { get; private init; } = RecipeTable.Empty;
    public EnchantPrices Enchanting { get; private init; } = EnchantPrices.Empty;
    public TakeApartTable TakingApart { get; private init; } = TakeApartTable.Empty;

    /// <summary>The part name of each cloth of "Cloth.csv".</summary>
    public string? PartOf(int clothId) => ClothesByPart.FirstOrDefault(p => p.Value.Contains(clothId)).Key;

    private static RecipeTable ReadColourRecipes(ITableSource source) => RecipeTable.Read(source, "TransformColor.csv", "color_item", "color_team");
    private static RecipeTable ReadStyleRecipes(ITableSource source) => RecipeTable.Read(source, "TransformStyle.csv", "transform_item", "transform_team");
    private static EnchantPrices ReadEnchanting(ITableSource source) => EnchantPrices.Read(source);
    private static TakeApartTable ReadTakingApart(ITableSource source) => TakeApartTable.Read(source);
    /// <summary>
    /// Blueprints pass null where the colour and style recipes name a team column.
    /// </summary>
    private static RecipeTable ReadBlueprints(ITableSource source) => RecipeTable.Read(source, "Blueprint.csv", "blueprint_item", null);
}
