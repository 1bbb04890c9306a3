using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>The ball's guests pop-up as the NPC shop reuses it: the standing picture of the host, her face over it.</summary>
public static class NpcInfomationLayout
{
    public const string Template = "Prefab/Invitation/Npc_Infomation";
    public static readonly TemplateLayout Of = new(nameof(NpcInfomationLayout), Template);

    public static readonly ChildPath<Image> Host = Of.Child<Image>("Host");
    public static readonly ChildPath<Image> Face = Of.Child<Image>("Host/Face");
}
