using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>A cell of the NPC collection: the head in its frame, the family name, the faction and the ten favour stars.</summary>
public static class NpcFavorLayout
{
    public const string Template = NpcFavor.TemplatePath;
    public static readonly TemplateLayout Of = new(nameof(NpcFavorLayout), Template);

    public static readonly ChildPath<Button> Cell = Of.Child<Button>("");
    public static readonly ChildPath<Image> Frame = Of.Child<Image>("Frame");
    public static readonly ChildPath<Image> Head = Of.Child<Image>("Frame/Head");
    public static readonly ChildPath<Text> Family = Of.Child<Text>("Family");
    public static readonly ChildPath<Text> Faction = Of.Child<Text>("Faction");
    public static readonly ChildPath<Image> Star = Of.Rows<Image>("Stars/*", NpcFavor.Stars);
}
