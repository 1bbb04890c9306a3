using System.Numerics;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Social;
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// The dressing room's picture guide: during the first dressing two full-screen pictures, the second after a tap on
/// the first, and the hand-back to the prologue on the exit; in any visit, the picture of the fourth early step
/// once, which it then marks seen.
/// </summary>
public class FirstChangeCloth : Behaviour
{
    public const string PictureFolder = "UI/Teach/";
    public const string First = "1_xinshouyindao_19", Second = "1_xinshouyindao_20", EarlyStep = "1_xinshouyindao_5";
    public const string Step2 = "step2";
    public const int EarlyStepShown = 4, EarlyStepSeen = 5;

    public string Path = PictureFolder;
    private SceneObject? _first;

    protected override void Awake() => SaveFriendsInformation.frienduid = 0;

    protected override void Start()
    {
        var fore = SceneObject.Find(Boot.NetErrorPopup.ForeCanvasName)?.Transform;
        if (SituationSave.situation == NewChangeCloth.Situation)
        {
            SceneObject.Find(NewTeach.ExitObject)?.GetComponent<Button>()?.OnClick.AddListener(BackToSceneNew);
            _first = ShowPicture(fore, PictureFolder + First, closesOnTap: false);
            if (_first is not null) PrefabTeachImageLayout.Button.Get(_first).OnClick.AddListener(PlayTeach20);
        }
        if (SaveTeachInfo.Flag(Step2) == EarlyStepShown)
        {
            ShowPicture(fore, Path + EarlyStep);
            new HttpTeachInfoSet(UserPlayer.Instance.uid, Step2, EarlyStepSeen);
        }
    }

    /// <summary>The first picture tapped: it goes and the second shows.</summary>
    public void PlayTeach20()
    {
        if (_first.IsAlive()) _first!.SetActive(false);
        ShowPicture(SceneObject.Find(Boot.NetErrorPopup.ForeCanvasName)?.Transform, PictureFolder + Second);
    }

    public void BackToSceneNew() => NewChangeCloth.EndFirstDressing();

    /// <summary>
    /// A guide picture of the resource at this path under the parent, at the origin; a tap on its button closes it
    /// unless the caller keeps that to itself. None when the parent or the template is missing (logged).
    /// </summary>
    public static SceneObject? ShowPicture(Transform? parent, string path, bool closesOnTap = true)
    {
        var picture = TeachOverlay.Create(PrefabTeachImageLayout.Template, parent);
        if (picture is null) return null;
        picture.Transform.LocalScale = Vector3.One;
        var image = PrefabTeachImageLayout.Picture.Get(picture);
        image.Sprite = HttpInitCreat.LoadSprite(path);
        if (image.Sprite is not null) image.SetNativeSize();
        else Log.Warning($"The guide picture {path} is missing.");
        if (closesOnTap) PrefabTeachImageLayout.Button.Get(picture).OnClick.AddListener(() => Destroy(picture));
        return picture;
    }
}
