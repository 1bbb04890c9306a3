using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;

namespace Gala.Client.Workshop;

/// <summary>
/// The workshop's mode record. A caller writes the mode (and, if it wants, a cloth to show first) and then loads
/// "GameEnchant"; the record outlives scene changes, and the exit sets it back.
/// </summary>
public sealed class CreatLogic : Singleton<CreatLogic>
{
    /// <summary>A cloth to show first; 0 for none. Set back to 0 once the list has selected its first cell, and on exit.</summary>
    public int ClothId;

    /// <summary>An owned cloth to select at once when the list first fills; the list sets it back to null.</summary>
    public IconModle? im;

    public eCreatType CreatType { get; set; } = eCreatType.CreatNone;

    /// <summary>
    /// Opens the workshop in a mode through the loading scene, as the hub's shop street and the codex do: the
    /// next scene is remembered first, then the mode (and cloth) written, then the loading scene loaded.
    /// </summary>
    public static void OpenThroughLoading(eCreatType mode, int clothId = 0)
    {
        GameStartLogic.Instance.LoadScence(ScenceName.SNenchant);
        if (clothId != 0) Instance.ClothId = clothId;
        Instance.CreatType = mode;
        GameStartLogic.Instance.loadOverDo();
    }
}
