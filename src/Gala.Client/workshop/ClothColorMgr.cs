using Gala.Client.Foundation.Events;

namespace Gala.Client.Workshop;

/// <summary>
/// A recipe table of the workshop, one single instance per marker: <see cref="ColorMgr"/> holds the colour
/// variants ("TransformColor.csv"), <see cref="PartMgr"/> the style variants ("TransformStyle.csv"). Empty until
/// the loading scene has read it, once per process.
/// </summary>
public partial class ClothColorMgr<T> : Singleton<ClothColorMgr<T>>, IPartColorMgr where T : class
{
    // Insertion order is the table's row order, which the lists rely on.
    private readonly Dictionary<int, ClothColor> mDicClothColor = new();
    private readonly Dictionary<int, CreatGlod> mDicCreatGlod = new();

    public List<int> ClothColorAllIdGet() => new(mDicClothColor.Keys);

    public ClothColor? ClothColorIdGet(int clothId) => mDicClothColor.GetValueOrDefault(clothId);

    public CreatGlod? CreatGlodIdGet(int team) => mDicCreatGlod.GetValueOrDefault(team);

    /// <summary>True when cloth <paramref name="value"/> has a row in this table.</summary>
    public bool isCreatCloth(int value) => mDicClothColor.ContainsKey(value);
}
