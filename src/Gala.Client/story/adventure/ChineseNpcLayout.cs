using Gala.Client.Npc;
using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// The lobby's NPC collection frame: the exit at 0, the title at 1 and the collection of the adventure's NPCs at 2,
/// the three slid away while an NPC is shown; the information panel is made after them.
/// </summary>
public static class ChineseNpcLayout
{
    public const string Template = "Prefab/Chinese/ChineseNpcShow";
    public static readonly TemplateLayout Of = new(nameof(ChineseNpcLayout), Template);

    public static readonly ChildPath<ChineseNpc> Frame = Of.Child<ChineseNpc>("");
    public static readonly ChildPath<Button> Back = Of.Child<Button>("Back");
    public static readonly ChildPath<Text> Title = Of.Child<Text>("Title");
    public static readonly ChildPath<NpcCount> Collection = Of.Child<NpcCount>("Npc_List");
}
