using Gala.Engine;

namespace Gala.Client.Hub.Vip;

/// <summary>An item card of the VIP screen: under its child 0 the icon, the count and the name.</summary>
public static class VIPAwardItemLayout
{
    public const string Template = "Prefab/MainMenu/VIPAwardItem";
    public static readonly TemplateLayout Of = new(nameof(VIPAwardItemLayout), Template);

    public static readonly ChildPath<Image> Icon = Of.Child<Image>("Card/Icon");
    public static readonly ChildPath<Text> Count = Of.Child<Text>("Card/Count");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Card/Name");
}
