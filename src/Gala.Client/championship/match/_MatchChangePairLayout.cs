/*
 * Holds the node paths of the "GameMatch" template as typed ChildPath fields, built from one
 * TemplateLayout. _MatchChangePair gets the template's root from its own object through
 * Screen.RootOf and then resolves the other paths against that root, so they start at the root and
 * not at the screen. The code there tests most lookups for null, so a node renamed in the template
 * tends to show as a widget left unchanged rather than as an error.
 */
using Gala.Client.Ball;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Game.Match;

/// <summary>
/// The competition's scene "GameMatch": the doll, the entry screen and the spinner group over the doll. The screen
/// holds its backdrop panel of controls, the enlarge and shrink controls, the entry's name panel, the votes, the
/// push gauge with its three crystals, the match coins and the extra-vote panel.
/// </summary>
public static class _MatchChangePairLayout
{
    public const string Template = "Prefab/ScenePath/GameMatch";
    public static readonly TemplateLayout Of = new(nameof(_MatchChangePairLayout), Template);

    /// <summary>
    /// The doll is a sibling of the screen, so hiding the screen does not hide it; the screen moves
    /// it to DollParked before another panel takes over.
    /// </summary>
    public static readonly ChildPath<DancePvp> Doll = Of.Child<DancePvp>("SuitShowBoby");
    public static readonly ChildPath<_MatchChangePair> Screen = Of.Child<_MatchChangePair>("_MatchChangePair");
    /// <summary>
    /// Also outside the screen, hence HandOver and OpenRanking switch it off separately.
    /// </summary>
    public static readonly ChildPath LoadWait = Of.Child("LoadWait");
    public static readonly ChildPath<LoadWaitAnim> FirstSpinner = Of.Child<LoadWaitAnim>("LoadWait/Wait");
    /// <summary>
    /// Used by GetPlayerEffect only when no first spinner has been kept in loadWait.
    /// </summary>
    public static readonly ChildPath<LoadWaitAnim> SecondSpinner = Of.Child<LoadWaitAnim>("LoadWait/Mark");

    /// <summary>
    /// PartBig hides this panel and PartSmall shows it again, and the buttons nested under it go
    /// and come with it.
    /// </summary>
    public static readonly ChildPath MatchChangeBg = Of.Child("_MatchChangePair/MatchChangeBg");
    public static readonly ChildPath<Button> ChangeClothes = Of.Child<Button>("_MatchChangePair/MatchChangeBg/ChangeClothes");
    public static readonly ChildPath<Button> ResetChangeClothes = Of.Child<Button>("_MatchChangePair/MatchChangeBg/ResetChangeClothes");
    public static readonly ChildPath<Button> TheJudges = Of.Child<Button>("_MatchChangePair/MatchChangeBg/TheJudges");
    public static readonly ChildPath<Button> SupportFriends = Of.Child<Button>("_MatchChangePair/MatchChangeBg/SupportFriends");
    /// <summary>
    /// BindControls binds clicks by node name, so the last segment, underscore included, must equal
    /// the name given there and the key in Gates.
    /// </summary>
    public static readonly ChildPath<Button> MatchRank = Of.Child<Button>("_MatchChangePair/MatchChangeBg/_MatchRank");
    public static readonly ChildPath<Button> ExchangeReward = Of.Child<Button>("_MatchChangePair/MatchChangeBg/ExchangeReward");
    public static readonly ChildPath<Text> Title = Of.Child<Text>("_MatchChangePair/TitleBar/TitleTex");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("_MatchChangePair/Exit");
    public static readonly ChildPath CoinPanel = Of.Child("_MatchChangePair/MatchCoin");
    public static readonly ChildPath<Button> MatchCoinIcon = Of.Child<Button>("_MatchChangePair/MatchCoin/MatchCoinIcon");
    /// <summary>
    /// PartBig and PartSmall switch this text's parent, so it must stay directly under MatchCoin
    /// for the icon to vanish with it.
    /// </summary>
    public static readonly ChildPath<Text> MatchCoinTex = Of.Child<Text>("_MatchChangePair/MatchCoin/MatchCoinTex");
    public static readonly ChildPath PartName = Of.Child("_MatchChangePair/MatchingShow");
    public static readonly ChildPath<Text> EntryName = Of.Child<Text>("_MatchChangePair/MatchingShow/ChangePushTex1");
    /// <summary>
    /// Shown when the player has no entry, the opposite of PartName.
    /// </summary>
    public static readonly ChildPath FreeChange = Of.Child("_MatchChangePair/FreeChange");
    public static readonly ChildPath<Text> BallotNumTex = Of.Child<Text>("_MatchChangePair/Ballot/BallotNumTex");
    /// <summary>
    /// Its fill is the push count divided by 100, so 50 fills half.
    /// </summary>
    public static readonly ChildPath<Image> Scrollbar = Of.Child<Image>("_MatchChangePair/Gauge/Scrollbar");
    /// <summary>
    /// Both a button and the parent of the gauge's crystals: ShowGauge lights its children by index
    /// up to push / 50, so a push of 0 lights one, 50 two and 100 three.
    /// </summary>
    public static readonly ChildPath<Button> Crystal = Of.Child<Button>("_MatchChangePair/Gauge/Crystal");
    public static readonly ChildPath<Button> PartBig = Of.Child<Button>("_MatchChangePair/PartBig");
    public static readonly ChildPath<Button> PartSmall = Of.Child<Button>("_MatchChangePair/PartSmall");
    /// <summary>
    /// The _MatchCrystal component is fetched from this very node, so it has to sit here and not on
    /// a child.
    /// </summary>
    public static readonly ChildPath MatchCrystal = Of.Child("_MatchChangePair/MatchCrystal");
}
