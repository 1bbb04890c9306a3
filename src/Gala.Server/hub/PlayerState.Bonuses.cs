namespace Gala.Server.Net;

// The bonuses she has gathered, which the player window's attribute page lists.
public sealed partial class PlayerState
{
    /// <summary>
    /// Bonuses in percent by group ("all", "attribute_skill", "party_action", "faction", "location",
    /// "cloth_part") and key within the group; a missing group or key is 0.
    /// </summary>
    public Dictionary<string, Dictionary<string, int>> Bonuses { get; set; } = [];
}
