using Gala.Server.Workshop;

namespace Gala.Server.Tables;

// The workshop's recipes: colour and style variants, and blueprints.
public sealed partial class GameTables
{
    public RecipeTable ColourRecipes { get; private init; } = RecipeTable.Empty;
    public RecipeTable StyleRecipes { get; private init; } = RecipeTable.Empty;
    public RecipeTable Blueprints { get; private init; } = RecipeTable.Empty;

    private static RecipeTable ReadColourRecipes(ITableSource source) => RecipeTable.Read(source, "TransformColor.csv", "color_item", "color_team");
    private static RecipeTable ReadStyleRecipes(ITableSource source) => RecipeTable.Read(source, "TransformStyle.csv", "transform_item", "transform_team");
    private static RecipeTable ReadBlueprints(ITableSource source) => RecipeTable.Read(source, "Blueprint.csv", "blueprint_item", null);
}
