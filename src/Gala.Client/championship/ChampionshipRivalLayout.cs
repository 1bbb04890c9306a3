using Gala.Engine;

namespace Gala.Client.Championship;

/// <summary>
/// The duel playback: the score panel (both names and totals, a two-layer bar and a bar-full glow per side,
/// four attribute rows per side with a frame, a name and five flower places), the skip of the playback panel,
/// the opponent's attributes of the duel panel, the way back of the leave panel, the loading panel with its
/// tip and five flowers, and the finale's caption.
/// </summary>
public static class ChampionshipRivalLayout
{
    public const string Template = "Prefab/Championship/ChampionshipRival";
    public const int Attributes = 4, FlowerPlaces = 5, LoadingFlowers = 5;
    public static readonly TemplateLayout Of = new(nameof(ChampionshipRivalLayout), Template);

    public static readonly ChildPath<Text> Name1 = Of.Child<Text>("Score/Name1");
    public static readonly ChildPath<Text> Name2 = Of.Child<Text>("Score/Name2");
    public static readonly ChildPath<Text> Total1 = Of.Child<Text>("Score/Total1");
    public static readonly ChildPath<Text> Total2 = Of.Child<Text>("Score/Total2");
    public static readonly ChildPath<Image> Bar1First = Of.Child<Image>("Score/Bar1/Fill1");
    public static readonly ChildPath<Image> Bar1Second = Of.Child<Image>("Score/Bar1/Fill2");
    public static readonly ChildPath<Image> Bar2First = Of.Child<Image>("Score/Bar2/Fill1");
    public static readonly ChildPath<Image> Bar2Second = Of.Child<Image>("Score/Bar2/Fill2");
    public static readonly ChildPath Effect1 = Of.Child("Score/Bar1/Full");
    public static readonly ChildPath Effect2 = Of.Child("Score/Bar2/Full");
    public static readonly ChildPath<Image> Frame1 = Of.Rows<Image>("Score/Rows1/*", Attributes);
    public static readonly ChildPath<Image> Frame2 = Of.Rows<Image>("Score/Rows2/*", Attributes);
    public static readonly ChildPath<Text> Nature1 = Of.Rows<Text>("Score/Rows1/*/Name", Attributes);
    public static readonly ChildPath<Text> Nature2 = Of.Rows<Text>("Score/Rows2/*/Name", Attributes);
    /// <summary>A row's five flower places, in order.</summary>
    public static readonly ChildPath Flowers1 = Of.Rows("Score/Rows1/*/Flowers", Attributes);
    public static readonly ChildPath Flowers2 = Of.Rows("Score/Rows2/*/Flowers", Attributes);
    public static readonly ChildPath Playback = Of.Child("Playback");
    public static readonly ChildPath<Button> Skip = Of.Child<Button>("Playback/Skip");
    public static readonly ChildPath Duel = Of.Child("Duel");
    public static readonly ChildPath<Button> Strategy = Of.Child<Button>("Duel/Strategy");
    public static readonly ChildPath Leave = Of.Child("Leave");
    public static readonly ChildPath<Button> Back = Of.Child<Button>("Leave/Back");
    public static readonly ChildPath Loading = Of.Child("Loading");
    public static readonly ChildPath<Text> Tip = Of.Child<Text>("Loading/Tip");
    /// <summary>The five loading flowers, in order.</summary>
    public static readonly ChildPath LoadFlowers = Of.Child("Loading/Flowers");
    public static readonly ChildPath Finale = Of.Child("Finale");
}
