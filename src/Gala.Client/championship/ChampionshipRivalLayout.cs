using Gala.Engine;

namespace Gala.Client.Championship;

/// <summary>
/// The fight playback: both names over the dolls, both scores with the bar that fills as the fight plays, and
/// the settlement panel with the verdict, the points and rank that changed hands, and the way back.
/// </summary>
public static class ChampionshipRivalLayout
{
    public const string Template = "Prefab/Championship/ChampionshipRival";
    public static readonly TemplateLayout Of = new(nameof(ChampionshipRivalLayout), Template);

    public static readonly ChildPath<Text> Name1 = Of.Child<Text>("Top/Name1");
    public static readonly ChildPath<Text> Name2 = Of.Child<Text>("Top/Name2");
    public static readonly ChildPath<Text> Score1 = Of.Child<Text>("Scores/Score1");
    public static readonly ChildPath<Text> Score2 = Of.Child<Text>("Scores/Score2");
    public static readonly ChildPath<Image> Bar1 = Of.Child<Image>("Scores/Bar1");
    public static readonly ChildPath<Image> Bar2 = Of.Child<Image>("Scores/Bar2");
    public static readonly ChildPath Settlement = Of.Child("Settlement");
    public static readonly ChildPath<Text> Result = Of.Child<Text>("Settlement/Result");
    public static readonly ChildPath<Text> Points = Of.Child<Text>("Settlement/Points/Value");
    public static readonly ChildPath<Text> Rank = Of.Child<Text>("Settlement/Rank/Value");
    public static readonly ChildPath<Button> Continue = Of.Child<Button>("Settlement/Continue");
}
