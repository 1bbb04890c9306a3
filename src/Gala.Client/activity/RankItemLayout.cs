using Gala.Engine;

namespace Gala.Client.Activity;

/// <summary>One row of an activity's ranking: the place, the name, the count with its label and the portrait on the first child of "Icon".</summary>
public static class RankItemLayout
{
    public const string Folder = "Prefab/MainMenu/", Name = "RankItem", Template = Folder + Name;
    public static readonly TemplateLayout Of = new(nameof(RankItemLayout), Template);

    public static readonly ChildPath<RankItem> Item = Of.Child<RankItem>("");
    public static readonly ChildPath<Text> Level = Of.Child<Text>("Rank_Level");
    public static readonly ChildPath<Text> PlayerName = Of.Child<Text>("Name");
    public static readonly ChildPath<Text> Num = Of.Child<Text>("Num");
    public static readonly ChildPath<Text> NumTitle = Of.Child<Text>("Num_Title");
    public static readonly ChildPath<Image> Icon = Of.Child<Image>("Icon/Head");
}
