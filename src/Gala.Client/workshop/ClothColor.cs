namespace Gala.Client.Workshop;

/// <summary>
/// One recipe row: the cloth it makes, its six material lines, its variant group, its display name (a colour or
/// a style name) and its coin price. The cost is that of making this cloth from any other of its group.
/// </summary>
public sealed class ClothColor
{
    public const int MaterialLines = 6;

    private readonly int mClothID;
    private readonly stuMaterail[] arrStuMaterail;
    private readonly int mTeam;

    public ClothColor(int clothId, int team, stuMaterail[] materials)
    {
        if (materials.Length != MaterialLines)
            throw new ArgumentException($"a recipe has {MaterialLines} material lines, not {materials.Length}", nameof(materials));
        mClothID = clothId;
        mTeam = team;
        arrStuMaterail = materials;
    }

    public int ClothID => mClothID;
    public stuMaterail[] StuMaterail => arrStuMaterail;
    public int Team => mTeam;
    public string Name { get; set; } = "";
    public int Gold { get; set; }
}
