/*
 * Names the nodes of the rival battle's screen as typed paths, so that code can reach a bar, label
 * or button without spelling out its place in the tree. GameRivalOrDanceScene.Build loads the
 * template through the same Template constant that Of is made with. Each path is a string matched
 * to a node name in that template, so renaming a node means changing every path that runs through
 * it.
 */
using Gala.Engine;

namespace Gala.Client.Battle.Rival;

/// <summary>
/// The rival battle "GameRivalOrDance": the battle screen at the canvas's child 0 (background 0, versus mark 1,
/// tip button 2, the player's side 3, the opponent's side 4 with its tie marks, the two nature rows 5 and 6, the
/// master's picture 7 (its whole figure over it), skip 8, leave 9); the result panel comes after it.
/// </summary>
public static class GameRivalOrDanceLayout
{
    public const string Template = "Prefab/ScenePath/GameRivalOrDance";
    /// <summary>
    /// Must stay above the paths: static fields initialise in textual order, so a path declared
    /// earlier would call a null Of.
    /// </summary>
    public static readonly TemplateLayout Of = new(nameof(GameRivalOrDanceLayout), Template);

    /// <summary>
    /// The director sits on the RivalScreen child, not on the template's root as the debut's does.
    /// </summary>
    public static readonly ChildPath<RivalManger> Director = Of.Child<RivalManger>("RivalScreen");
    public static readonly ChildPath<Image> Background = Of.Child<Image>("RivalScreen/Background");
    public static readonly ChildPath<Button> Tip = Of.Child<Button>("RivalScreen/Tip");
    public static readonly ChildPath<RivalFillBar> PlayerBar = Of.Child<RivalFillBar>("RivalScreen/Object_Rival_1_Player/Bar");
    public static readonly ChildPath<RivalFillBar> RivalBar = Of.Child<RivalFillBar>("RivalScreen/Object_Rival_1_Entmy/Bar");
    public static readonly ChildPath<Text> PlayerName = Of.Child<Text>("RivalScreen/Object_Rival_1_Player/Bar/Name");
    public static readonly ChildPath<Text> RivalName = Of.Child<Text>("RivalScreen/Object_Rival_1_Entmy/Bar/Name");
    public static readonly ChildPath PlayerTotalPanel = Of.Child("RivalScreen/Object_Rival_1_Player/Bar/TotalPanel");
    public static readonly ChildPath RivalTotalPanel = Of.Child("RivalScreen/Object_Rival_1_Entmy/Bar/TotalPanel");
    public static readonly ChildPath<Text> PlayerTotal = Of.Child<Text>("RivalScreen/Object_Rival_1_Player/Bar/TotalPanel/Total");
    public static readonly ChildPath<Text> RivalTotal = Of.Child<Text>("RivalScreen/Object_Rival_1_Entmy/Bar/TotalPanel/Total");
    public static readonly ChildPath<Image> PlayerFill = Of.Child<Image>("RivalScreen/Object_Rival_1_Player/Bar/Fill1");
    public static readonly ChildPath<Image> RivalOverflow = Of.Child<Image>("RivalScreen/Object_Rival_1_Entmy/Bar/Fill2");
    /// <summary>
    /// NetRivalNature.ShowTieMarks finds this same parent by its name, TieHolder, and switches on
    /// its children 1 and 2, so the name and child order must agree with it.
    /// </summary>
    public static readonly ChildPath TieMark = Of.Rows("RivalScreen/Object_Rival_1_Entmy/*", 3);
    public static readonly ChildPath<RivalPlayerNpc> PlayerRow = Of.Child<RivalPlayerNpc>("RivalScreen/PlayerRow");
    public static readonly ChildPath<RivalPlayerNpc> RivalRow = Of.Child<RivalPlayerNpc>("RivalScreen/NpcRow");
    /// <summary>
    /// The star stands for the row's slot, 4 of them, while Flower5 is fixed: one flower per slot,
    /// not all of a slot's flowers.
    /// </summary>
    public static readonly ChildPath<Image> PlayerFlower = Of.Rows<Image>("RivalScreen/PlayerRow/*/Flower5", 4);
    public static readonly ChildPath<Text> PlayerLabel = Of.Rows<Text>("RivalScreen/PlayerRow/*/Label", 4);
    public static readonly ChildPath<Image> Master = Of.Child<Image>("RivalScreen/Master");
    public static readonly ChildPath<Image> MasterPicture = Of.Child<Image>("RivalScreen/Master/Picture");
    public static readonly ChildPath<Button> Skip = Of.Child<Button>("RivalScreen/Jump");
    public static readonly ChildPath<Button> Leave = Of.Child<Button>("RivalScreen/Leave");
}
