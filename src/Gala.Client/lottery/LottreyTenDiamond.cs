using System.Collections;
using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Codex;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub.Rewards;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Lottery;

/// <summary>
/// The ten list: every reward of a draw of several at once, laid out as a diamond of 2, 3, 3 and 2 cells (one
/// cell added per fixed step), with a close button and a draw-again button that asks for the same draw.
/// Made once by its owner and reused; its cells are reused in order.
/// </summary>
public partial class LottreyTenDiamond : LotteryRewardPopUp
{
    public const float CellStep = 347, RowStep = 310, TopRow = 1250, WideRowX = 58, NarrowRowX = 228;

    static LottreyTenDiamond() => ProcessState.Register(() => (lotTenDia, lotTenLove) = ("", ""));

    /// <summary>Ten-draw prices of the diamond and the heart pool, as the fixed-pool window shows them.</summary>
    public static string lotTenDia = "", lotTenLove = "";

    public Button? tenExit;
    public Image? tenShowCloth;
    public readonly List<IconView> listClothes = new();
    public Transform? trans;
    public Button? anginBtn;
    public string mLotteryId = "";

    /// <summary>One entry of the list: the reward's type text, its id and its count.</summary>
    public sealed class TenGoods(int id, int num, string type)
    {
        public string type = type;
        public int id = id;
        public int num = num;
    }

    public Button? BtnExit => tenExit;

    protected override void Awake()
    {
        var root = SceneObject;
        tenExit = LotteryJumpTenLayout.Close.GetOrNull(root);
        tenShowCloth = LotteryJumpTenLayout.Cells.GetOrNull(root);
        anginBtn = LotteryJumpTenLayout.Again.GetOrNull(root);
        trans = Transform.Parent;
        tenExit?.OnClick.AddListener(Close);
        anginBtn?.OnClick.AddListener(() => LotteryAgain.OnClickAgain(this));
    }

    public override string LotDia => lotTenDia;
    public override string LotLove => lotTenLove;
    public override int EventPrice => Activity.MenuActiveUIForm.LotTens;
    public override int EventDiamondPrice => Activity.MenuActiveUIForm.LotTensDia;
    public override bool IconsFromUiBundles => false;

    /// <summary>Before the same draw is sent again the list goes back to its owner, hidden.</summary>
    public override void BeforeNewDraw() => Return();

    /// <summary>Shows the list of <paramref name="list"/>; an empty one hides the display.</summary>
    public void ShowClothTen(List<TenGoods>? list, int typeCost, string lotteryId)
    {
        this.typeCost = typeCost;
        mLotteryId = lotteryId;
        foreach (var cell in listClothes) if (cell.IsAlive()) cell.SceneObject.SetActive(false);
        if (list is not { Count: > 0 })
        {
            SceneObject.SetActive(false);
            return;
        }
        SceneObject.SetActive(true);
        StopAllRoutines();
        StartRoutine(Filling(list.ToList()));
    }

    /// <summary>Where cell <paramref name="i"/> stands: rows of 2, 3, 3 and 2 (and more in the last) from the top.</summary>
    public static Vector2 CellPosition(int i)
    {
        int row = i <= 1 ? 0 : i <= 4 ? 1 : i <= 7 ? 2 : 3;
        int start = row switch { 0 => 0, 1 => 2, 2 => 5, _ => 8 };
        float x = (i - start) * CellStep + (i is >= 2 and <= 7 ? WideRowX : NarrowRowX);
        return new Vector2(x, TopRow - RowStep * row);
    }

    private IEnumerator Filling(List<TenGoods> list)
    {
        yield return Wait.FixedStep;
        Hub.AwardMgr.Creat();
        // A cloth is new to her when every copy she holds came with this list.
        var counts = list.Select(e => list.Where(o => o.id == e.id).Sum(o => o.num)).ToArray();
        for (int i = 0; i < list.Count; i++)
        {
            if (i >= listClothes.Count && MakeCell() is null) yield break;
            var cell = listClothes[i];
            cell.Transform.AnchoredPosition = CellPosition(i);
            FillCell(cell, list[i], counts[i]);
            yield return Wait.FixedStep;
        }
    }

    private IconView? MakeCell()
    {
        if (!tenShowCloth.IsAlive() || Resources.Load<Template>(LotteryClothShowLayout.Template) is not { } template) return null;
        var made = template.Instantiate(tenShowCloth!.Transform);
        if (LotteryClothShowLayout.Frame.FindOrNull(made)?.GetComponent<IconOnPress>() is { } press) Destroy(press);
        if (made.GetComponent<IconView>() is not { } cell) return null;
        listClothes.Add(cell);
        return cell;
    }

    private void Return()
    {
        if (trans.IsAlive()) Transform.SetParent(trans, keepWorld: false);
        SceneObject.SetActive(false);
    }

    /// <summary>Close: the suit progress of the run's clothes, the list back to its owner, the displays closed.</summary>
    public void Close()
    {
        var parent = Transform.Parent?.SceneObject ?? SceneObject;
        var progress = parent.AddComponent<SuitCollectInterface>();
        progress.SetSuitCollectPanel(NetLottery.Instate?.NewClothList);
        Return();
        TalkWord.isPopUP = true;
        EventDispatch.Instance.TriggerEvent(HandlerID.Han_LoTenClose, true);
        EventDispatch.Instance.TriggerEvent(HandlerID.Hand_OpenClose, 12);
    }
}
