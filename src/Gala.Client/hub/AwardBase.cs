using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub.Rewards;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// What every reward kind shares: its template, its close event, its live pop-up and the caller's pending
/// action. One object per kind lives for the run; its close handler stays on the event bus all that time.
/// </summary>
public abstract class AwardBase : IAwardType
{
    public const string Folder = "Prefab/Award/";

    /// <summary>The player the kinds credit.</summary>
    protected static UserPlayer mUserPlay => UserPlayer.Instance;

    public string path;
    public string mEventName;
    private SceneObject? AwardGame;
    /// <summary>The caller's action of the last show, until the pop-up's close takes it.</summary>
    public Action? mAction;

    protected AwardBase(string mPath, string eventName)
    {
        path = Folder + mPath;
        mEventName = eventName;
        if (mEventName.Length > 0) EventDispatch.Instance.AddEvent<bool>(mEventName, OnClose);
    }

    /// <summary>The live pop-up, or none once it is gone; reading or setting it puts it on top of its siblings.</summary>
    public SceneObject? mAwardGame
    {
        get
        {
            if (!AwardGame.IsAlive()) return null;
            AwardGame!.SetAsLastSibling();
            return AwardGame;
        }
        set
        {
            AwardGame = value;
            if (value.IsAlive()) value!.SetAsLastSibling();
        }
    }

    /// <summary>True while the kind has a pop-up, shown or hidden; unlike <see cref="mAwardGame"/> it moves nothing.</summary>
    public bool HasPopUp => AwardGame.IsAlive();

    protected virtual void OnClose(bool isDestory) => AwardDestroy(isDestory);

    /// <summary>
    /// The close: a destroyed pop-up is forgotten; then the pending action runs. It is taken before it runs, so a
    /// later raise of the same close event (a second tap, another screen's pop-up) runs nothing.
    /// </summary>
    public virtual void AwardDestroy(bool isDestory)
    {
        if (isDestory) mAwardGame = null;
        var action = mAction;
        mAction = null;
        if (action is null) Log.Info("None");
        else action();
    }

    public void ResetAction() => mAction = null;

    /// <summary>A new pop-up from a template under the parent, kept as the kind's; without the template the action runs at once.</summary>
    protected SceneObject? MakePopUp(string template, Transform? mParent)
    {
        var made = HttpInitCreat.InitHttpInitCreat(template, mParent, System.Numerics.Vector3.Zero, 0);
        if (made is null) AwardDestroy(false);
        else mAwardGame = made;
        return made;
    }

    /// <summary>The item pop-up's template of the art set in use.</summary>
    public static string GetPrefabPath() => MateriaReward.TemplatePath;

    public void ResetAwardGame()
    {
        if (AwardGame.IsAlive()) EngineObject.Destroy(AwardGame!);
        AwardGame = null;
        mAction = null;
    }

    public abstract void AwardShow(int mGoodId, Transform? mParent, Action? action, int num, bool isJump, bool isLottery, int isLotteryType, int order);
}
