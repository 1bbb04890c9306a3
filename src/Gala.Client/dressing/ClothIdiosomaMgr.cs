using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Events;

namespace Gala.Client.Dressing;

/// <summary>
/// The body-type table. For now it reads no body tables, so it knows no body's default clothes; the
/// dressing issues build the table on this class.
/// </summary>
public partial class ClothIdiosomaMgr : Singleton<ClothIdiosomaMgr>
{
    /// <summary>
    /// The default clothes of body type <paramref name="id"/> followed by the body cloth itself; none while
    /// the body tables have not been read.
    /// </summary>
    public List<ClothModle>? ClothBodyInitList(int id) => null;
}
