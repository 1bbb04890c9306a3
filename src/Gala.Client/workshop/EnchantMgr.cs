using Gala.Engine;

namespace Gala.Client.Workshop;

/// <summary>
/// The workshop's enchant table. For now only the list of enchantable clothes, which the cloth effect table
/// fills; the workshop issues build the table on this class.
/// </summary>
public static class EnchantMgr
{
    static EnchantMgr() => ProcessState.Register(() => DicEnchant.Clear());

    /// <summary>The ids of the clothes that have an enchant (slot-1) effect.</summary>
    public static readonly List<int> DicEnchant = new();
}
