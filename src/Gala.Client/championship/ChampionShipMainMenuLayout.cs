using Gala.Engine;

namespace ChampionShip;

/// <summary>
/// The championship's menu screen: leave at 0, the season panel at 1 (its countdown at child 1), the entries
/// at 2 to 6 (arena, vote, the two shops, the hall of fame; each a button with its picture at 0 and its closed
/// mark at 1), and the two waiting marks at 7 and 8, which the menu takes out of the screen.
/// </summary>
public static class ChampionShipMainMenuLayout
{
    public const string Template = "Prefab/Championship/ChampionshipMainMenu";
    public const int FirstEntry = 2, LastEntry = 6;
    public static readonly TemplateLayout Of = new(nameof(ChampionShipMainMenuLayout), Template);

    public static readonly ChildPath<Button> Exit = Of.Child<Button>("Exit");
    public static readonly ChildPath Season = Of.Child("Season");
    public static readonly ChildPath<Text> Countdown = Of.Child<Text>("Season/Countdown");
    public static readonly ChildPath<Button> Arena = Of.Child<Button>("Arena");
    public static readonly ChildPath<Button> Vote = Of.Child<Button>("Vote");
    public static readonly ChildPath<Button> Shop1 = Of.Child<Button>("Shop1");
    public static readonly ChildPath<Button> Shop2 = Of.Child<Button>("Shop2");
    public static readonly ChildPath<Button> HallOfFame = Of.Child<Button>("HallOfFame");
    public static readonly ChildPath WaitBody = Of.Child("WaitBody");
    public static readonly ChildPath WaitEnemy = Of.Child("WaitEnemy");

    /// <summary>The entries by their index on the menu, 2 to 6.</summary>
    public static readonly ChildPath<Button>[] Entries = [Arena, Vote, Shop1, Shop2, HallOfFame];

    public static readonly ChildPath<Image> ArenaPicture = Of.Child<Image>("Arena/Picture");
    public static readonly ChildPath<Image> VotePicture = Of.Child<Image>("Vote/Picture");
    public static readonly ChildPath<Image> Shop1Picture = Of.Child<Image>("Shop1/Picture");
    public static readonly ChildPath<Image> Shop2Picture = Of.Child<Image>("Shop2/Picture");
    public static readonly ChildPath<Image> HallOfFamePicture = Of.Child<Image>("HallOfFame/Picture");
    public static readonly ChildPath<Image>[] Pictures = [ArenaPicture, VotePicture, Shop1Picture, Shop2Picture, HallOfFamePicture];

    public static readonly ChildPath ArenaClosed = Of.Child("Arena/Closed");
    public static readonly ChildPath VoteClosed = Of.Child("Vote/Closed");
    public static readonly ChildPath Shop1Closed = Of.Child("Shop1/Closed");
    public static readonly ChildPath Shop2Closed = Of.Child("Shop2/Closed");
    public static readonly ChildPath HallOfFameClosed = Of.Child("HallOfFame/Closed");
    public static readonly ChildPath[] Closed = [ArenaClosed, VoteClosed, Shop1Closed, Shop2Closed, HallOfFameClosed];

    /// <summary>The scene's one object, which carries the menu's behaviour and makes everything else.</summary>
    public const string SceneTemplate = "Prefab/ScenePath/Championship";
}
