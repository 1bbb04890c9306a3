using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing.Effects;
using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// The props drag panel: while it is open the objects of one drag group (a part name, or "All" for the rest of
/// the outfit) follow the finger; when it closes the group's offset from its clothes' table positions is
/// measured into <see cref="New_ClothPos"/>, which the doll draws new pieces with.
/// </summary>
public partial class ClothAllDragMove : Behaviour
{
    static ClothAllDragMove() => ProcessState.Register(() => New_ClothPos.Clear());

    /// <summary>Effect objects have their own units: this is how far a layer unit takes them.</summary>
    public const float EffectUnit = 20f / 0.104f;
    public const float EffectBase = 0.89f, EffectBaseBeside = 0.41f, EffectZ = -333.3333f;
    /// <summary>The doll's anchored x when it stands beside a partner; effects then sit on the other base.</summary>
    public const float DollBesideX = -425;

    /// <summary>The drag offsets of the process, by drag group.</summary>
    public static readonly Dictionary<string, Vector2> New_ClothPos = new();

    /// <summary>The put-back and close buttons.</summary>
    public Button?[] buttons = [];
    public Dictionary<string, List<SceneObject>> ClothList = new();
    public Dictionary<string, Dictionary<string, Vector3>> Org_ClothPos = new();
    public string Drag_type = "";
    public int Drag_cloth_id;
    public List<int> Drag_cloth_id_list = new();
    public Dictionary<int, Vector3> PresentCloth = new();
    public List<string> EftNameList = new();

    /// <summary>The director whose doll this panel moves; the room sets it when it finds the panel.</summary>
    public PartManage? Director;

    /// <summary>Takes the panel's put-back and close buttons (the room finds them through its layout).</summary>
    public void SetButtons(Button? putBack, Button? close)
    {
        buttons = [putBack, close];
        putBack?.OnClick.AddListener(Org_TypeClothList);
        close?.OnClick.AddListener(ClosePanel);
    }

    /// <summary>Gives each object of the group a fresh touch mover; they all receive the same movement.</summary>
    public void SetListClothDtag(string type)
    {
        if (!ClothList.TryGetValue(type, out var objects)) return;
        foreach (var obj in objects)
        {
            if (!obj.IsAlive()) continue;
            if (obj.GetComponent<TouchDtagMove>() is { } old) DestroyImmediate(old);
            obj.AddComponent<TouchDtagMove>();
        }
    }

    /// <summary>The close button: the movers go, the group is measured and the doll leaves the whole view.</summary>
    public void ClosePanel()
    {
        SceneObject.SetActive(false);
        foreach (var obj in ClothList.Values.SelectMany(l => l))
            if (obj.IsAlive() && obj.GetComponent<TouchDtagMove>() is { } mover) DestroyImmediate(mover);
        EftNameList.Clear();
        CalculatedOffset();
    }

    /// <summary>The effect base of the doll as it stands: beside a partner, reset, or alone.</summary>
    public float EffectBaseOf(PartManage director) =>
        director.isReset ? 0 : director.isType35 ? EffectBaseBeside : EffectBase;

    /// <summary>An effect object's position in layer units, from its base.</summary>
    public Vector2 EffectOffset(Vector3 position, float baseX) =>
        new((position.X - baseX) * EffectUnit, position.Y * EffectUnit);

    private static ClothModle? Row(int id) => ClothModleMgr.Instance.DicClothes.GetValueOrDefault(id);

    private static IEnumerable<string> EffectIds(int clothId)
    {
        EffectFile.Instance.EftectIdTwo(clothId, out string one, out string two);
        return new[] { one, two }.Where(id => id.Length > 0);
    }
}
