using Gala.Engine;

namespace Gala.Client.Npc.Ravelle;

/// <summary>A picture icon "Prefab/NpcChangeView/NpcIcon": the highlight, the cloth image, the placeholder, the name, the stars, the lock and the not-owned mark.</summary>
public static class NpcImgeIconLayout
{
    public const string Template = "Prefab/NpcChangeView/NpcIcon";
    public static readonly TemplateLayout Of = new(nameof(NpcImgeIconLayout), Template);

    public static readonly ChildPath<NpcImgeIcon> Root = Of.Child<NpcImgeIcon>("");
    public static readonly ChildPath<Image> Cloth = Of.Child<Image>("Img");
    public static readonly ChildPath<Image> Placeholder = Of.Child<Image>("Init");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Name");
    public static readonly ChildPath Stars = Of.Child("Stars");
    public static readonly ChildPath Highlight = Of.Child("On");
    public static readonly ChildPath Lock = Of.Child("Lock");
    public static readonly ChildPath NotOwned = Of.Child("NoHave");
}
