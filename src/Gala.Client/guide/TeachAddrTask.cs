using System.Numerics;
using Gala.Client.Net;
using Gala.Client.Story.Questbook;
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// The venue map's guide, for the task that opens the venues: the hand on the first venue, then on the enter
/// button of its detail, then on the first party of its list, where the guide is done. The detail and the list
/// are made by the map only after the tap before, so each is looked for in the frames that follow.
/// </summary>
public class TeachAddrTask : TeachSceneTask
{
    public const string ForeCanvas = "ForeCanvas", DoneFlag = "step5";
    /// <summary>The venue's entry panel: the enter button of the venue detail.</summary>
    public const string GameEnter = "GmaeDanceAddr(Clone)/Enter";
    /// <summary>The invitation address panel: the first party entry of the venue's list.</summary>
    public const string InvitationAddr = "GameDanceJump(Clone)";
    public const int CasterText = 21108;

    /// <summary>The first venue's button.</summary>
    public Button? addrCaster;
    public string danceID2020400 = TeachInviTask.VenueTask;

    private SceneObject? _enter;

    protected override void Start()
    {
        // Once she has been led to a venue's parties the map is hers again: a mask over its exit at each visit, with
        // only the venue lifted, would leave her no way back but through that venue.
        if (SaveTeachInfo.Flag(DoneFlag) == 1) return;
        foreach (var (id, status) in TaskListSave.tasklistDic.ToList())
        {
            if (id != danceID2020400 || status != 0 || addrCaster is null) continue;
            if (Mask(ForeCanvas) is null) continue;
            SetOrder(addrCaster.SceneObject);
            SetPosition(addrCaster.SceneObject, Vector3.Zero, CasterText);
            addrCaster.OnClick.RemoveListener(FirstClickCaster);
            addrCaster.OnClick.AddListener(FirstClickCaster);
        }
    }

    protected override void OnDestroy()
    {
        addrCaster?.OnClick.RemoveListener(FirstClickCaster);
        ButtonOf(_enter)?.OnClick.RemoveListener(FirstClickTaskTitle);
    }

    public void FirstClickCaster()
    {
        if (addrCaster is not null) DestroyComponent(addrCaster.SceneObject);
        LookFor("entry panel of the venue", () => SceneObject.Find(GameEnter), enter =>
        {
            _enter = enter;
            SetOrder(enter);
            SetPosition(enter, Vector3.Zero, 0);
            ButtonOf(enter)?.OnClick.RemoveListener(FirstClickTaskTitle);
            ButtonOf(enter)?.OnClick.AddListener(FirstClickTaskTitle);
        });
    }

    /// <summary>
    /// The last step: she has entered her venue, which is what the guide leads to; the hand goes on the venue's first
    /// party where the venue lists its parties (a venue of one party takes her straight to its dressing room), and
    /// the mask stays until the scene changes.
    /// </summary>
    public void FirstClickTaskTitle()
    {
        ButtonOf(_enter)?.OnClick.RemoveListener(FirstClickTaskTitle);
        _ = new HttpTeachInfoSet(UserPlayer.Instance.uid, DoneFlag, 1);
        LookFor("party list of the venue", () => SceneObject.Find(InvitationAddr), entry =>
        {
            SetOrder(entry);
            SetPosition(entry, Vector3.Zero, 0);
        });
    }
}
