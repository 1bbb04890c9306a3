namespace Gala.Server.Net;

// The materials a player holds, portrait materials among them.
public sealed partial class PlayerState
{
    /// <summary>The material of the portrait every new arrival is given (the first row of "Player_Head.csv").</summary>
    public const string StartPortraitMaterial = "2010001";

    /// <summary>Held count by material id ("Material.csv" item_id).</summary>
    public Dictionary<string, int> Materials { get; set; } = new() { [StartPortraitMaterial] = 1 };
}
