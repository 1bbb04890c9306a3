using Gala.Engine;

namespace Gala.Client.Hub.Vip;

/// <summary>A cloth card of the VIP screen: under its child 0 the icon, the rarity frame, the stars and the name.</summary>
public static class VIPItemLayout
{
    public const string Template = "Prefab/MainMenu/VIPItem";
    public static readonly TemplateLayout Of = new(nameof(VIPItemLayout), Template);

    public static readonly ChildPath<Image> Icon = Of.Child<Image>("Card/Icon");
    public static readonly ChildPath<Image> Frame = Of.Child<Image>("Card/Frame");
    public static readonly ChildPath Stars = Of.Child("Card/Stars");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Card/Name");
}
