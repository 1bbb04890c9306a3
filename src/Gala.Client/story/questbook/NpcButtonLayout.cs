using Gala.Engine;

namespace Gala.Client.Story.Questbook;

/// <summary>An NPC button of the quest book: the NPC's name, the read and total counts, and her picture.</summary>
public static class NpcButtonLayout
{
    public const string Template = "Prefab/TaskView/Npc";
    public static readonly TemplateLayout Of = new(nameof(NpcButtonLayout), Template);

    public static readonly ChildPath<SaveChapterNum> Save = Of.Child<SaveChapterNum>("");
    public static readonly ChildPath<Button> Press = Of.Child<Button>("");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Name");
    public static readonly ChildPath<Text> Progress = Of.Child<Text>("Progress");
    public static readonly ChildPath<Text> Total = Of.Child<Text>("Total");
    public static readonly ChildPath<Image> Picture = Of.Child<Image>("Picture");
}
