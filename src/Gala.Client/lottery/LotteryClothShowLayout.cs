using Gala.Client.Dressing;
using Gala.Engine;

namespace Gala.Client.Lottery;

/// <summary>A cell of the ten list: a cloth cell with its new mark and the probability-up tag.</summary>
public static class LotteryClothShowLayout
{
    public const string Template = "Prefab/Award/LotteryClothShow";
    public static readonly TemplateLayout Of = new(nameof(LotteryClothShowLayout), Template);

    public static readonly ChildPath<IconView> Cell = Of.Child<IconView>("");
    public static readonly ChildPath<Image> Icon = Of.Child<Image>("Icon");
    public static readonly ChildPath<Image> Frame = Of.Child<Image>("Frame");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Name");
    public static readonly ChildPath<Button> New = Of.Child<Button>("New");
    public static readonly ChildPath<Image> ProbabilityUp = Of.Child<Image>("ProbabilityUp");
}
