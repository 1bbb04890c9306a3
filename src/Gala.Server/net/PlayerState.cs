using System.Text.Json;
using Gala.Server.Ball;

namespace Gala.Server.Net;

/// <summary>
/// What the server keeps of one player, stored as one JSON document. A new field needs a default here and
/// nothing else; a change of meaning raises <see cref="CurrentVersion"/> and converts older documents in
/// <see cref="FromJson"/>. Fields of one feature may live in a partial file of their own beside its handlers.
/// </summary>
public sealed partial class PlayerState
{
    public const int CurrentVersion = 1;

    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        DictionaryKeyPolicy = null,
    };

    public string Nickname { get; set; } = "";
    public int Level { get; set; } = 1;

    /// <summary>Experience in total; the client subtracts the level's table value to get the share inside the level.</summary>
    public int Exp { get; set; }

    public int Portrait { get; set; } = 1;
    public int PowerMax { get; set; }
    public string SelfIntroduction { get; set; } = "";

    /// <summary>Amount by currency key ("coin", "diamond", "power", ...); what lowers her diamonds is counted as paid.</summary>
    public Purse Currencies { get; set; } = [];

    /// <summary>Owned clothes by cloth id.</summary>
    public SortedDictionary<int, OwnedCloth> Clothes { get; set; } = [];

    public Outfit Dress { get; set; } = new();

    /// <summary>Relation with each NPC met, by NPC id.</summary>
    public Dictionary<string, NpcRelation> Npcs { get; set; } = [];

    /// <summary>The chapter (party) ids open to the player.</summary>
    public List<string> OpenChapters { get; set; } = [];

    public Ladder Prestige { get; set; } = new();
    public Ladder Vip { get; set; } = new();
    public string VipLastRefreshTime { get; set; } = "";
    public int ShareClothingIsRefresh { get; set; }
    public int SupportGiftClaimed { get; set; }
    public List<int> Posters { get; set; } = [];

    /// <summary>The alternative picture each NPC uses, by NPC id.</summary>
    public Dictionary<string, string> NpcImages { get; set; } = [];

    /// <summary>The special dialogues due at moments of a ball; a new player has none.</summary>
    public List<SpecialDialog> SpecialDialogs { get; set; } = [];

    public long CreatedAt { get; set; }
    public long LastLoginAt { get; set; }

    public int Currency(string key) => Currencies.GetValueOrDefault(key);

    /// <summary>
    /// Every currency of the table and any other the player holds, with her amount of each: the replies put
    /// them all at the top level, where the client's currency store takes each by its key.
    /// </summary>
    public IEnumerable<(string Key, int Amount)> AllCurrencies(IEnumerable<string> tableKeys) =>
        tableKeys.Union(Currencies.Keys).Select(key => (key, Currency(key)));

    /// <summary>A document of a newer server is refused, whether it is read whole or a field at a time.</summary>
    public static void CheckVersion(int version)
    {
        if (version > CurrentVersion)
            throw new InvalidDataException($"Player document version {version} is newer than this server ({CurrentVersion}).");
    }

    /// <summary>The name a property has in the stored document.</summary>
    public static string FieldName(string property) => Json.PropertyNamingPolicy!.ConvertName(property);

    public string ToJson() => JsonSerializer.Serialize(this, Json);

    public static PlayerState FromJson(int version, string json)
    {
        CheckVersion(version);
        var state = JsonSerializer.Deserialize<PlayerState>(json, Json)
                    ?? throw new InvalidDataException("Empty player document.");
        state.ReadOlderCoinPurchases();
        return state;
    }
}

public sealed class OwnedCloth
{
    public int Num { get; set; }
    public int IsEnchanted { get; set; }
    /// <summary>When the player first got it, in Unix seconds; 0 when no record was kept (older documents).</summary>
    public long ObtainedAt { get; set; }
}

public sealed class Outfit
{
    /// <summary>The body type; 0 lets the client take its default body.</summary>
    public int IdiosomaId { get; set; }
    public List<int> ClothList { get; set; } = [];
    public string NpcEmoteId { get; set; } = "";
}

public sealed class NpcRelation
{
    public int LevelUpExp { get; set; }
    public int CurrentExp { get; set; }
    public int FavorLevel { get; set; }
    public int Favor { get; set; }
}

public sealed class Ladder
{
    public int Level { get; set; }
    public int Exp { get; set; }
}
