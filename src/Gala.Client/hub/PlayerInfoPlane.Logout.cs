using Gala.Client.Boot;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Hub;

// Logging out: the host SDK is asked, and its answer returns the game to the login scene.
public partial class PlayerInfoPlane
{
    public static readonly string[] LogoutSettings = ["wordspeed", "wordauto", "MianEnumClothpos"];

    private void OnClickLogout()
    {
        loginOutCount = true;
        SdkManage.SdkBridgeSame.LoginOut();
        foreach (string key in LogoutSettings) Settings.DeleteKey(key);
        GC.Collect();
    }

    /// <summary>The handler of the host's logout message; "0" is a logout that succeeded.</summary>
    public static void LoadLogin(string smg)
    {
        Log.Info("sdk LoginOut : " + smg);
        if (smg != "0")
        {
            Log.Info("sdk LoginOut fail");
            return;
        }
        Game.ModleMate.InitClear.InitReset();
        // The next account starts below the panel level until its own level arrives.
        AndroidBackButtonController.levelMask = 0;
        foreach (var root in Stage.Current.RootObjects.ToArray())
            foreach (var sdk in root.GetComponentsInChildren<SdkManage>(true))
                EngineObject.Destroy(sdk.SceneObject);
        if (HttpLoop.Instance.IsAlive()) HttpLoop.Instance!.ResetHeartBeat();
        else HttpPublishClient.Token = HttpPublishClient.LoggedOutToken;
        GameObjectDont.GDInstance?.DestroyExit();
        Scenes.Load(LoginScene);
    }
}
