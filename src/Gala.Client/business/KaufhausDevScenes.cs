using System.Collections;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>
/// The player-run shops opened for the logged-in player over her hub: the businesses hub as the server answers
/// for her (the clothing shop open, the perfume shop waiting for its first quest), and the clothing reception.
/// </summary>
public static class KaufhausDevScenes
{
    public const string Operating = "DevKaufhausOperating", Reception = "DevCustomsReception";
    public const int FramesInHub = 20;

    public static IEnumerable<(string Name, Action Build)> All() =>
    [
        (Operating, () => Build(false)),
        (Reception, () => Build(true)),
    ];

    public static bool NeedsPlayer(string scene) => scene is Operating or Reception;

    private static void Build(bool reception)
    {
        var opener = new SceneObject(nameof(KaufhausDevScenes));
        Scenes.KeepAcrossScenes(opener);
        opener.AddComponent<Opener>().reception = reception;
    }

    /// <summary>Loads the hub, lets its start settle, then opens the screen.</summary>
    public class Opener : Behaviour
    {
        public bool reception;

        protected override void Start() => StartRoutine(Open());

        private IEnumerator Open()
        {
            yield return Wait.NextFrame;
            Scenes.Load(ScenceName.SNmain);
            for (int i = 0; i < FramesInHub; i++) yield return Wait.NextFrame;
            // As on a return from the editor: the first customer's opening dialogue stays away from the picture.
            CustomsHospitalityPageView.isFirstEnter = true;
            if (reception)
                GameControl.GetControl<CustomsHospitalityPageControl>(nameof(CustomsHospitalityPageControl))
                    ?.CustomsHospitalityPageCreat(BackMainManage.Instance?.parentPlane, CustomsHospitalityPageControl.ClothsKind);
            else GameControl.GetControl<KaufhausShopControl>(nameof(KaufhausShopControl))?.KaufhausShopEnterKaufhaus(null);
            Destroy(SceneObject);
        }
    }
}
