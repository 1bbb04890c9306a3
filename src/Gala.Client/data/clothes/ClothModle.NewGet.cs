using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Data.Clothes;

// The new-cloth store: the clothes obtained since the game was entered, at most NewGetLimit of them.
public partial class ClothModle
{
    static ClothModle() => ProcessState.Register(() => { indexRed = 0; mDicNewGet = null; });

    /// <summary>The basic pieces every player has; they are never shown as new.</summary>
    public static readonly int ID_1 = 1000001, ID_2 = 1000015, ID_3 = 1000020, ID_4 = 1000026;

    internal static bool IsBasicPiece(int id) => id == ID_1 || id == ID_2 || id == ID_3 || id == ID_4;
    private const int NewGetLimit = 15;

    /// <summary>The store position evicted next; it turns round, so the store drops its oldest entry.</summary>
    public static int indexRed;
    /// <summary>
    /// The newly obtained clothes; null until the game is entered. A dictionary enumerates in insertion order
    /// with a new entry in the place of the one removed last, which is the order the eviction walks.
    /// </summary>
    public static Dictionary<int, ClothModle>? mDicNewGet;

    /// <summary>The owned count; a rise from 0 marks the cloth new, a fall to 0 takes the mark back.</summary>
    public int Num
    {
        get => nNum;
        set
        {
            if (mDicNewGet is { } store)
            {
                if (nNum == 0 && value > 0) MarkObtained(store);
                else if (value == 0 && isNewGet == 0)
                {
                    isNewGet = -1;
                    store.Remove(cCDid);
                }
            }
            nNum = value;
        }
    }

    private void MarkObtained(Dictionary<int, ClothModle> store)
    {
        if (store.Count >= NewGetLimit)
        {
            var (key, evicted) = store.ElementAt(indexRed);
            indexRed = indexRed + 1 == NewGetLimit ? 0 : indexRed + 1;
            evicted.isNewGet = -1;
            if (key != 0) store.Remove(key);
        }
        if (!IsBasicPiece(cCDid)) store[cCDid] = this;
        isNewGet = 0;
    }

    /// <summary>Starts an empty store; called once the player data is read, so what was owned at login is not new.</summary>
    public static void InitDiCNewGet()
    {
        mDicNewGet = new Dictionary<int, ClothModle>();
        indexRed = 0;
    }

    /// <summary>The icon kinds of the new clothes as keys (values 0), so menus can mark what holds news.</summary>
    public static Dictionary<int, int> GetIsType()
    {
        var kinds = new Dictionary<int, int>();
        if (mDicNewGet is null) return kinds;
        foreach (var cloth in mDicNewGet.Values)
        {
            Log.Info("item.Value:" + cloth.cCDid);
            kinds.TryAdd(FontTool.GetClothesType(cloth.cCDType), 0);
        }
        return kinds;
    }
}
