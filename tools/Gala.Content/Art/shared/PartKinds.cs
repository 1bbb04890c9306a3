/*
 * Translates the clothing table's part names into the kind numbers that PartPainter.Draw switches
 * on, and groups a few kinds for callers.
 */
namespace Gala.Content.Art.Shared;

/// <summary>The part kinds 1 to 44 by the names the clothing table writes; 100 for any other name.</summary>
public static class PartKinds
{
    public const int Unknown = 100;
    public const int Dress = 3, Shoes = 8, Background = 26, Perfume = 27, Partner = 35, Emotion = 40, Body = 41, FaceAnim = 42, PartnerFront = 43, PetBackAnim = 44;

    /// <summary>
    /// A name's position is its kind number, so the order must agree with the constants above and
    /// with the painter's cases; inserting in the middle renumbers what follows.
    /// </summary>
    public static readonly string[] Names =
    [
        "", "hair", "face", "dress", "coat", "shirt", "trousers1", "socks", "shoes", "hat", "mask", "hairpin", "earrings",
        "scarf", "necklace", "leftglove", "rightglove", "bothhand", "lefthold", "righthold", "bothhold", "belt", "glass",
        "bag", "tattoo", "front", "background", "perfume", "skin", "back", "ass", "trousers2", "bra", "underpants",
        "underdress", "partner", "pet_front", "pet_back", "furnishing_front", "furnishing_back", "emotion", "body",
        "face_anim", "partner_front", "pet_back_anim",
    ];

    /// <summary>
    /// Matching is case-sensitive. Plain "trousers" shares kind 6 with "trousers1"; the empty name
    /// sits at index 0 and so yields Unknown.
    /// </summary>
    public static int Parse(string name)
    {
        if (name == "trousers") return 6;
        int i = Array.IndexOf(Names, name);
        return i > 0 ? i : Unknown;
    }

    public static bool IsPartner(int kind) => kind is Partner or PartnerFront;
    public static bool IsAnimated(int kind) => kind is FaceAnim or PetBackAnim;
}
