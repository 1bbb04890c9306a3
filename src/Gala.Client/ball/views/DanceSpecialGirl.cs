/*
 * Lays out a party NPC menu with one extra option and a shop button. The first enable sets the
 * menu up and wires back, which hides the option group and raises BackOption. Each
 * MuenNpcOptionShow call then makes the extra option if none is alive, shows it only when
 * SpicalGril is at least 1, and places the shop to suit.
 */
using System.Numerics;
using Gala.Client.Data.Npcs;
using Gala.Engine;

namespace Gala.Client.Ball.Views;

/// <summary>
/// The NPC menu of a "maid" party: back and the party's own extra option, which report through "SpecialGirl",
/// and the mystery shop of a shop NPC.
/// </summary>
public class DanceSpecialGirl : DanceMuenNpc
{
    public const string ExtraText = "21354";
    public const int BackOption = 6, ExtraOption = 5000047;
    public static readonly Vector3 ExtraAt = new(213, 880, 0), ShopLow = new(177.5f, 880, 0), ShopHigh = new(177.5f, 1040, 0);

    public SceneObject? mMenuOption;
    public SceneObject? mExit;
    public bool isEnable;

    protected override void OnEnable()
    {
        // Enabling can happen many times; without this flag each one would add another back
        // listener, and one press would report repeatedly.
        if (isEnable) return;
        isEnable = true;
        mExit = SetUpPartyKindMenu();
        if (mExit?.GetComponent<Button>() is not { } back) return;
        back.OnClick.AddListener(() =>
        {
            if (gNpcOption.IsAlive()) gNpcOption!.Active = false;
            RaiseSpecialGirl(BackOption);
        });
    }

    public override void MuenNpcOptionShow(DanceNPC? danceNpc, string danceName)
    {
        if (mExit.IsAlive()) mExit!.Active = true;
        if (!mMenuOption.IsAlive()) mMenuOption = MakeExtraOption(ExtraAt, ExtraText, ExtraOption);
        bool extra = danceNpc is not null && danceNpc.SpicalGril >= 1;
        if (mMenuOption.IsAlive()) mMenuOption!.Active = extra;
        // A result below the slot passed in means the shop was placed. It then sits at y 1040,
        // clear of the extra option at 880, or at 880 itself when that option is hidden.
        if (NpcMenuSpecial(0, danceNpc) < 0 && OptionButton(ShopButton) is { } shop)
            shop.Transform.AnchoredPosition3D = extra ? ShopHigh : ShopLow;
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
