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

    public static readonly ChildPath<Image> Icon = Of.Child<Image>("Card/Icon");
    public static readonly ChildPath<Image> Frame = Of.Child<Image>("Card/Frame");
    public static readonly ChildPath Stars = Of.Child("Card/Stars");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Card/Name");
    public static readonly ChildPath Cover = Of.Child("Card/Cover");
    public static readonly ChildPath<Text> Owned = Of.Child<Text>("Card/Owned/Text");
    public static readonly ChildPath Need = Of.Child("Need");
    public static readonly ChildPath<Text> NeedText = Of.Child<Text>("Need/Text");
    public static readonly ChildPath Claim = Of.Child("Claim");
}
