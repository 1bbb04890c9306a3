using Gala.Engine;

namespace Gala.Client.Npc.Ravelle;

/// <summary>
/// The pictures panel "Prefab/NpcChangeView/NpcChangePanel": the big picture with its body and face, the icon list (its press
/// handler and mask), the hearts and price, the five buttons (the used one with its mark), the not-owned notice and the information view.
/// </summary>
public static class NpcChangeManagerLayout
{
    public const string Template = "Prefab/NpcChangeView/NpcChangePanel";
    public static readonly TemplateLayout Of = new(nameof(NpcChangeManagerLayout), Template);

    public static readonly ChildPath<NpcChangeManager> Root = Of.Child<NpcChangeManager>("");
    public static readonly ChildPath<Image> Picture = Of.Child<Image>("Pic");
    public static readonly ChildPath<Image> PictureBody = Of.Child<Image>("Pic/Body");
    public static readonly ChildPath<Image> PictureFace = Of.Child<Image>("Pic/Body/Face");
    public static readonly ChildPath<Operation> List = Of.Child<Operation>("List");
    public static readonly ChildPath Icons = Of.Child("List/Icons");
    public static readonly ChildPath<Text> Hearts = Of.Child<Text>("Hearts");
    public static readonly ChildPath<Text> Price = Of.Child<Text>("Price");
    public static readonly ChildPath<Button> Return = Of.Child<Button>("Return");
    public static readonly ChildPath<Button> Refresh = Of.Child<Button>("Refresh");
    public static readonly ChildPath<Button> ToUse = Of.Child<Button>("ToUse");
    public static readonly ChildPath<Button> Used = Of.Child<Button>("Used");
    public static readonly ChildPath<Image> UsedMark = Of.Child<Image>("Used/Mark");
    public static readonly ChildPath<Button> Unlock = Of.Child<Button>("Unlock");
    public static readonly ChildPath NotOwned = Of.Child("PartnerNoHave");
    public static readonly ChildPath<NpcComponentInfo> Info = Of.Child<NpcComponentInfo>("Info");
    public static readonly ChildPath Introduction = Of.Child("Info/Introduce");
    public static readonly ChildPath NotReleased = Of.Child("Info/Wait");
    public static readonly ChildPath HeartsShort = Of.Child("Info/HeartNotEnough");
    public static readonly ChildPath NotHave = Of.Child("Info/NotHave");
}
