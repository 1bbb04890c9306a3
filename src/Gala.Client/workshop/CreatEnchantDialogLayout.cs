using Gala.Engine;

namespace Gala.Client.Workshop;

/// <summary>
/// The enchant screen's dialogue panel "Prefab/Creat/CreatEnchantDialog": the NPC picture at child 0, and the
/// speech bubble "Instantiate" at child 1, whose line of text lies at its child 1's child 1's child 0.
/// </summary>
public static class CreatEnchantDialogLayout
{
    public const string Template = "Prefab/Creat/CreatEnchantDialog";
    public const string BubbleName = "Instantiate";
    public static readonly TemplateLayout Of = new(nameof(CreatEnchantDialogLayout), Template);

    public static readonly ChildPath<Image> Picture = Of.Child<Image>("Npc");
    public static readonly ChildPath Bubble = Of.Child("Instantiate");
    public static readonly ChildPath<Text> Line = Of.Child<Text>("Instantiate/Bubble/Body/Line");
}
