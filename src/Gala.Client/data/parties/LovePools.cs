using Gala.Engine;

namespace Gala.Client.Data.Parties;

/// <summary>
/// Every chat pool of "pool.json", loaded once on first use and sorted by id into the topic, intelligence,
/// NPC-hobby and purpose pools the ball and the other talkers draw trees from.
/// </summary>
public partial class LovePools
{
    static LovePools() => ProcessState.Register(() => lovePool = null);

    private static LovePools? lovePool;

    public Dictionary<string, ChatPool> allPool = new(StringComparer.Ordinal);
    public List<ChatPool> chatPools = new();
    public Dictionary<string, ChatPool> LPgemPools = new(StringComparer.Ordinal);
    public Dictionary<string, ChatPool> NpcHobbyPools = new(StringComparer.Ordinal);
    public Dictionary<TalkPoolEnum, ChatPool> otherPool = new();
    /// <summary>NPC id ("0" for anyone) to the key of the NPC's main dialogue.</summary>
    public Dictionary<string, string> LPmainPool = new(StringComparer.Ordinal);
    public ChatPool?[] indexTopic = new ChatPool?[3];
    public ModleJson<DialogTreeModle> modle = ModleJson<DialogTreeModle>.InitParty();

    public static LovePools initPools()
    {
        if (lovePool is not null) return lovePool;
        var pools = new LovePools();
        pools.LoadChatPool();
        return lovePool = pools;
    }

    /// <summary>The first topic pool of the id.</summary>
    public ChatPool? GetChatPool(string? str) => chatPools.FirstOrDefault(p => p.poolId == str);

    public ChatPool? GetRandomChatPool(string? poolId) =>
        string.IsNullOrEmpty(poolId) ? null : allPool.GetValueOrDefault(poolId);

    /// <summary>
    /// A tree drawn by weight and loaded. A tree that fails to load gives way to the next entry that also
    /// reaches the draw, so one broken document does not silence the pool.
    /// </summary>
    public DialogTreeModle? GetLoveTree(ChatPool? pools)
    {
        if (pools?.chatArray is not { Length: > 0 } entries) return null;
        int r = ChatPool.random.Next(0, pools.totalWeight + 1);
        for (int i = pools.FirstReaching(r, 0); i >= 0; i = pools.FirstReaching(r, i + 1))
        {
            try
            {
                return Tree(entries[i].wordTreeId);
            }
            catch (Exception e) when (e is System.Text.Json.JsonException or InvalidDataException or IOException)
            {
                Log.Error($"chat pool {pools.poolId}: tree {entries[i].wordTreeId} does not load: {e.Message}");
            }
        }
        return null;
    }

    /// <summary>The tree of a key from the shared store, loading it when missing; null for no key.</summary>
    public DialogTreeModle? Tree(string? key) => string.IsNullOrEmpty(key) ? null : modle.GetItemObject(key);

    public DialogTreeModle? LPgemDic(string? key) => key is null ? null : GetLoveTree(LPgemPools.GetValueOrDefault(key));

    public DialogTreeModle? OtherPools(TalkPoolEnum pOther) => GetLoveTree(otherPool.GetValueOrDefault(pOther));

    public DialogTreeModle? HobbyNoTree() => OtherPools(TalkPoolEnum.TPEdisincline);
    public DialogTreeModle? GreetingsTree() => OtherPools(TalkPoolEnum.TPEchat);
    public DialogTreeModle? HotTree() => OtherPools(TalkPoolEnum.TPElove);

    public DialogTreeModle? EnchantTree(int typeDailog) => typeDailog switch
    {
        1 => OtherPools(TalkPoolEnum.TPEEnchant),
        2 => OtherPools(TalkPoolEnum.TPERecover),
        3 => OtherPools(TalkPoolEnum.TPEHouse),
        _ => null,
    };
}
