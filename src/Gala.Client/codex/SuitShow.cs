using System.Collections;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Main.SuitSpace;

/// <summary>
/// The paper doll of the suit screens: a body layer, a pool of piece layers and the animated parts of the
/// current drawing. A drawing spans frames (one end-of-frame wait per drawn piece); a new one stops the last.
/// </summary>
public partial class SuitShow : Behaviour
{
    public const string LayerTemplate = "Prefab/Object";
    public const int BodyOrder = 285;
    public const string ScenarioStop = "ScenarioStopSuitShow", RetroStop = "RetroStopSuitShow", WaitForSuit = "WaitForSuit";
    public const int HairKind = 1, FaceKind = 2, BackgroundKind = 26, PartnerKind = 35, EmotionKind = 40, BodyKind = 41,
        FaceAnimKind = 42, PartnerFrontKind = 43, PetBackAnimKind = 44;
    /// <summary>The child of an animated model that holds its drawable parts.</summary>
    public const string AnimDrawables = "Drawables";

    public SceneObject? norAction;
    public BodyItem? boby;
    public List<BodyItem>? listSuitPartModle;
    public string PartModlePath = LayerTemplate;
    public int nLength;
    public int nPartModleCell = 235;
    public int nPartModleMasterCell = 275;
    public PartModleMgr? PartModle;
    public ClothModle?[]? ArraySuit;
    public bool ResetClothTop, ResetCloth;
    public bool isInit;
    public int suitIds;
    public bool bShowEft;
    public List<SceneObject> animPartObjects = new();
    public List<BodyItem> EftOpenList = new();
    private Routine? drawing;

    protected override void Awake() => OnCreate();

    /// <summary>Finds the body layer and the placeholder figure; a derived doll runs it again before it draws.</summary>
    public virtual void OnCreate()
    {
        boby = SceneObject.GetComponentsInChildren<BodyItem>(true).FirstOrDefault();
        if (boby is not null && boby.pv is null && ChildOrNull(SceneObject, 0) is { } group && ChildOrNull(group, 0) is { } holder)
            boby.pv = holder.GetComponent<BodyCloth>();
        norAction = ChildOrNull(SceneObject, 1);
        listSuitPartModle ??= new List<BodyItem>();
        PartModle = PartModleMgr.Instance;
        if (boby?.pv is { } pv)
        {
            pv.order = BodyOrder;
            pv.SetOrder();
        }
    }

    /// <summary>Draws the suit list's selection without a completion.</summary>
    public virtual void SetSuitShow()
    {
        ArraySuit = SuitLogic.Instance.GetSuitClothes();
        Restart(null);
    }

    /// <summary>Draws a suit; with <paramref name="isInit"/> the drawing only announces the suit's chosen body.</summary>
    public void SetSuitShow(Action? action, Suit? suit, bool isInit, int suitId)
    {
        this.isInit = isInit;
        suitIds = suitId;
        suit ??= SuitModleMgr.Instance.GetSuit(suitId);
        var clothes = ClothModleMgr.Instance;
        ArraySuit = suit?.suitPartModle.Select(clothes.ClothIdToClothModleGet).ToArray();
        Restart(action);
    }

    /// <summary>Draws suit <paramref name="id"/> on body <paramref name="clothId"/>; -1 in either draws the selection's own pieces.</summary>
    public void ChangeIdiosomaClothes(Action? action, int id, int clothId)
    {
        ClearLayers();
        var group = ChildOrNull(SceneObject, 0);
        if (id == -1 || clothId == -1)
        {
            ArraySuit = SuitLogic.Instance.GetSuitClothes();
            group?.SetActive(true);
            Begin(action);
            return;
        }
        // No list for this body: the doll stays cleared and the caller's completion is not called.
        if (ClothIdiosomaMgr.Instance.GetSuitListIncludeSkin(id, clothId) is not { } list) return;
        ArraySuit = list.ToArray<ClothModle?>();
        group?.SetActive(false);
        Begin(action);
    }

    private void Restart(Action? action)
    {
        ClearLayers();
        Begin(action);
    }

    private void Begin(Action? action)
    {
        if (drawing is not null) StopRoutine(drawing);
        drawing = StartRoutine(UpdataSuitShow(action));
    }

