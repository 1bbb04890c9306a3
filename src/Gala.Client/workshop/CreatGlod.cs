namespace Gala.Client.Workshop;

/// <summary>A variant group: every cloth in it can be turned into every other, listed in the table's row order.</summary>
public sealed class CreatGlod
{
    public readonly int mGlodId;
    private readonly List<int> lisClothId = new();

    public CreatGlod(int glodId) => mGlodId = glodId;

    public List<int> LisClothId => lisClothId;
}
