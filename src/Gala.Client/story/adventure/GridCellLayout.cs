using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>A board cell, made for each cell of the table: the tap target with its badge at 0 (and the cell timer), its serial at 1, the NPC picture at 3.</summary>
public static class GridCellLayout
{
    public const string Template = "Prefab/Chinese/GridCell";
    public static readonly TemplateLayout Of = new(nameof(GridCellLayout), Template);

    public static readonly ChildPath<Button> Cell = Of.Child<Button>("");
    public static readonly ChildPath<Image> Badge = Of.Child<Image>("Badge");
    public static readonly ChildPath<ChineseTime> Timer = Of.Child<ChineseTime>("Badge");
    public static readonly ChildPath<Text> Serial = Of.Child<Text>("Serial");
    public static readonly ChildPath<Image> Npc = Of.Child<Image>("Npc");
}
