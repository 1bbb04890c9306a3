using System.Globalization;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Events;
using Gala.Engine;
using Main.SuitSpace;

namespace Gala.Client.Workshop;

/// <summary>
/// One material line of a recipe: the material's picture and name and the held count over the count needed.
/// Its line number is set in the scene; it hides until a screen announces a line for it ("CreatMateril").
/// Tapping the picture buys more in place, or describes a material that is not sold.
/// </summary>
public sealed partial class ShowCostMateril : Behaviour
{
    public const string IconFolder = "UI/UIPartyMain/Materia/";

    // Set in the scene.
    public int mSlot;
    public Text? mName;
    public Text? mCount;
    public RawImage? mPicture;

    private Materia? _materia;
    private int _need = 1;

    public Materia? Materia => _materia;
    public int Need => _need;

    protected override void Awake()
    {
        SceneObject.SetActive(false);
        EventDispatch.Instance.AddEvent<int, Materia?, int>(CreatEvents.CreatMateril, ShowCreatMateril);
        mPicture?.SceneObject.GetComponent<Button>()?.OnClick.AddListener(BuyMetarial);
    }

    protected override void OnDestroy()
    {
        EventDispatch.Instance.RemoveEvent<int, Materia?, int>(CreatEvents.CreatMateril, ShowCreatMateril);
        mPicture?.SceneObject.GetComponent<Button>()?.OnClick.RemoveListener(BuyMetarial);
    }

    /// <summary>Shows line <paramref name="slot"/> when it is this slot's; no material hides the slot.</summary>
    public void ShowCreatMateril(int slot, Materia? materia, int need)
    {
        if (slot != mSlot) return;
        if (materia is null)
        {
            SceneObject.SetActive(false);
            return;
        }
        SceneObject.SetActive(true);
        _materia = materia;
        _need = need;
        if (mName is not null) mName.Content = materia.MateriaName;
        if (mCount is not null) mCount.Content = materia.HoldNum.ToString(CultureInfo.InvariantCulture) + "/" + need.ToString(CultureInfo.InvariantCulture);
        if (mPicture is not null) SetPicture(mPicture, materia);
    }

    private static void SetPicture(RawImage picture, Materia materia)
    {
        picture.Material = null;
        picture.Texture = null;
        picture.Material = AssetsBundleManage.Instance.LoadETC1Material(IconFolder, materia.Icon.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The picture's tap: a material priced at 0 diamonds is not sold and is described instead.</summary>
    public void BuyMetarial()
    {
        if (_materia is null) return;
        if (_materia.Price == 0) PriceZeroMaterialIntroduce();
        else BuyMaterialInfo();
    }

    /// <summary>The parent of the slot's pop-ups: its grandparent, as the screens hold the slots in a row.</summary>
    private Transform? PopUpParent => Transform.Parent?.Parent ?? Transform.Parent;

    /// <summary>The material's description, centred, in the shared notice; its button closes it.</summary>
    public void PriceZeroMaterialIntroduce()
    {
        var note = Foundation.Ui.HttpInitCreat.InitHttpInitCreat(Dressing.IconView.NoticeTemplate, PopUpParent, System.Numerics.Vector3.Zero, 0);
        if (note is null) return;
        var text = SuitBodyPromptLayout.NoticeText.Get(note);
        text.Content = _materia?.MateriaInfo ?? "";
        text.Alignment = TextAnchor.MiddleCenter;
        SuitBodyPromptLayout.NoticeClose.Get(note).OnClick.AddListener(() => Destroy(note));
    }
}
