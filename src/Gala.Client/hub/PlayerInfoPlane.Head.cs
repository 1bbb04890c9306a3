using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Hub;

// The player's portrait as the player window and the top bar show it.
public partial class PlayerInfoPlane
{
    public const string HeadFolder = "UI/PalyerInfo/";
    public const string DefaultHead = "2045003";
    public const string HeadChangeEvent = "HeadChange";

    static PlayerInfoPlane() => ProcessState.Register(() =>
    {
        mHeadKey = "";
        headSpr = null;
        loginOutCount = false;
    });

    /// <summary>The picture key of the shown portrait.</summary>
    public static string mHeadKey = "";

    private static Material? headSpr;

    /// <summary>The portrait's material; a missing one falls back to the default portrait. Setting it raises "HeadChange".</summary>
    public static Material? HeadSpr
    {
        get => headSpr;
        set
        {
            headSpr = value ?? AssetsBundleManage.Instance.LoadETC1Material(HeadFolder, DefaultHead);
            EventDispatch.Instance.TriggerEvent(HeadChangeEvent);
        }
    }
}
