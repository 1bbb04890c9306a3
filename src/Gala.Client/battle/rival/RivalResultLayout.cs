using Gala.Engine;

namespace Gala.Client.Battle.Rival;

/// <summary>The result panel of a rival battle: its box with the backing, the title (caption at 0), the total, the flowers and the effects' place.</summary>
public static class RivalResultLayout
{
    public const string Template = RivalManger.ResultPanel;
    public static readonly TemplateLayout Of = new(nameof(RivalResultLayout), Template);

    public static readonly ChildPath<RivalResultView> View = Of.Child<RivalResultView>("");
    public static readonly ChildPath<Image> Title = Of.Child<Image>("0/1");
    public static readonly ChildPath<Text> Score = Of.Child<Text>("0/2");
    public static readonly ChildPath<Text> Flower = Of.Child<Text>("0/3");
    public static readonly ChildPath Effects = Of.Child("0/4");
}
