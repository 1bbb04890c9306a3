using Gala.Client.Ball.Venues;
using Gala.Client.Data.Parties;
using Gala.Engine;

namespace Gala.Client.Ball;

/// <summary>
/// The seven special venues, one object per kind, made once by the loading scene (which reads their venue
/// files then); the venue map empties and fills them from the server and the venue detail reads them.
/// </summary>
public static class SpecialDanceMgr
{
    static SpecialDanceMgr() => ProcessState.Register(() => (mDicSpecialDance, square_id) = ([], null));

    public const string DefaultSquareId = "1";

    public static Dictionary<eSpecialDance, ISpecialDance> mDicSpecialDance = [];

    private static string? square_id;

    /// <summary>The venues are made; the loading scene makes them once.</summary>
    public static bool Created => mDicSpecialDance.Count > 0;

    /// <summary>The type word that puts a party into each venue.</summary>
    public static readonly IReadOnlyDictionary<string, eSpecialDance> TypeWords = new Dictionary<string, eSpecialDance>(StringComparer.Ordinal)
    {
        ["slum"] = eSpecialDance.eSlum, ["maid"] = eSpecialDance.eMaid, ["bar"] = eSpecialDance.eBar, ["church"] = eSpecialDance.eChurch,
        ["tower"] = eSpecialDance.eTower, ["arena"] = eSpecialDance.eArena, ["square"] = eSpecialDance.eSquare,
    };

    public static void Creat() => mDicSpecialDance = new()
    {
        [eSpecialDance.eSlum] = new SpecialSlum(),
        [eSpecialDance.eMaid] = new SpecialMaid(),
        [eSpecialDance.eArena] = new SpecialArena(),
        [eSpecialDance.eBar] = new SpecialBar(),
        [eSpecialDance.eChurch] = new SpecialChurch(),
        [eSpecialDance.eTower] = new SpecialTower(),
        [eSpecialDance.eSquare] = new SpecialSquare(),
    };

    public static SpecialDance? Get(eSpecialDance eSpecial) => mDicSpecialDance.GetValueOrDefault(eSpecial) as SpecialDance;

    /// <summary>The venue of a party type word; none for any word that names no venue.</summary>
    public static SpecialDance? SpecialDanceGet(string? type) =>
        type is not null && TypeWords.TryGetValue(type, out var kind) ? Get(kind) : null;

    /// <summary>Adds the party to the venue of its type; a party of another type goes nowhere.</summary>
    public static void AddSpecialDance(Dance mDance) => SpecialDanceGet(mDance.Type)?.AddSpecialDance(mDance);

    public static void SpecialMaxNum(eSpecialDance eSpecial, int num) => Get(eSpecial)?.SpecialMaxNum(num);

    public static void SetBuyCount(string speType, int num)
    {
        if (SpecialDanceGet(speType) is { } venue) venue.BuyCount = num;
    }

    public static void CrearSpecialDance()
    {
        foreach (var venue in mDicSpecialDance.Values) venue.Crear();
    }

    /// <summary>The name of the square record that applies; writing it makes the square take that record.</summary>
    public static string Square_id
    {
        get => string.IsNullOrEmpty(square_id) ? DefaultSquareId : square_id;
        set
        {
            square_id = value;
            (Get(eSpecialDance.eSquare) as SpecialSquare)?.SetSquareResId(value);
        }
    }
}
