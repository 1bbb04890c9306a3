using System.Collections;
using Gala.Client.Ball;
using Gala.Client.Ball.State;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Client.Workshop;

namespace Gala.Client.Boot;

// The step list of the first visit: one table or service a step, so no frame of the loading scene is long.
// The effect table and the worn-outfit object of the dressing room have their steps once the dressing room
// builds them.
public partial class NewGameStart
{
    public const string HoldVariable = "enable_input_hold";

    private IEnumerator StepList()
    {
        yield return wait;
        yield return wait;
        Language.LanguageInit();
        Language.LaZH = "English";
        ErrorCodeMgr.Instance.ReloadConfig();
        LoadPressHold();
        yield return wait;
        ClothModleMgr.Instance.ClearNum();
        yield return wait;
        _ = DanceLogic.Instance;
        yield return wait;
        _ = NpcModleMgr.Instance;
        yield return wait;
        ClothColorMgr<ColorMgr>.Instance.ReadClothColor();
        yield return wait;
        ClothColorMgr<PartMgr>.Instance.ReadPartColor();
        yield return wait;
        GenStream.Instance.Path(null);
        MonetaryMgr.Instance.ReloadConfig();
        mPlayInfo = new HttpPlayInfo(true);
        yield return wait;
        _ = PlayerHeadMgr.Instance;
        SpecialDanceMgr.Creat();
        AwardMgr.Creat();
        yield return wait;
        ShopLogic.InitReset();
        StartProgress();
    }

    /// <summary>The long-press hold time from the variable "enable_input_hold", in milliseconds.</summary>
    public void LoadPressHold() => EventHolder.SetHoldTime(ZhLanguage.GetVariable(HoldVariable));
}
