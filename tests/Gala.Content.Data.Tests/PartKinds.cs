namespace Gala.Content.Data.Tests;

/// <summary>The client's fixed part kinds: kind n is the name at position n.</summary>
internal static class PartKinds
{
    public static readonly string[] Names =
    [
        "", "hair", "face", "dress", "coat", "shirt", "trousers1", "socks", "shoes", "hat", "mask", "hairpin", "earrings",
        "scarf", "necklace", "leftglove", "rightglove", "bothhand", "lefthold", "righthold", "bothhold", "belt", "glass",
        "bag", "tattoo", "front", "background", "perfume", "skin", "back", "ass", "trousers2", "bra", "underpants",
        "underdress", "partner", "pet_front", "pet_back", "furnishing_front", "furnishing_back", "emotion", "body",
        "face_anim", "partner_front", "pet_back_anim",
    ];

    public const int Partner = 35, Emotion = 40, Body = 41, PartnerFront = 43;

    /// <summary>The kind of a part name, 100 for a name outside the table ("trousers" reads as kind 6).</summary>
    public static int Of(string name) => name == "trousers" ? 6 : Array.IndexOf(Names, name, 1) is var i and > 0 ? i : 100;
}
