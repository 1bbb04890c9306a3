namespace Gala.Client.Dressing;

/// <summary>The wardrobe's second menu level: the accessory kinds and groups, partners and pets.</summary>
public class MenuLevel2 : MenuLevelRow
{
    /// <summary>The menu id of each of the level's buttons.</summary>
    public static readonly int[] menuIds = [104, 12, 102, 103, 105, 21, 106, 43, 35, 36, 37];

    protected override int[] MenuIds => menuIds;
}
