namespace Gala.Server.Net;

// The intelligence items a player holds.
public sealed partial class PlayerState
{
    /// <summary>Pieces held by intelligence item id ("Info.csv" gen_id); a missing id is none.</summary>
    public Dictionary<string, int> Intelligence { get; set; } = [];
}
