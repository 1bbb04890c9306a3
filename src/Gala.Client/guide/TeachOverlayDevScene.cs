using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Devtools;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// The hub under the guide's mask, its first menu entry lifted with the hand on it and the bubble beside it;
/// the hub guide counts as over, so only this step shows.
/// </summary>
public class TeachOverlayDevScene : Behaviour
{
    public const string Scene = "DevGuideMask";
    public const string Parent = "UI_MainMenu_View_Foreground", Target = "MainMenu_12_Function/Entry0";
    public const int BubbleText = 951500;
    /// <summary>Below and left of the entry in the top right, so the bubble never covers it.</summary>
    public static readonly Vector3 BubbleAt = new(60, 470, 0);

    public SceneObject? teachobj;

    public static void Build()
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        StandInPlayer.Purses(5000, 300, 100);
        SaveTeachInfo.TeachInfoDic["step9"] = 1;
        MianMenu.mMainShow[0] = MianMenu.mMainShow[1] = 1;
        GameMainView.Build();
        new SceneObject(Scene).AddComponent<TeachOverlayDevScene>();
    }

    // On the first frame, once the hub has laid its menu out.
    protected override void Start()
    {
        if (SceneObject.Find(Target) is not { } entry) return;
        teachobj = TeachOverlay.Create(TeachBackLayout.Template, SceneObject.Find(Parent)?.Transform);
        if (teachobj is null) return;
        TeachOverlay.SetOrder(entry);
        TeachOverlay.SetPosition(teachobj, entry, BubbleAt, TeachOverlay.Text(BubbleText));
    }
}
