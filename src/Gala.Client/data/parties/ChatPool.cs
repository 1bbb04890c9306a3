using System.Globalization;

namespace Gala.Client.Data.Parties;

/// <summary>One numbered, weighted list of dialogue-tree keys.</summary>
public class ChatPool
{
    public string poolId = "";
    public string poolText = "";
    public int totalWeight;
    /// <summary>The entries in document order; null when the pool has none.</summary>
    public Chat[]? chatArray;

    /// <summary>The draws of every pool; tests put a seeded source here.</summary>
    public static Random random = Random.Shared;

    static ChatPool() => Gala.Engine.ProcessState.Register(() => random = Random.Shared);

    public string PoolId { get => poolId; set => poolId = value; }
    public string PoolText { get => poolText; set => poolText = value; }
    public Chat[]? ChatArray { get => chatArray; set => chatArray = value; }

    private bool IsEmpty => chatArray is null || chatArray.Length == 0;

    /// <summary>
    /// The first entry whose running weight reaches a draw from 0 to the total, both included; null for a
    /// pool without entries. An entry of weight 0 shares its running weight with the one before and is
    /// therefore never reached unless it comes first.
    /// </summary>
    public Chat? DrawEntry(out int index)
    {
        index = -1;
        if (IsEmpty) return null;
        int r = random.Next(0, totalWeight + 1);
        index = FirstReaching(r, 0);
        return index < 0 ? null : chatArray![index];
    }

    /// <summary>The index of the first entry from <paramref name="start"/> whose running weight is at least r; -1 when none is.</summary>
    public int FirstReaching(int r, int start)
    {
        if (chatArray is null) return -1;
        for (int i = start; i < chatArray.Length; i++)
            if (chatArray[i].topWeight >= r) return i;
        return -1;
    }

    /// <summary>The key of a tree drawn by weight, not loaded; empty for a pool without entries.</summary>
    public string GetRandomTrees() => DrawEntry(out _)?.wordTreeId ?? "";

    /// <summary>
    /// The key of a tree meant for the NPC <paramref name="mId"/>, drawn by weight among its entries; when none
    /// of its entries has weight, one of the entries for anyone. Empty for an id that is not an integer.
    /// </summary>
    public string ChatSpecialTress(string? mId)
    {
        if (!int.TryParse(mId, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id)) return "";
        var mine = new List<(Chat chat, int sum)>();
        var anyone = new List<Chat>();
        int sum = 0;
        foreach (var chat in chatArray ?? [])
        {
            if (chat.wordJumpX == id)
            {
                sum += chat.wordWeight;
                mine.Add((chat, sum));
            }
            else if (chat.wordJumpX == 0) anyone.Add(chat);
        }
        if (sum == 0 && anyone.Count > 0) return anyone[random.Next(0, anyone.Count)].wordTreeId;
        if (sum <= 0) return "";
        int r = random.Next(0, sum);
        foreach (var (chat, running) in mine)
            if (running > r) return chat.wordTreeId;
        return "";
    }

    /// <summary>
    /// The key of the last entry for <paramref name="resX"/>; without one, the key of a random entry among the
    /// first <paramref name="random"/>. The bound is held to the pool's size, so a short pool still answers
    /// from what it has; an empty pool answers the empty text.
    /// </summary>
    public void ChatPoolTrees(int resX, out string treeId, int random)
    {
        treeId = "";
        if (IsEmpty) return;
        for (int i = chatArray!.Length - 1; i >= 0; i--)
            if (chatArray[i].wordJumpX == resX)
            {
                treeId = chatArray[i].wordTreeId;
                return;
            }
        int bound = Math.Min(random, chatArray.Length);
        if (bound <= 0) return;
        treeId = chatArray[ChatPool.random.Next(0, bound)].wordTreeId;
    }
}
