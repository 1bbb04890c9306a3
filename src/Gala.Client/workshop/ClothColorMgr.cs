using Gala.Client.Foundation.Events;

namespace Gala.Client.Workshop;

/// <summary>
/// A recipe table of the workshop, one single instance per marker (<see cref="ColorMgr"/>, <see cref="PartMgr"/>).
/// For now it reads no recipes, so no cloth has one; the workshop issues build the table on this class.
/// </summary>
public partial class ClothColorMgr<T> : Singleton<ClothColorMgr<T>> where T : class
{
    /// <summary>True when cloth <paramref name="value"/> has a recipe in this table.</summary>
    public bool isCreatCloth(int value) => false;
}
