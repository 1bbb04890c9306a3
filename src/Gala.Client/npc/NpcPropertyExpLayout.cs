using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>The partner's property panel, closed by a touch anywhere on it.</summary>
public static class NpcPropertyExpLayout
{
    public const string Template = "Prefab/Award/Npc_Property_Exp";
    public static readonly TemplateLayout Of = new(nameof(NpcPropertyExpLayout), Template);

    public static readonly ChildPath<NpcPropertyExp> Panel = Of.Child<NpcPropertyExp>("");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("");
}
