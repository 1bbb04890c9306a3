using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Game.Match;

/// <summary>
/// The share picture in the scene "GameMatch": the entry's outfit, its votes and rank lines, its name, the player's
/// nickname and id, and the close button; and the extra-vote panel with its buy and close buttons.
/// </summary>
public static class MatchShareLayout
{
    public static readonly TemplateLayout Of = new(nameof(MatchShareLayout), _MatchChangePairLayout.Template);

    public static readonly ChildPath<MatchShare> Share = Of.Child<MatchShare>("MatchShare");
    public static readonly ChildPath ClothObj = Of.Child("MatchShare/Card/Cloth");
    public static readonly ChildPath<Text> TicketCount = Of.Child<Text>("MatchShare/Card/TicketCount");
    public static readonly ChildPath<Text> RankCount = Of.Child<Text>("MatchShare/Card/RankCount");
    public static readonly ChildPath<Text> PartClothName = Of.Child<Text>("MatchShare/Card/PartClothName");
    public static readonly ChildPath<Text> MatchID = Of.Child<Text>("MatchShare/Card/MatchID");
    public static readonly ChildPath<Text> PlayID = Of.Child<Text>("MatchShare/Card/PlayID");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("MatchShare/Close");

    public static readonly ChildPath<_MatchCrystal> Crystal = Of.Child<_MatchCrystal>("_MatchChangePair/MatchCrystal");
    public static readonly ChildPath<Button> CrystalBuy = Of.Child<Button>("_MatchChangePair/MatchCrystal/Frame/MatchCrystalBuy");
    public static readonly ChildPath<Button> CrystalExit = Of.Child<Button>("_MatchChangePair/MatchCrystal/Frame/MatchCrystalExit");

    /// <summary>The friends screen beside the share picture, which closing it shows again.</summary>
    public const string FriendsScreen = "_MatchChangeFreinds";
}
