using Gala.Client.Ball;
using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// The adventure lobby "GameEnterChinese": the top bar at 0 (currency icon, amount, exit), the start button at 1 (its
/// text at 0), the greeting NPC at 2 (its face at 0, its bubble at 1 with the line at 0), the six art buttons at 3
/// (the shop at 1, the achievements at 3 with its red dot at 0, the credits at 4), the doll at 4, the NPC button at 5,
/// the activity strip at 10, the windows opened from the lobby at 11 (over the doll) and the cover at 12, last, so that
/// destroying it moves no other child.
/// </summary>
public static class EnterMainUILayout
{
    public const string Template = "Prefab/ScenePath/GameEnterChinese";
    public const int ArtButtons = 6;

    /// <summary>The sorting order of the windows' canvas, over every layer of the doll.</summary>
    public const int WindowsOrder = 500;
    public static readonly TemplateLayout Of = new(nameof(EnterMainUILayout), Template);

    public static readonly ChildPath<EnterMainUI> Lobby = Of.Child<EnterMainUI>("");
    public static readonly ChildPath<RawImage> Background = Of.Child<RawImage>("");
    public static readonly ChildPath<Image> CoinImg = Of.Child<Image>("Top/CoinImg");
    public static readonly ChildPath<Text> CoinNumber = Of.Child<Text>("Top/CoinNumber");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("Top/Exit");
    public static readonly ChildPath<Button> Start = Of.Child<Button>("Start");
    public static readonly ChildPath<Text> StartText = Of.Child<Text>("Start/Text");
    public static readonly ChildPath<Image> Greeter = Of.Child<Image>("Greeter");
    public static readonly ChildPath<Image> GreeterFace = Of.Child<Image>("Greeter/Face");
    public static readonly ChildPath Bubble = Of.Child("Greeter/Bubble");
    public static readonly ChildPath<Text> Word = Of.Child<Text>("Greeter/Bubble/Word");
    public static readonly ChildPath<Image> ArtButton = Of.Rows<Image>("Buttons/*", ArtButtons);
    public static readonly ChildPath<Button> Shop = Of.Child<Button>("Buttons/Shop");
    public static readonly ChildPath<Button> Achievement = Of.Child<Button>("Buttons/Achievement");
    public static readonly ChildPath AchievementDot = Of.Child("Buttons/Achievement/RedDot");
    public static readonly ChildPath<Button> Credits = Of.Child<Button>("Buttons/Credits");
    public static readonly ChildPath<DancePvp> Doll = Of.Child<DancePvp>("Doll");
    public static readonly ChildPath<Button> Npc = Of.Child<Button>("Npc");
    public static readonly ChildPath Windows = Of.Child("Windows");
    public static readonly ChildPath Cover = Of.Child("ZzGame");
    public static readonly ChildPath<EnterActive> Strip = Of.Child<EnterActive>("EnterActive");
}
