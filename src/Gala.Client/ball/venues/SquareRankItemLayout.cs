using Gala.Engine;

namespace Gala.Client.Ball.Venues;

/// <summary>A row of the square ranking, its parts found by name: the rank's text and medal, the name, the count, the portrait.</summary>
public static class SquareRankItemLayout
{
    public const string Template = InvitationAddrInfo.RankRowFolder + InvitationAddrInfo.RankRowName;
    public static readonly TemplateLayout Of = new(nameof(SquareRankItemLayout), Template);

    public static readonly ChildPath<SquareRankItem> Row = Of.Child<SquareRankItem>("");
    public static readonly ChildPath<Text> LevelTxt = Of.Child<Text>("LevelTxt");
    public static readonly ChildPath<Image> LevelImg = Of.Child<Image>("LevelImg");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Name");
    public static readonly ChildPath<Text> Count = Of.Child<Text>("Count");
    public static readonly ChildPath<Image> Icon = Of.Child<Image>("Icon/Head");
}
