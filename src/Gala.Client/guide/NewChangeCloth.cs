using Gala.Client.Dressing;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// The dressing room's part of the prologue, in its least form: during the first dressing, saving and leaving
/// hands back to the prologue scene with the first dressing marked done.
/// </summary>
public class NewChangeCloth : Behaviour
{
    public Button? saveExit;

    protected override void Start()
    {
        if (SituationSave.situation != SituationSave.FirstChangeCloth) return;
        saveExit ??= GameClothLayout.ExitButton.GetOrNull(SceneObject, 2);
        saveExit?.OnClick.AddListener(BackToSceneNew);
    }

    public void BackToSceneNew()
    {
        SituationSave.situation = SituationSave.FinishedChange;
        _ = new HttpTeachInfoSet(UserPlayer.Instance.uid, "step1", 1);
        PartyScreenLoad.senceName = ScenceName.SNNewName;
    }

    protected override void OnDestroy() => saveExit?.OnClick.RemoveListener(BackToSceneNew);
}
