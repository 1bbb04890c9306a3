using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>The hub window around the NPC collection: its background at child 0, its title at child 1, its exit at child 2.</summary>
public static class NpcCollectWindowLayout
{
    public const string Template = NpcCollectWindow.TemplatePath;
    public static readonly TemplateLayout Of = new(nameof(NpcCollectWindowLayout), Template);

    public static readonly ChildPath<Button> Exit = Of.Child<Button>("2");
}
