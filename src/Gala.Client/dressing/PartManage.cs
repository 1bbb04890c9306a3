using Gala.Client.Data.Clothes;
using Gala.Client.Dressing.Effects;
using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// The dressing room's paper doll: a stack of picture layers under this object, kept in step with the worn
/// outfit. A piece of part kind k is drawn on its master layer k and on up to two annex layers, -k and -(k+100).
/// </summary>
public partial class PartManage : Behaviour
{
    static PartManage() => ProcessState.Register(() => instance = null);

    public const string LayerTemplate = "Prefab/Object";
    public const string PartnerTemplate = "Prefab/NpcObject";
    /// <summary>Plain removals after which the engine is asked to release unused assets.</summary>
    public const int ReleaseAfter = 10;

    private static PartManage? instance;

    /// <summary>The layer map: layer number to layer object.</summary>
    public Dictionary<int, SceneObject?> cPMPCPartModle = new();
    /// <summary>The sort order recorded for each layer when it was made.</summary>
    public Dictionary<SceneObject, int> order = new();
    public PartModleData? PartModle_data;
    public ClothModleMgr? cloth_data;
    public int PSOchangeCount;
    /// <summary>A put-on effect of the screen, restarted at each put-on; may be absent.</summary>
    public SceneObject? Effect;
    public EffectCloth? PMPCeffect;
    public EffectClothManager? EClothManager;
    /// <summary>True while the saved outfit is being put back on entry.</summary>
    public bool isReset;

    /// <summary>The doll of the current scene; none outside the scenes that hold it.</summary>
    public static PartManage? Instance => instance.OrNull();

    protected override void Awake()
    {
        // One director per room: a second one takes itself away, though it finishes waking.
        if (director && instance.IsAlive() && instance != this && instance!.director) Destroy(this);
        else instance = this;
        cloth_data = ClothModleMgr.Instance;
        if (director) PartModleData.Init();
        PartModle_data = PartModleData.Instance;
        if (director) RoomAwake();
    }

    protected override void Start()
    {
        if (director) RoomStart();
    }

    /// <summary>Listens to the worn outfit's piece and body events.</summary>
    public void Subscribe(PartModleData data)
    {
        PartModle_data = data;
        data.PartModleDataUpdataEvent += PartModleMountPointUpdata;
        data.PartBodyDataUpdataEvent += PartBodyDataUpdate;
    }

    public void Unsubscribe(PartModleData data)
    {
        data.PartModleDataUpdataEvent -= PartModleMountPointUpdata;
        data.PartBodyDataUpdataEvent -= PartBodyDataUpdate;
    }

    protected override void OnDestroy()
    {
        if (PartModle_data is not null) Unsubscribe(PartModle_data);
        if (director) RoomDestroyed();
    }

    /// <summary>The layer object of a number, when it is made and alive.</summary>
    public SceneObject? Layer(int number) => cPMPCPartModle.GetValueOrDefault(number).OrNull();

    private bool IsWorn(int kind) => PartModle_data?.TypeValue(kind) is not null;

    /// <summary>Restarts the put-on effect and shows the outfit's theme score on the banner.</summary>
    public void ChangeEffectShow()
    {
        if (Effect.IsAlive())
        {
            Effect.SetActive(false);
            Effect.SetActive(true);
        }
        if (title.IsAlive() && PartModle_data is not null) title!.SetText(PartModle_data.title_f);
    }

    /// <summary>Removes the cloth's effects from the doll.</summary>
    public void EffectRemove(ClothModle mCloth) => PMPCeffect.OrNull()?.RemoveEffectCloth(mCloth.cCDid);

    /// <summary>Sets a layer's worn flag and its active state together.</summary>
    public void ShowOrHideBody(SceneObject? spr, bool isWear)
    {
        if (!spr.IsAlive()) return;
        if (spr.GetComponent<BodyItem>() is { } item) item.wear = isWear ? 1 : 0;
        spr.SetActive(isWear);
    }
}
