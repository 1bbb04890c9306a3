using Gala.Client.Data.Clothes;
using Gala.Engine;

namespace Main.SuitSpace;

/// <summary>
/// The events by which the body-type panel, its cards, the suit doll and the suit detail talk; raising one
/// that nobody handles does nothing.
/// </summary>
public static class SuitBodyEvent
{
    static SuitBodyEvent() => ProcessState.Register(() =>
    {
        showDetailedInfo = null;
        changeSuitPanel = null;
        showBodyClothModelInfo = null;
        showInformation = null;
        changeIdiosomaClothes = null;
        getCurClothIdOn = null;
        showInformationToSure = null;
        getTryWearID = null;
    });

    /// <summary>Card id, detailed.</summary>
    public static Action<int, bool>? showDetailedInfo;
    public static Action<Suit?>? changeSuitPanel;
    public static Action<ClothModle>? showBodyClothModelInfo;
    public static Action<string>? showInformation;
    /// <summary>Suit id, body cloth id; (-1, -1) stands for the suit's own pieces.</summary>
    public static Action<int, int>? changeIdiosomaClothes;
    public static Action<int>? getCurClothIdOn;
    /// <summary>Body name, card id, body cloth id, suit id.</summary>
    public static Action<string, int, int, int>? showInformationToSure;
    /// <summary>Card id; 0 for none.</summary>
    public static Action<int>? getTryWearID;
}
