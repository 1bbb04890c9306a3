using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Hub;

// The portrait button: the player window, made once and then only brought forward until its exit destroys it.
public partial class PlayerInfo
{
    public const int PlayerWindowKey = 10011;

    private void OnClickPlayerInfo()
    {
        if (PartyTaskDialog.Instance is { Is_finish: false }) return;
        bool made = false;
        if (!mPlayInfo.IsAlive())
        {
            mPlayInfo = UIViewWindows.ShowWindows(PalyerMenuPlaneLayout.Template, Vector3.Zero, PlayerWindowKey, IWindowsLayer.WinLevel1, WindowParent, true);
            made = mPlayInfo is not null;
        }
        if (mPlayInfo is null) return;
        mPlayInfo.SetAsFirstSibling();
        if (made) mPlayInfo.AddComponent<PalyerMenuPlane>().MenuPlane(eMenuPlane.ePlayInfo);
    }
}
