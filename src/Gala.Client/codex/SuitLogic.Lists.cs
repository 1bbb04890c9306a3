using Gala.Client.Data.Clothes;

namespace Main.SuitSpace;

// The visible list: reset, sort, type filter and the two searches.
public partial class SuitLogic
{
    /// <summary>Every suit of the table, highest id first.</summary>
    public void ResetSuitList()
    {
        listSuitId = suitMgr.DicSuit.Keys.OrderByDescending(id => id).ToList();
        SuitCount = listSuitId.Count;
    }

    /// <summary>
    /// Sorts by completion (<paramref name="value1"/> 0: most complete first, 1: least) and, among equal
    /// completion, by id (<paramref name="value2"/> 0: lowest first, 1: highest); <paramref name="isShow"/>
    /// leaves the complete suits out. The sorted order is what later filters and searches walk.
    /// </summary>
    public void SortSuit(int value1, int value2, bool isShow)
    {
        // Reading the list backwards turns the completion round but also the ids, so the comparer that
        // keeps the wanted id order after the reversal is the other one.
        IComparer<Suit> comparer = value1 == value2 ? new SuitComparer() : new SuitComparerTo();
        listObjectSuit.Sort(comparer);
        IEnumerable<Suit> order = value1 == 1 ? Enumerable.Reverse(listObjectSuit) : listObjectSuit;
        listSuitId = order.Where(s => !isShow || s.nFinish != Completion).Select(s => s.id).ToList();
        SuitCount = listSuitId.Count;
    }

    /// <summary>
    /// The suits of the selected type positions: pending ones first, then vote suits, then the suits of each
    /// other type (with position 2 among them, every suit that has a story), each suit once.
    /// </summary>
    public void LineSuit(List<int> index)
    {
        listSuitId = new List<int>();
        var listed = new HashSet<int>();
        void Append(int id)
        {
            if (listed.Add(id)) listSuitId.Add(id);
        }

        if (index.Contains(PendingPosition))
            foreach (var suit in UpdatePointList()) Append(suit.id);
        if (index.Contains(VotePosition))
            foreach (int id in UpdateVoteList()) Append(id);
        bool story = index.Contains(StoryPosition);
        foreach (int position in index)
        {
            if (position <= VotePosition || position >= TypeWords.Length) continue;
            string word = TypeWords[position];
            foreach (var suit in listObjectSuit)
                if (suit.mType == word || (story && suit.cgopen)) Append(suit.id);
        }
        SuitCount = listSuitId.Count;
    }

    /// <summary>
    /// Suits whose name holds the text (blanks removed), then suits one of whose pieces' names holds it;
    /// false, with the list kept, for an empty text. Matching is exact, character by character.
    /// </summary>
    public bool EasouSuitToName(string name)
    {
        if (string.IsNullOrEmpty(name)) return false;
        listSuitId = new List<int>();
        SuitCount = 0;
        string text = name.Replace(" ", "", StringComparison.Ordinal);
        if (text.Length == 0) return true;
        var listed = new HashSet<int>();
        foreach (var suit in listObjectSuit)
            if (suit.name.Contains(text, StringComparison.Ordinal) && listed.Add(suit.id)) listSuitId.Add(suit.id);
        foreach (var suit in listObjectSuit)
        {
            if (listed.Contains(suit.id)) continue;
            if (suit.suitPartModle.Any(id => clothMgr.ClothIdToClothModleGet(id)?.cCDname?.Contains(text, StringComparison.Ordinal) == true)
                && listed.Add(suit.id))
                listSuitId.Add(suit.id);
        }
        SuitCount = listSuitId.Count;
        return true;
    }

    /// <summary>
    /// Suits that hold every blank-separated word, ignoring case, in their name or in one piece's name; true
    /// when any remain, false (list kept) for an empty text.
    /// </summary>
    public bool EasouSuitToNameEN(string name)
    {
        if (string.IsNullOrEmpty(name)) return false;
        string[] words = name.ToLowerInvariant().Split(' ', StringSplitOptions.RemoveEmptyEntries);
        bool Holds(Suit suit, string word) =>
            suit.name.ToLowerInvariant().Contains(word, StringComparison.Ordinal)
            || suit.suitPartModle.Any(id => clothMgr.ClothIdToClothModleGet(id)?.cCDname?.ToLowerInvariant().Contains(word, StringComparison.Ordinal) == true);
        listSuitId = listObjectSuit.Where(s => words.All(w => Holds(s, w))).Select(s => s.id).ToList();
        SuitCount = listSuitId.Count;
        return SuitCount > 0;
    }
}
