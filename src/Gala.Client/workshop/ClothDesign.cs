namespace Gala.Client.Workshop;

/// <summary>One blueprint: the cloth it makes, its six material lines, its own id and name, and the coin price of making.</summary>
public sealed class ClothDesign
{
    private readonly int mClothID;
    private readonly stuMaterail[] arrStuMaterail;

    public ClothDesign(int clothId, stuMaterail[] materials, int gold)
    {
        if (materials.Length != ClothColor.MaterialLines)
            throw new ArgumentException($"a blueprint has {ClothColor.MaterialLines} material lines, not {materials.Length}", nameof(materials));
        mClothID = clothId;
        arrStuMaterail = materials;
        Gold = gold;
    }

    public int ClothID => mClothID;
    public stuMaterail[] StuMaterail => arrStuMaterail;
    /// <summary>The id rewards, shops and lotteries name the blueprint by.</summary>
    public int BlueId { get; init; }
    public string BlueName { get; init; } = "";
    public int Gold { get; }
}
