using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>The prestige pop-ups, plain and in the chinese art set.</summary>
public static class PrestigeUpLayout
{
    public const string Template = "Prefab/Award/Npc_Prestige";
    public const string ChineseTemplate = "Prefab/Award/NpcChinesePrestige";

    public static readonly TemplateLayout Of = new(nameof(PrestigeUpLayout), Template);
    public static readonly TemplateLayout Chinese = new("NpcChinesePrestigeLayout", ChineseTemplate);

    public static readonly ChildPath<PrestigeUp> Panel = Of.Child<PrestigeUp>("");

    // The chinese copy is read through the path above; declaring it here has the build check it too.
    private static readonly ChildPath ChinesePanel = Chinese.Child<PrestigeUp>("", nameof(Panel));
}
