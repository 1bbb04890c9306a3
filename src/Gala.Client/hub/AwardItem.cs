using Gala.Client.Hub.Rewards;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// The kinds shown in the item pop-up: materials, intelligence, tickets, blueprints, month cards, prestige and
/// currencies. Each looks its reward up, credits it and fills the pop-up with its picture, name and rarity;
/// a reward its table lacks credits and shows nothing, and the caller's action runs at once.
/// </summary>
public abstract class AwardItem(string eventName) : AwardBase("Loots_Materia", eventName)
{
    public MateriaReward? mMateriaReward;

    /// <summary>What the pop-up shows of one reward, and how it is credited.</summary>
    public sealed record Shown(string Icon, string Name, int Rarity, Action<int>? Credit = null);

    /// <summary>The reward of an id, or none when its table lacks it.</summary>
    public abstract Shown? Lookup(int mGoodId);

    /// <summary>Whether the pop-up is made active before it is filled.</summary>
    protected virtual bool ShowsBeforeFilling => false;

    /// <summary>The close event handed to the pop-up.</summary>
    protected virtual string FillEvent => mEventName;

    /// <summary>What a show does with a pop-up that already exists; the item kinds leave it where it is.</summary>
    protected virtual void Reuse(SceneObject popUp, Transform? mParent) { }

    public override void AwardShow(int mGoodId, Transform? mParent, Action? action, int num, bool isJump, bool isLottery, int isLotteryType, int order)
    {
        mAction = action;
        if (Lookup(mGoodId) is not { } shown)
        {
            AwardDestroy(false);
            return;
        }
        shown.Credit?.Invoke(num);
        var popUp = mAwardGame;
        if (popUp is null || !mMateriaReward.IsAlive())
        {
            popUp = MakePopUp(GetPrefabPath(), mParent);
            if (popUp is null) return;
            mMateriaReward = popUp.AddComponent<MateriaReward>();
        }
        else Reuse(popUp, mParent);
        if (ShowsBeforeFilling) popUp.SetActive(true);
        mMateriaReward!.SetMateriaShow(shown.Icon, shown.Name, num, FillEvent, isJump, isLotteryType, shown.Rarity);
    }
}
