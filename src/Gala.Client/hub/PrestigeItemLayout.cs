using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// A reward card of a prestige level: under child 0 the icon, frame, stars, name, the cover while it cannot be
/// claimed and the owned count; the requirement label with its text; the claim object.
/// </summary>
public static class PrestigeItemLayout
{
    public const string Template = "Prefab/Prestige/PrestigeItem";
    public static readonly TemplateLayout Of = new(nameof(PrestigeItemLayout), Template);

    public static readonly ChildPath<Image> Icon = Of.Child<Image>("0/1");
    public static readonly ChildPath<Image> Frame = Of.Child<Image>("0/2");
    public static readonly ChildPath Stars = Of.Child("0/3");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("0/5");
    public static readonly ChildPath Cover = Of.Child("0/6");
    public static readonly ChildPath<Text> Owned = Of.Child<Text>("0/7/0");
    public static readonly ChildPath Need = Of.Child("1");
    public static readonly ChildPath<Text> NeedText = Of.Child<Text>("1/0");
    public static readonly ChildPath Claim = Of.Child("2");
}
