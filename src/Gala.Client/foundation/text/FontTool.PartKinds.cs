using Gala.Client.Foundation.Config;

namespace Gala.Client.Foundation.Text;

public static partial class FontTool
{
    // One row per part kind: its name in the tables, the display text id of the name, the icon kind, the cloth
    // menu category and the collocation part group.
    private sealed record PartKind(int Kind, string Name, string TextId, int ClothesType, int Illustration, int PartIllustration);

    private static readonly PartKind[] Kinds =
    [
        new(1, "hair", "101002", 1, 1, 1),
        new(2, "face", "101003", 2, 2, 2),
        new(3, "dress", "101006", 3, 3, 3),
        new(4, "coat", "101004", 4, 4, 4),
        new(5, "shirt", "21063", 5, 5, 5),
        new(6, "trousers1", "21064", 6, 6, 6),
        new(7, "socks", "101009", 7, 7, 7),
        new(8, "shoes", "101008", 8, 8, 8),
        new(9, "hat", "60297", 104, 61, 51),
        new(10, "mask", "60298", 104, 61, 52),
        new(11, "hairpin", "60299", 104, 61, 53),
        new(12, "earrings", "30031", 12, 12, 21),
        new(13, "scarf", "60302", 102, 66, 56),
        new(14, "necklace", "60303", 102, 66, 57),
        new(15, "leftglove", "60304", 103, 62, 58),
        new(16, "rightglove", "60305", 103, 62, 59),
        new(17, "bothhand", "60306", 103, 62, 60),
        new(18, "lefthold", "60312", 105, 63, 61),
        new(19, "righthold", "60313", 105, 63, 62),
        new(20, "bothhold", "60314", 105, 63, 63),
        new(21, "belt", "101005", 21, 21, 25),
        new(22, "glass", "60300", 104, 61, 54),
        new(23, "bag", "101010", 106, 64, 64),
        new(24, "tattoo", "60301", 104, 61, 55),
        new(25, "front", "60318", 106, 25, 10),
        new(26, "background", "101007", 26, 26, 10),
        new(27, "perfume", "20247", 27, 27, 11),
        new(28, "skin", "60319", 106, 64, 65),
        new(29, "back", "60320", 106, 64, 66),
        new(30, "ass", "60321", 106, 64, 67),
        new(31, "trousers2", "21064", 6, 6, 6),
        new(32, "bra", "60315", 107, 65, 12),
        new(33, "underpants", "60316", 107, 65, 12),
        new(34, "underdress", "60317", 107, 65, 12),
        new(35, "partner", "101011", 35, 35, 27),
        new(36, "pet_front", "30038", 36, 36, 28),
        new(37, "pet_back", "30039", 37, 37, 29),
        new(38, "furnishing_front", "60322", 106, 64, 68),
        new(39, "furnishing_back", "60323", 106, 64, 69),
        new(40, "emotion", "101012", 0, 40, 100),
        new(41, "body", "101013", 41, 41, 13),
        new(42, "face_anim", "101003", 2, 2, 2),
        new(43, "partner_front", "101011", 43, 43, 27),
        new(44, "pet_back_anim", "30039", 37, 37, 29),
    ];

    /// <summary>The kind of emotion pseudo-clothes; its name is never given back.</summary>
    private const int EmotionKind = 40;
    /// <summary>The kind number of a whole suit.</summary>
    public const int SuitKind = 110;
    private const string ErrorPart = "error part";

    private static readonly IReadOnlyDictionary<string, PartKind> KindsByName = BuildKindsByName();

    private static Dictionary<string, PartKind> BuildKindsByName()
    {
        var map = Kinds.ToDictionary(k => k.Name, StringComparer.Ordinal);
        map["trousers"] = Kinds[5];
        return map;
    }

    private static PartKind? KindOf(int kind) => kind is >= 1 and <= 44 ? Kinds[kind - 1] : null;

    /// <summary>The part kind of a part name as the tables write it; 100 for any other name.</summary>
    public static int TypeParse(string? value) =>
        value is not null && KindsByName.TryGetValue(value, out var kind) ? kind.Kind : 100;

    /// <summary>The table name of a part kind; "error part" for the emotion kind and any number outside 1 to 44.</summary>
    public static string TypeParse(int value) =>
        KindOf(value) is { } kind && kind.Kind != EmotionKind ? kind.Name : ErrorPart;

    /// <summary>The icon kind of a part kind; 110 stays 110; 0 for the emotion kind and anything else.</summary>
    public static int GetClothesType(int type) =>
        type == SuitKind ? SuitKind : KindOf(type)?.ClothesType ?? 0;

    /// <summary>The cloth menu category of a part kind; 100 outside 1 to 44.</summary>
    public static int TypeIllustrations(int value) => KindOf(value)?.Illustration ?? 100;

    /// <summary>The collocation part group of a part kind; 100 outside 1 to 44.</summary>
    public static int TypePartIllustrations(int value) => KindOf(value)?.PartIllustration ?? 100;

    /// <summary>The display text of a part name; empty for any other name.</summary>
    public static string ClothTypeParseChinese(string? value) =>
        value is not null && KindsByName.TryGetValue(value, out var kind) ? Say(kind.TextId) : "";
}
