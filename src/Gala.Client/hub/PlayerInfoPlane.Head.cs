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
        mHeadKey = head_3;
        mHeadSpr = null;
        loginOutCount = false;
    });

    /// <summary>The picture key of the shown portrait: the portrait id plus 2045000.</summary>
    public static string mHeadKey = head_3;

    public static Material? mHeadSpr;

    /// <summary>
    /// Get: the material of <see cref="mHeadKey"/>, none when its picture is missing. Set: a missing one falls
    /// back to the default portrait; "HeadChange" tells every top bar.
    /// </summary>
    public static Material? HeadSpr
    {
        get => mHeadSpr = AssetsBundleManage.Instance.LoadETC1Material(HeadFolder, mHeadKey);
        set
        {
            mHeadSpr = value;
            if (value is null)
            {
                mHeadSpr = AssetsBundleManage.Instance.LoadETC1Material(HeadFolder, DefaultHead);
                mHeadKey = head_3;
            }
            EventDispatch.Instance.TriggerEvent<Material?>(HeadChangeEvent, mHeadSpr);
        }
    }
}
