using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Guide;

// The overlays of a stage, its lifts and hooks, and the guided clicks that lead from one stage to the next.
public partial class NewMainTeach
{
    public const string ForeCanvas = "ForeCanvas", LotteryScreen = "LotteryGoods(Clone)", LotteryExit = "MateriaExit", InformationExit = "Gen_Exit_Btn";
    public const string DialogTemplate = PartyTaskDialogLayout.Template, LotteryNpc = "4000058";
    /// <summary>Where the lottery screen keeps its draw button.</summary>
    public const string DrawButton = "Frame/Body/Draw";

    private SceneObject? _pointed;

    /// <summary>The control the hand points at: the first one of the stage's lifts that is on show.</summary>
    public SceneObject? Pointed => _lifted.FirstOrDefault(t => t.IsAlive() && t.ActiveInHierarchy && t.GetComponent<GraphicRaycaster>() is not null);

    /// <summary>The canvas's layer for the guide's overlays (<see cref="EarlyGuidesLayout.Overlays"/>).</summary>
    public const string OverlayLayer = "Overlays";

    private static Transform? OverlayParent => SceneObject.Find(ForeCanvas)?.FindChild(OverlayLayer)?.Transform;

    private SceneObject? Mask()
    {
        teachobj = TeachOverlay.Create(MaskTemplate, OverlayParent);
        _pointed = null;
        return teachobj;
    }

    /// <summary>A picture over the hub, with the template's art; the stages 3 to 5 hold theirs until the next stage.</summary>
    private SceneObject? Picture(bool held)
    {
        var picture = EarlyTeach.Picture(OverlayParent, null);
        if (held) teachobj = picture;
        return picture;
    }

    private void Lift(SceneObject? target)
    {
        if (!target.IsAlive()) return;
        SetOrder(target!);
        _lifted.Add(target!);
    }

    private static void Drop(SceneObject? target)
    {
        if (target.IsAlive()) DestroyComponent(target!);
    }

    private void Hook(Button? button, Action action)
    {
        if (button is null) return;
        button.OnClick.AddListener(action);
        _hooks.Add((button, action));
    }

    private void Unhook()
    {
        foreach (var (button, action) in _hooks) button.OnClick.RemoveListener(action);
        _hooks.Clear();
    }

    /// <summary>Takes away what the stage before showed: its mask, its lifts and its hooks.</summary>
    private void Clear()
    {
        DesTeaObj();
        foreach (var target in _lifted) Drop(target);
        _lifted.Clear();
        Unhook();
    }

    // The hand is on the first lifted control the player can see; when that one goes, it moves to the next.
    protected override void LateUpdate()
    {
        if (!teachobj.IsAlive() || teachobj!.GetComponent<TeachBackIsView>() is null) return;
        var target = Pointed;
        if (target is null) return;
        if (target != _pointed)
        {
            _pointed = target;
            TeachOverlay.SetPosition(teachobj, target, Vector3.Zero, "");
        }
        else if (TeachBackLayout.Hand.FindOrNull(teachobj) is { } hand)
        {
            TeachOverlay.Aim(teachobj, hand.Transform, target);
        }
    }

    public void PlayDia(string treeid, string npc, PartyTaskDialogDelegate partyevent)
    {
        DesTeaObj();
        changeDialog = PartyTaskDialog.Instance;
        if (changeDialog is null)
        {
            // Outside the hub there is no window plane: the dialogue goes over the scene's canvas.
            var parent = BackMainManage.Instance?.parentPlane ?? SceneObject.Find(ForeCanvas)?.Transform;
            changeDialog = HttpInitCreat.InitHttpInitCreat(DialogTemplate, parent, Vector3.Zero, 0)?.GetComponentInChildren<PartyTaskDialog>(true);
        }
        if (changeDialog is null) return;
        changeDialog.PartyTaskDialogEvent += partyevent;
        changeDialog.Windows_Action(treeid, NpcModleMgr.Instance.GetNpcModle(npc), false, false, false, false, false);
        changeDialog.PartyTaskDialogEvent -= partyevent;
    }

    public void FirstClickAccept()
    {
        DesTeaObj();
        Store(1);
    }

    public void FirstClickComplete()
    {
        Complete?.OnClick.RemoveListener(FirstClickComplete);
        DesTeaObj();
        Store(3);
    }

    public void FirstClickLottory()
    {
        var draw = SceneObject.Find(LotteryScreen)?.FindChild(DrawButton);
        var close = SceneObject.Find(LotteryExit);
        if (draw?.GetComponent<Button>() is not { } lottorybtn || close is null)
        {
            Log.Error($"The guide finds no draw button on {LotteryScreen} or no {LotteryExit}.");
            return;
        }
        Mask();
        Lift(lottorybtn.SceneObject);
        Hook(lottorybtn, () =>
        {
            Drop(lottorybtn.SceneObject);
            FirstClickFree();
            Lift(close);
        });
    }

    public void FirstClickFree()
    {
        Store(7);
        if (SceneObject.Find(LotteryExit)?.GetComponent<Button>() is not { } exit)
        {
            Log.Error($"The guide finds no {LotteryExit}.");
            return;
        }
        Hook(exit, DesTeaObj);
        Hook(exit, CheckStepSoon);
    }

    public void TipsTaskAolinu()
    {
        if (Mask() is { } mask) TeachBackLayout.Shade.Get(mask).Sprite = HttpInitCreat.LoadSprite("");
    }

    public void FirstClickInformation()
    {
        EntryButton(InformationEntry)?.OnClick.RemoveListener(FirstClickInformation);
        // The entry has led her in: left lifted it would stand over the intelligence screen and the hand's next place.
        Drop(Entry(InformationEntry));
        DesTeaObj();
        teachobj = Picture(held: false);
        if (teachobj is not null) PrefabTeachImageLayout.Button.Get(teachobj).OnClick.AddListener(FirstCloseInformation);
    }

    public void FirstCloseInformation()
    {
        if (SceneObject.Find(InformationExit) is not { } exit || exit.GetComponent<Button>() is not { } button)
        {
            Log.Error($"The guide finds no {InformationExit}.");
            return;
        }
        Mask();
        Lift(exit);
        Hook(button, DesTeaObj);
        Hook(button, Task4Yindao);
    }

    public void Task4Yindao() => Picture(held: false);

    public void FirstClickChangeInformation()
    {
        EntryButton(TradeEntry)?.OnClick.RemoveListener(FirstClickChangeInformation);
        DesTeaObj();
        Picture(held: false);
        Store(11);
    }
}