    /// <summary>Hides every pooled layer and takes its material, then lets the unreferenced assets go.</summary>
    private void ClearLayers()
    {
        foreach (var layer in listSuitPartModle ?? [])
        {
            layer.SceneObject.SetActive(false);
            if (layer.pv?.PartModleIgm is { } image) image.Material = null;
        }
        Resources.UnloadUnusedAssets();
    }

    private static void RaiseEnd()
    {
        var events = EventDispatch.Instance;
        events.TriggerEvent(ScenarioStop);
        events.TriggerEvent(RetroStop);
        events.TriggerEvent(WaitForSuit);
    }

    private static SceneObject? ChildOrNull(SceneObject parent, int index) =>
        index < parent.ChildCount ? parent.GetChild(index) : null;

    /// <summary>The drawing routine.</summary>
    public IEnumerator UpdataSuitShow(Action? action)
    {
        if (isInit)
        {
            FirstDrawing();
            yield break;
        }
        nLength = 0;
        ResetClothTop = ResetCloth = false;
        ClothModle? bodyPiece = null;
        if (ArraySuit is null) SceneObject.SetActive(false);
        boby?.SceneObject.SetActive(false);
        norAction?.SetActive(true);
        foreach (var part in animPartObjects) DestroyImmediate(part);
        animPartObjects.Clear();
        foreach (var cloth in ArraySuit ?? [])
        {
            if (cloth is null) continue;
            int kind = cloth.cCDType;
            if (kind == HairKind) ResetClothTop = true;
            if (kind is FaceKind or FaceAnimKind) ResetCloth = true;
            if (kind is BackgroundKind or PartnerKind or EmotionKind or PartnerFrontKind) continue;
            yield return Wait.EndOfFrame;
            if (ClothModleMgr.anim_part_array.Contains(kind)) ShowClothAnimPart(cloth)?.SetActive(true);
            else if (kind == BodyKind) bodyPiece = cloth;
            else SetBodyItem(cloth, null);
        }
        var idiosoma = ClothIdiosomaMgr.Instance;
        var clothes = ClothModleMgr.Instance;
        ClothModle? Default(int kind) =>
            bodyPiece is not null ? idiosoma.GetClothModelByTypeForCurSuit(bodyPiece.cCDid, kind) : clothes.FindResetCCSV(kind);
        if (!ResetClothTop)
        {
            yield return Wait.EndOfFrame;
            SetBodyItem(Default(HairKind), null);
        }
        if (!ResetCloth)
        {
            yield return Wait.EndOfFrame;
            SetBodyItem(Default(FaceKind), null);
        }
        ShowUsedLayers();
        SetBodyItem(bodyPiece ?? idiosoma.GetBodyClothModel(ClothModleMgr.InitId), boby);
        boby?.SceneObject.SetActive(true);
        norAction?.SetActive(false);
        action?.Invoke();
        RaiseEnd();
    }

    // The detail's first drawing draws nothing itself: it hands the suit's chosen body to the detail and the
    // suit to the body-type panel.
    private void FirstDrawing()
    {
        isInit = false;
        var suit = SuitModleMgr.Instance.GetSuit(suitIds);
        if (suit is not null)
        {
            var bodies = ClothBodyMgr.Instance;
            int body = bodies.GetSuitCurBodyId(suit.id);
            if (body != -1)
            {
                SuitBodyEvent.changeIdiosomaClothes?.Invoke(suit.id, body);
                bodies.bodyId = body;
            }
        }
        SuitBodyEvent.changeSuitPanel?.Invoke(suit);
        RaiseEnd();
    }

    private void ShowUsedLayers()
    {
        var pool = listSuitPartModle ?? [];
        // The story screens show an effect-replaced cloth by its effect alone.
        bool effectsOnly = NAddrScene == BodyItem.EffectOnlyScene;
        var clothes = ClothModleMgr.Instance;
        for (int i = 0; i < pool.Count; i++)
            if (!EftOpenList.Contains(pool[i]))
                pool[i].SceneObject.SetActive(i < nLength && !(effectsOnly && clothes.ClothIdToClothModleGet(pool[i].Cloth_id) is { iEftOpen: 1 }));
        EftOpenList.Clear();
    }
}
