using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>
/// The NPC collection: the sort tabs (favour, family, experience still needed), the counter, the recycling
/// grid, and at child 4 the met-only toggle with its label.
/// </summary>
public static class NpcCountLayout
{
    public const string Template = NpcCount.TemplatePath;
    public static readonly TemplateLayout Of = new(nameof(NpcCountLayout), Template);

    public static readonly ChildPath<UguiButtonChange> Sorts = Of.Child<UguiButtonChange>("Sorts");
    public static readonly ChildPath<Button> SortTab = Of.Rows<Button>("Sorts/*", 3);
    public static readonly ChildPath<Text> Counter = Of.Child<Text>("Counter");
    public static readonly ChildPath<NpcManage> Grid = Of.Child<NpcManage>("List/Content");
    public static readonly ChildPath<Button> Have = Of.Child<Button>("Have");
    public static readonly ChildPath<Text> HaveLabel = Of.Child<Text>("Have/Text");
}
