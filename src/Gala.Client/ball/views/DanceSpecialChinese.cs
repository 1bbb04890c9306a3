using System.Numerics;
using Gala.Client.Ball.State;
using Gala.Client.Data.Npcs;
using Gala.Engine;

namespace Gala.Client.Ball.Views;

/// <summary>
/// The NPC menu of a "chinese" party: the party's extra option (through "SpecialGirl"), the mystery shop of a
/// shop NPC, the special or task dialogue, the challenge and back, in one column; no dance, chat, favour
/// question or intelligence.
/// </summary>
public class DanceSpecialChinese : DanceMuenNpc
{
    public const string ExtraText = "60279";
    public const int ExtraOption = 5000048, FirstSlot = 6;
    public const float Column = 231;
    public static readonly Vector3 ExtraMade = new(210, 880, 0), ExtraAt = new(231, 897, 0), ShopAt = new(231, 1140, 0);

    public SceneObject? mMenuOption;
    public SceneObject? mExit;
    public bool isEnable;

    protected override void OnEnable()
    {
        if (isEnable) return;
        isEnable = true;
        mExit = SetUpPartyKindMenu();
    }

    public override void MuenNpcOptionShow(DanceNPC? danceNpc, string danceName)
    {
        isChange = false;
        if (mExit.IsAlive()) mExit!.Active = true;
        if (!mMenuOption.IsAlive() && MakeExtraOption(ExtraMade, ExtraText, ExtraOption) is { } made)
        {
            DanceSpcailGrilLayout.Ornament.Find(made).Active = true;
            made.Transform.AnchoredPosition3D = ExtraAt;
            mMenuOption = made;
        }
        int pos;
        if (danceNpc is null || danceNpc.SpicalChinese < 1)
        {
            if (mMenuOption.IsAlive()) mMenuOption!.Active = false;
            pos = NpcMenuSpecial(FirstSlot, danceNpc);
        }
        else
        {
            if (mMenuOption.IsAlive()) mMenuOption!.Active = true;
            bool shop = NpcMenuSpecial(FirstSlot, danceNpc) < FirstSlot;
            if (shop && OptionButton(ShopButton) is { } button) button.Transform.AnchoredPosition3D = ShopAt;
            pos = FirstSlot - (shop ? 1 : 0) - 1;
        }
        int special = pos;
        pos = SpecialOrTask(danceNpc, danceName, pos);
        if (pos < special) InColumn(SpecialButton);
        if (Challenge(danceNpc, pos, DanceLogic.Instance.mCurrDanceId) < pos) InColumn(ChallengeButton);
    }

    // The themed column keeps its own x; the slot gives the height.
    private void InColumn(int button)
    {
        if (OptionButton(button) is not { } b) return;
        var at = b.Transform.AnchoredPosition3D;
        b.Transform.AnchoredPosition3D = new Vector3(Column, at.Y, at.Z);
    }

    protected override void OnDisable()
    {
        if (mMenuOption.IsAlive()) mMenuOption!.Active = false;
    }

    protected override void OnDestroy()
    {
        ForgetExtraOption(mMenuOption);
        base.OnDestroy();
    }
}
