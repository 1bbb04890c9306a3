using System.Numerics;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// The guide's dispatcher: it starts a flag load and acts once on the scene it starts in: the hub gets the guide
/// button, the first dressing its hand-back to the prologue and a guide picture. It then outlives the scene so the
/// load it started is read; one dispatcher outlives scenes at a time.
/// </summary>
public class NewTeach : Behaviour
{
    public const string MenuPanel = "MainMenu_Panle", FriendButton = "MainMenu_12_Friend", ExitObject = "Exit";
    public const string ButtonTemplate = "Prefab/NewPlayerTeach/btnTeach";
    public const string ClothPicture = "111";

    static NewTeach() => ProcessState.Register(() => _kept = null);

    private static NewTeach? _kept;

    public string Path = FirstChangeCloth.PictureFolder;
    public Transform? panle;

    protected override void Start()
    {
        // A later scene's dispatcher takes over; the one before has nothing left to do.
        if (_kept.IsAlive() && _kept != this) Destroy(_kept!.SceneObject);
        _kept = this;
        Scenes.KeepAcrossScenes(SceneObject);
        _ = new HttpTeachInfoGet(UserPlayer.Instance.uid);
        panle = SceneObject.Find(MenuPanel)?.Transform;
        if (panle is null)
        {
            Log.Error($"The guide's dispatcher found no {MenuPanel} in {Scenes.Active}.");
            return;
        }
        if (SaveTeachInfo.Flag(HttpTeachInfoGet.AllFinish) == 1) Destroy(SceneObject);
        CheckStep();
    }

    public void CheckStep()
    {
        switch (Scenes.Active)
        {
            case ScenceName.SNmain:
                var made = Resources.Load<Template>(ButtonTemplate)?.Instantiate(panle);
                if (made is null)
                {
                    Log.Error($"The guide button {ButtonTemplate} is missing.");
                    return;
                }
                made.Transform.LocalPosition = Vector3.Zero;
                made.Transform.LocalScale = Vector3.One;
                var friend = SceneObject.Find(FriendButton)?.GetComponent<Button>();
                made.GetComponent<Button>()?.OnClick.AddListener(() => OnClickLinkBtn(friend));
                break;
            case ScenceName.SNParty when SituationSave.situation == NewChangeCloth.Situation:
                if (SceneObject.Find(ExitObject)?.GetComponent<Button>() is not { } exit)
                {
                    Log.Error($"The first dressing has no button {ExitObject} to hand back on.");
                    return;
                }
                exit.OnClick.AddListener(BackToSceneNew);
                LoadTeachImage(ClothPicture, Vector3.One, null, 0);
                break;
        }
    }

    /// <summary>A guide picture over the scene, its button moved to the given place; with a button given, a tap on the picture presses it and closes the picture.</summary>
    public SceneObject? LoadTeachImage(string spritePath, Vector3 btnPosition, Button? btn, int isChangeOrDestroy)
    {
        var fore = SceneObject.Find(Boot.NetErrorPopup.ForeCanvasName);
        if (fore is null)
        {
            Log.Error("The guide picture has no ForeCanvas to show on.");
            return null;
        }
        var picture = FirstChangeCloth.ShowPicture(fore.Transform, Path + spritePath, closesOnTap: btn is null);
        if (picture is null) return null;
        var button = PrefabTeachImageLayout.Button.Get(picture);
        button.Transform.LocalPosition = btnPosition;
        if (btn is not null) button.OnClick.AddListener(() => OnClickLinkBtn(btn, picture));
        return picture;
    }

    public void BackToSceneNew() => NewChangeCloth.EndFirstDressing();

    public void OnClickLinkBtn(Button? btn, SceneObject teachimage)
    {
        btn?.OnClick.Invoke();
        if (teachimage.IsAlive()) Destroy(teachimage);
    }

    public void OnClickLinkBtn(Button? btn) => btn?.OnClick.Invoke();
}
