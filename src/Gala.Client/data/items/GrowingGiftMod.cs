using Gala.Engine;

namespace Gala.Client.Data.Items;

/// <summary>A growth pack of the shop: nine reward steps, extra rewards, and the bought state.</summary>
public partial class GrowingGiftMod
{
    public const int StepCount = 9;
    /// <summary><see cref="isBuy"/> of a pack on sale; the shop writes 4 once it is bought.</summary>
    public const int OnSale = 3;

    static GrowingGiftMod() => ProcessState.Register(() => GrowingGiftDic.Clear());

    public static Dictionary<int, GrowingGiftMod> GrowingGiftDic { get; } = new();

    public int id;
    public string name;
    public string? uiName;
    public int isBuy;
    public List<int> listGrowingGift = new();
    public GrowingGift?[] giftStruct = new GrowingGift?[StepCount];

    public GrowingGiftMod(int id, string name)
    {
        this.id = id;
        this.name = name;
    }

    public int Id { get => id; set => id = value; }
    public string Name { get => name; set => name = value; }
    public string? UiName { get => uiName; set => uiName = value; }
    public int IsBuy { get => isBuy; set => isBuy = value; }
    public List<int> ListGrowingGift { get => listGrowingGift; set => listGrowingGift = value; }

    /// <summary>The pack of an id; the table is read first when nothing is loaded.</summary>
    public static GrowingGiftMod? GetGrowingGiftMod(int id)
    {
        if (GrowingGiftDic.Count == 0) ReadGrowingGift();
        return GrowingGiftDic.GetValueOrDefault(id);
    }

    /// <summary>The step at 0 to 8; any other index, or a step not filled, gives a new empty step.</summary>
    public GrowingGift GetGrowingGift(int index) =>
        index is >= 0 and < StepCount && giftStruct[index] is { } gift ? gift : new GrowingGift();

    public void SetGrowingGift(int index, GrowingGift gift)
    {
        if (index is >= 0 and < StepCount) giftStruct[index] = gift;
    }

    /// <summary>Whether the shop shows a red dot: a bought pack with a reward ready.</summary>
    public bool isGrowingRed() => isBuy != OnSale && giftStruct.Any(g => g is { isHave: GrowingGift.Ready });
}
