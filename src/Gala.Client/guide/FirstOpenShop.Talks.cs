using System.Collections;
using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Foundation.Sound;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Guide;

// A shopkeeper's click, her talk, and what the end of the talk leads to.
public partial class FirstOpenShop
{
    public const string DialogTemplate = "Prefab/MainMenu/Dialogs_Task_Plane";

    public void TalkYLL() => Talk(0, FinishYLL);
    public void TalkLBK() => Talk(1, FinishLBK);
    public void TalkJD() => Talk(2, FinishJD);
    public void TalkZWE() => Talk(3, FinishZWE);

    private void Talk(int keeper, PartyTaskDialogDelegate finish)
    {
        var button = bShop[keeper];
        if (_talks[keeper] is { } talk) button.OnClick.RemoveListener(talk);
        if (teachobj.IsAlive()) Destroy(teachobj!);
        teachobj = null;
        Pointed = null;
        TeachOverlay.DestroyComponent(button.SceneObject);
        var record = Keepers[keeper];
        PlayTree(record.Tree, record.Npc, finish);
        Store(record.Step, 1);
    }

    /// <summary>Plays the talk in the scene's dialogue player, made over the hub's windows when there is none.</summary>
    private void PlayTree(string tree, string npc, PartyTaskDialogDelegate finish)
    {
        if (!changeDialog.IsAlive()) changeDialog = PartyTaskDialog.Instance;
        if (!changeDialog.IsAlive())
        {
            var made = HttpInitCreat.InitHttpInitCreat(DialogTemplate, BackMainManage.Instance?.parentPlane, Vector3.Zero, 0);
            changeDialog = made?.GetComponentInChildren<PartyTaskDialog>(true);
        }
        else changeDialog!.SceneObject.SetActive(true);
        if (changeDialog is null)
        {
            Log.Error($"the shop street's guide has no dialogue player for {tree}");
            return;
        }
        changeDialog.PartyTaskDialogEvent += finish;
        changeDialog.Windows_Action(tree, Data.Npcs.NpcModleMgr.Instance.GetNpcModle(npc), false, false, false, false, false);
    }

    private void Unsubscribe(PartyTaskDialogDelegate finish)
    {
        if (changeDialog is not null) changeDialog.PartyTaskDialogEvent -= finish;
    }

    public void FinishYLL()
    {
        Street?.YLL();
        Unsubscribe(FinishYLL);
        ToOption(0);
    }

    public void FinishLBK()
    {
        Street?.LBK();
        Unsubscribe(FinishLBK);
        ToOption(1);
    }

    /// <summary>Her menu opened: the mask, and the hand on its third option once it shows.</summary>
    private void ToOption(int keeper)
    {
        teachobj = TeachOverlay.Create(TeachBackLayout.Template, SceneObject.Find(OverlayParent)?.Transform);
        if (teachobj is null) return;
        StartRoutine(PointAtOption(keeper, teachobj));
    }

    // Her menu opens only once the flags read her as met, which a reload brings some time after the store: the
    // option is looked for again, her menu asked for again once she reads as met, and the mask goes if the
    // option never shows, so the player is never left under it with nothing to press.
    private IEnumerator PointAtOption(int keeper, SceneObject mask)
    {
        for (float waited = 0; waited < OptionWait; waited += OptionPoll)
        {
            if (!mask.IsAlive()) yield break;
            var option = SceneObject.Find(Option);
            if (option is { ActiveInHierarchy: true })
            {
                TeachOverlay.SetPosition(mask, option, Vector3.Zero, "");
                TeachOverlay.SetOrder(option);
                Pointed = option;
                if (SceneObject.Find(TeachMainTask.ObjectName)?.GetComponent<TeachMainTask>() is { } hub) hub.teachobj = mask;
                yield break;
            }
            if (Flag(Keepers[keeper].Step) == 1)
            {
                if (keeper == 0) Street?.YLL();
                else Street?.LBK();
            }
            yield return Wait.Seconds(OptionPoll);
        }
        Log.Warning($"the shop street's guide found no {Option} to point at; its mask goes");
        if (teachobj == mask) teachobj = null;
        if (mask.IsAlive()) Destroy(mask);
    }

    public void FinishJD()
    {
        if (bShop.Length > 2) bShop[2].OnClick.Invoke();
        Store(Keepers[2].Step, 1);
        Unsubscribe(FinishJD);
        if (PartyMainShopLayout.Option3.GetOrNull(SceneObject) is { } option) option.OnClick.AddListener(LoadTeach);
    }

    /// <summary>The third shopkeeper's third option pressed: her guide picture, which a tap takes away.</summary>
    public void LoadTeach()
    {
        PartyMainShopLayout.Option3.GetOrNull(SceneObject)?.OnClick.RemoveListener(LoadTeach);
        var picture = TeachOverlay.ShowPicture(SceneObject.Find(OverlayParent)?.Transform, Picture);
        if (picture is null) return;
        teachobj = picture;
        // Over the street and its open menu, as the masks are.
        var canvas = picture.GetComponent<Canvas>() ?? picture.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = TeachOverlay.OverlayOrder;
        if (picture.GetComponent<GraphicRaycaster>() is null) picture.AddComponent<GraphicRaycaster>();
        // Read over the special shop it opens on: the goods under it wait until a tap puts it away.
        TeachOverlay.HoldScreen(picture);
        PrefabTeachImageLayout.Button.Get(picture).OnClick.AddListener(() => Destroy(picture));
    }

    public void FinishZWE()
    {
        Store(Keepers[3].Step, 1);
        Unsubscribe(FinishZWE);
        SoundMusic.Get(eSoundMusic.BackMusic)?.Play(PartyMainShop.HubMusic);
        ToWorkshop();
        if (teachobj.IsAlive() && SceneObject.Find(TeachMainTask.ObjectName)?.GetComponent<TeachMainTask>() is { } hub) hub.teachobj = teachobj;
    }
}
