using Gala.Client.Data.Records;

namespace Gala.Client.Data.Items;

/// <summary>
/// A material. For now only its id and the player's count; the materials issue builds the rest of the
/// record on this class.
/// </summary>
public partial class Materia : Metadata
{
    public int holdNum;

    /// <summary>How many the player holds, as the replies report it.</summary>
    public int HoldNum { get => holdNum; set => holdNum = value; }
}
