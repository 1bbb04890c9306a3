using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>The transition screen: a veil, then the panel with the flower row at child 0 and the tip at child 2.</summary>
public static class PartyScreenLoadLayout
{
    public const string Template = PartyTaskInfoExit.TransitionScreen;
    public const int Flowers = 5;
    public static readonly TemplateLayout Of = new(nameof(PartyScreenLoadLayout), Template);

    public static readonly ChildPath<Image> Flower = Of.Rows<Image>("Panel/Flowers/*", Flowers);
    public static readonly ChildPath<Text> Tip = Of.Child<Text>("Panel/Tip");
}
