using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Foundation.Devtools;

/// <summary>The installation repair's frame over the player information page, a download address known.</summary>
public static class RepairFrameShow
{
    public const string Scene = "DevRepairFrame";

    public static void Build()
    {
        PlayerInfoShow.Build();
        Boot.DownLoad.mDownPath = "http://127.0.0.1/files/Android/";
        if (SceneObject.Find("PlayerWindow") is { } window) new PlayerInfoPlane().OnClickLoadRepairFrame(window.Transform);
    }
}
