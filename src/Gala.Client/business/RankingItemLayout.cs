using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>A row of the shops' rankings: portrait, rank, label, nickname and count, and the tag of the player's own row.</summary>
public static class RankingItemLayout
{
    public const string Template = "Prefab/Kaufhaus/RankingItem";
    public static readonly TemplateLayout Of = new(nameof(RankingItemLayout), Template);

    public static readonly ChildPath<Image> Portrait = Of.Child<Image>("Portrait");
    public static readonly ChildPath<Text> Rank = Of.Child<Text>("Rank");
    public static readonly ChildPath<Text> Label = Of.Child<Text>("Label");
    public static readonly ChildPath<Text> Nick = Of.Child<Text>("Nick");
    public static readonly ChildPath<Text> Count = Of.Child<Text>("Count");
    public static readonly ChildPath Mine = Of.Child("Mine");
}
