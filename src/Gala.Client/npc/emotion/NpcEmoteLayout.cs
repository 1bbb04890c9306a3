using Gala.Engine;

namespace Gala.Client.Npc.Emotion;

/// <summary>The expression button "Prefab/NpcChange/NpcEmote": its first child holds the label, then the worn mark.</summary>
public static class NpcEmoteLayout
{
    public const string Template = "Prefab/NpcChange/NpcEmote";
    public static readonly TemplateLayout Of = new(nameof(NpcEmoteLayout), Template);

    public static readonly ChildPath<NpcEmote> Root = Of.Child<NpcEmote>("");
    public static readonly ChildPath<Text> Label = Of.Child<Text>("Inner/Label");
    public static readonly ChildPath<Image> Mark = Of.Child<Image>("Inner/Mark");
}
