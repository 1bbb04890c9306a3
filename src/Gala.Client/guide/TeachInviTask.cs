using System.Globalization;
using System.Numerics;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Story.Questbook;
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// The invitations' guide: for the first invitation task a picture and then the hand on the enter button, for the
/// task of the guests the hand on the guests button, its picture and its table's close button, and the venue
/// button shown once the story has reached the venues (pointed at for the task that opens them).
/// </summary>
public class TeachInviTask : TeachSceneTask
{
    public const string FirstTask = "2020003", GuestsTask = "2020005", VenueTask = "2020400";
    public static readonly string[] NoVenueTasks = ["2020422", "2020423"];
    public const int FirstVenueTask = 2020400;

    /// <summary>The pictures stand at the top, by the screen's title: over the invitation or the guest list they hid its description.</summary>
    public const float PictureFromTop = 110, PictureScale = 0.8f;
    public const string BackUI = "BackUI", ForeCanvas = "ForeCanvas", CloseButton = "LookForSb_No_Btn",
        InfoFrame = "Player_Infomation/FrameBackPlane(Clone)", VenueFlag = "step5", ConfirmStep = "newstep";
    public const int ConfirmValue = 19;
    public const string FirstPicture = "1_shuoming_2", GuestsPicture = "1_shuoming_8", GuestsSprite = "UI/UIInvitation/4_chakanNPC_2";
    public const int GuestsText = 21115, VenueText = 21116, CloseText = 21117, GoText = 21118;
    public static readonly Vector3 BubbleOn = Vector3.Zero, BubbleBelow = new(0, -300, 0);

    /// <summary>The guests button.</summary>
    public SceneObject? npcobj;
    public SceneObject? closenpc;
    /// <summary>The enter button of the card.</summary>
    public SceneObject? go;
    /// <summary>The venue map's button.</summary>
    public Button? addr;

    private bool _confirmHooked;

    protected override void Start()
    {
        if (SaveTeachInfo.Flag(TeachMainTask.AllFinish) == 1) return;
        CheckSteps();
    }

    protected override void OnDestroy()
    {
        ButtonOf(npcobj)?.OnClick.RemoveListener(FirstClickNpc);
        if (_confirmHooked) ButtonOf(go)?.OnClick.RemoveListener(OnFirstClickConfirmGo);
    }

    /// <summary>The steps the accepted tasks call for, each later match taking the place of the earlier as the current overlay.</summary>
    public void CheckSteps()
    {
        addr?.SceneObject.SetActive(false);
        foreach (var (id, status) in TaskListSave.tasklistDic.ToList())
        {
            if (id == FirstTask && status == 0) StandFromTop(Picture(Named(BackUI), FirstPicture, Go), PictureFromTop, PictureScale);
            if (id == GuestsTask && status == 0) PointAtGuests();
            if (long.TryParse(id, NumberStyles.Integer, CultureInfo.InvariantCulture, out long number) && number >= FirstVenueTask
                && !NoVenueTasks.Contains(id))
            {
                addr?.SceneObject.SetActive(true);
                // Once the venue map's guide is done the mask would only send her round to the map and back again.
                if (TaskListSave.tasklistDic.TryGetValue(VenueTask, out int venue) && venue == 0 && SaveTeachInfo.Flag(VenueFlag) != 1) PointAtVenues();
            }
        }
        if (SaveTeachInfo.Flag(VenueFlag) == 1) addr?.SceneObject.SetActive(true);
    }

    private void PointAtGuests()
    {
        if (Mask(BackUI) is null || !npcobj.IsAlive()) return;
        npcobj!.SetActive(true);
        SetOrder(npcobj);
        SetPosition(npcobj, BubbleOn, GuestsText);
        ButtonOf(npcobj)?.OnClick.AddListener(FirstClickNpc);
        if (npcobj.GetComponent<Image>() is { } image && HttpInitCreat.LoadSprite(GuestsSprite) is { } sprite) image.Sprite = sprite;
    }

    private void PointAtVenues()
    {
        if (Mask(BackUI) is null || addr is null) return;
        SetOrder(addr.SceneObject);
        // The venue button opens the venue map itself, whose own guide goes on from there.
        SetPosition(addr.SceneObject, BubbleBelow, VenueText);
    }

    /// <summary>After the first task's picture: the hand on the enter button.</summary>
    public void Go()
    {
        if (Mask(BackUI) is null || !go.IsAlive()) return;
        SetOrder(go);
        SetPosition(go, BubbleBelow, GoText);
        if (_confirmHooked) return;
        _confirmHooked = true;
        ButtonOf(go)?.OnClick.AddListener(OnFirstClickConfirmGo);
    }

    public void OnFirstClickConfirmGo()
    {
        _ = new HttpTeachInfoSet(UserPlayer.Instance.uid, ConfirmStep, ConfirmValue);
        ButtonOf(go)?.OnClick.RemoveListener(OnFirstClickConfirmGo);
        _confirmHooked = false;
    }

    public void FirstClickNpc()
    {
        DestroyTea();
        StandFromTop(Picture(Named(ForeCanvas), GuestsPicture, LightClose), PictureFromTop, PictureScale);
    }

    /// <summary>After the guests' picture: the hand on the close button of the guests' table, once the table is there.</summary>
    public void LightClose()
    {
        if (Mask(ForeCanvas) is null) return;
        LookFor("close button of the guests", () => SceneObject.Find(CloseButton), close =>
        {
            closenpc = close;
            SetOrder(closenpc);
            SetPosition(closenpc, BubbleOn, CloseText);
            ButtonOf(closenpc)?.OnClick.RemoveListener(FinishLightClose);
            ButtonOf(closenpc)?.OnClick.AddListener(FinishLightClose);
        });
    }

    /// <summary>With the guests seen, the hand goes back to the enter button, mirrored, and says nothing.</summary>
    public void FinishLightClose()
    {
        DestroyComponent(closenpc);
        DestroyTea();
        if (Mask(BackUI) is null || !go.IsAlive()) return;
        SetPosition(go, BubbleOn, 0);
        SetOrder(go);
        if (TeachBackLayout.Hand.FindOrNull(teachobj!) is { } hand) hand.Transform.LocalScale = new Vector3(-1, -1, 1);
    }

    // The player's information frame covers the screen: the guide waits under it.
    protected override void Update()
    {
        if (!teachobj.IsAlive()) return;
        teachobj!.SetActive(!Open(InfoFrame));
    }
}
