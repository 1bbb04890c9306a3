using Gala.Client.Foundation.Events;

namespace Gala.Client.Workshop;

/// <summary>
/// The blueprint table. For now it reads no blueprints; only the drop an account change asks for. The
/// workshop issues build the table on this class.
/// </summary>
public partial class ClothDesignMgr : Singleton<ClothDesignMgr>
{
    /// <summary>True while a single instance exists (the next access would build a new one).</summary>
    public static bool HasInstance => m_Instance is not null;

    /// <summary>Drops the single instance, so the next access builds the table again.</summary>
    public static void Clear() => m_Instance = null;
}
