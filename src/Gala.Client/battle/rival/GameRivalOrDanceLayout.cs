using Gala.Engine;

namespace Gala.Client.Battle.Rival;

/// <summary>
/// The rival battle "GameRivalOrDance": the battle screen at the canvas's child 0 (background 0, versus mark 1,
/// tip button 2, the player's side 3, the opponent's side 4 with its tie marks, the two nature rows 5 and 6, the
/// master's picture 7, skip 8, leave 9); the result panel comes after it.
/// </summary>
public static class GameRivalOrDanceLayout
{
    public const string Template = "Prefab/ScenePath/GameRivalOrDance";
    public static readonly TemplateLayout Of = new(nameof(GameRivalOrDanceLayout), Template);

    public static readonly ChildPath<RivalManger> Director = Of.Child<RivalManger>("0");
    public static readonly ChildPath<Image> Background = Of.Child<Image>("0/0");
    public static readonly ChildPath<Button> Tip = Of.Child<Button>("0/2");
    public static readonly ChildPath<RivalFillBar> PlayerBar = Of.Child<RivalFillBar>("0/3/0");
    public static readonly ChildPath<RivalFillBar> RivalBar = Of.Child<RivalFillBar>("0/4/0");
    public static readonly ChildPath<Text> PlayerName = Of.Child<Text>("0/3/0/3");
    public static readonly ChildPath<Text> RivalName = Of.Child<Text>("0/4/0/3");
    public static readonly ChildPath PlayerTotalPanel = Of.Child("0/3/0/2");
    public static readonly ChildPath RivalTotalPanel = Of.Child("0/4/0/2");
    public static readonly ChildPath<Text> PlayerTotal = Of.Child<Text>("0/3/0/2/0");
    public static readonly ChildPath<Text> RivalTotal = Of.Child<Text>("0/4/0/2/0");
    public static readonly ChildPath<Image> PlayerFill = Of.Child<Image>("0/3/0/0");
    public static readonly ChildPath<Image> RivalOverflow = Of.Child<Image>("0/4/0/1");
    public static readonly ChildPath TieMark = Of.Rows("0/4/*", 3);
    public static readonly ChildPath<RivalPlayerNpc> PlayerRow = Of.Child<RivalPlayerNpc>("0/5");
    public static readonly ChildPath<RivalPlayerNpc> RivalRow = Of.Child<RivalPlayerNpc>("0/6");
    public static readonly ChildPath<Image> PlayerFlower = Of.Rows<Image>("0/5/*/4", 4);
    public static readonly ChildPath<Text> PlayerLabel = Of.Rows<Text>("0/5/*/5", 4);
    public static readonly ChildPath<Image> Master = Of.Child<Image>("0/7");
    public static readonly ChildPath<Button> Skip = Of.Child<Button>("0/8");
    public static readonly ChildPath<Button> Leave = Of.Child<Button>("0/9");
}
