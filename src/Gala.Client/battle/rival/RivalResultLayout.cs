using Gala.Engine;

namespace Gala.Client.Battle.Rival;

/// <summary>The result panel of a rival battle: its box with the backing, the title (caption at 0), the total, the flowers and the effects' place.</summary>
public static class RivalResultLayout
{
    public const string Template = RivalManger.ResultPanel;
    public static readonly TemplateLayout Of = new(nameof(RivalResultLayout), Template);

    public static readonly ChildPath<RivalResultView> View = Of.Child<RivalResultView>("");
    public static readonly ChildPath<Image> Title = Of.Child<Image>("Box/Result");
    public static readonly ChildPath<Text> Score = Of.Child<Text>("Box/Score");
    public static readonly ChildPath<Text> Flower = Of.Child<Text>("Box/Flower");
    public static readonly ChildPath Effects = Of.Child("Box/Effects");
}
