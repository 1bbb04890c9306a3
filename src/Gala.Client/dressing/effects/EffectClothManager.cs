using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Dressing.Effects;

/// <summary>
/// The dressing room's effect switches: whether the enchant effect of each enchanted cloth shows, by itself
/// and per saved outfit. The states come from the server when the room opens and the changed ones go back when
/// the player leaves; the switch button shows for the selected cloth and flips its state.
/// </summary>
public partial class EffectClothManager : Behaviour
{
    static EffectClothManager() => ProcessState.Register(() => partClothEffectDelegate = null);

    public const string SwitchVariable = "enchant_manage";
    public const string NotEnchantedPrompt = "Prefab/InterviewParty", NotEnchantedText = "104006";

    /// <summary>The selection notice: the icon grid calls it with the tapped icon, or none when the grid hides.</summary>
    public static Action<IconModle?>? partClothEffectDelegate;

    /// <summary>Icon kinds that never show the button: none, whole suits, named outfit sets, chapter outfits.</summary>
    public static readonly int[] notShowObjList = [0, IconManger.SuitMenu, IconManger.SavedOutfits, IconManger.ChapterOutfits];

    public bool isOpen;
    public NetEnchantCloth? netEnchantCloth;
    public Dictionary<int, bool> effectClothesServerDatas = new();
    public Dictionary<int, Dictionary<int, bool>> effectSuitsServerDatas = new();
    public Dictionary<int, bool> effectClothesStateDatas = new();
    public Transform? introParent;
    public Button? partEffectBtnShow;
    public SceneObject? partEffectShow, partEffectClose;
    public EffectCloth? pMPCeffect;
    /// <summary>The selected cloth icon; the doll sets the starting outfit's icon when it dresses a ball outfit.</summary>
    public IconModle? iconModle;
    /// <summary>The switch state of the cloth last put on or toggled.</summary>
    public bool isEnchant;

    private static PanelEnum Mode => PartModleData.Instance?.plane ?? PanelEnum.MianEnum;

    protected override void Awake()
    {
        pMPCeffect ??= SceneObject.GetComponent<EffectCloth>();
        netEnchantCloth = SceneObject.GetComponent<NetEnchantCloth>() ?? SceneObject.AddComponent<NetEnchantCloth>();
        netEnchantCloth.GetEnchantClothesDatas(ReadServerStates);
    }

    protected override void Start()
    {
        if (partEffectBtnShow is { } button)
        {
            var faces = button.SceneObject;
            var screen = GameClothLayout.EffectSwitch.RootOrNull(faces);
            partEffectShow = screen is null ? null : GameClothLayout.EffectSwitchOn.FindOrNull(screen);
            partEffectClose = screen is null ? null : GameClothLayout.EffectSwitchOff.FindOrNull(screen);
            button.OnClick.AddListener(OnSwitchPressed);
            faces.SetActive(false);
        }
        var events = EventDispatch.Instance;
        events.AddEvent(HandlerID.Han_GetEnchantClothesList, SendClothStates);
        events.AddEvent<List<int>, int>(HandlerID.Han_GetEnchantSuitList, SendSuitStates);
        partClothEffectDelegate += SetEffectBtnShow;
        isOpen = ZhLanguage.GetVariable(SwitchVariable) is { Length: > 0 } value && IsInteger(value, 1);
        pMPCeffect = SceneObject.GetComponent<EffectCloth>() ?? pMPCeffect;
    }

    protected override void OnDestroy()
    {
        partEffectBtnShow.OrNull()?.OnClick.RemoveListener(OnSwitchPressed);
        var events = EventDispatch.Instance;
        events.RemoveEvent(HandlerID.Han_GetEnchantClothesList, SendClothStates);
        events.RemoveEvent<List<int>, int>(HandlerID.Han_GetEnchantSuitList, SendSuitStates);
        partClothEffectDelegate -= SetEffectBtnShow;
    }

    private static bool IsInteger(string text, int wanted) =>
        int.TryParse(text.Trim(), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int v) && v == wanted;

    /// <summary>Shows the button for a cloth about to go on that has an enchant effect; hides it otherwise.</summary>
    public void SetEffectBtnShow(IconModle? icon)
    {
        if (!isOpen || Mode == PanelEnum.MatchEnum) return;
        string enchantEffect = "";
        int kind = 0;
        if (icon is not null)
        {
            pMPCeffect?.mEffectFile.EftectIdTwo(icon.id, out _, out enchantEffect);
            enchantEffect ??= "";
            if (icon.clothWear)
            {
                // The tap takes it off; a body type cannot be taken off, so nothing changes.
                if (icon.kindId == ClothIdiosomaMgr.BodyKind) return;
                iconModle = null;
            }
            else
            {
                iconModle = icon;
                kind = icon.kindId;
            }
        }
        else iconModle = null;
        ShowButton(enchantEffect.Length > 0 && !notShowObjList.Contains(kind));
    }

    private void ShowButton(bool show)
    {
        if (partEffectBtnShow.IsAlive()) partEffectBtnShow!.SceneObject.SetActive(show);
    }

    /// <summary>After the doll put a cloth on: decides the cloth's switch state and shows its effects.</summary>
    public void SetEffectBtnState(IconModle mCloth, bool isSuit, bool isCustom, ClothOffset? clothOffset, bool isSuits)
    {
        if (!isOpen)
        {
            pMPCeffect.OrNull()?.AddClothEffect(mCloth.id, 1f, mCloth.IsEnchant, false, null, 0, false);
            return;
        }
        int eftOpen = mCloth.Cloth?.iEftOpen ?? 0;
        if (Mode == PanelEnum.MatchEnum)
        {
            isEnchant = true;
            ApplyState(mCloth.id, eftOpen, false, null, false);
            return;
        }
        string enchantEffect = "";
        pMPCeffect?.mEffectFile.EftectIdTwo(mCloth.id, out _, out enchantEffect);
        if (string.IsNullOrEmpty(enchantEffect))
        {
            pMPCeffect.OrNull()?.AddClothEffect(mCloth.id, 1f, mCloth.IsEnchant, isCustom, clothOffset, 0, isSuits);
            return;
        }
        if (!mCloth.IsEnchant)
        {
            isEnchant = false;
            ShowFaces(false);
            return;
        }
        if (isSuit) isEnchant = effectClothesStateDatas[mCloth.id] = SuitState(mCloth.id, mCloth.IsEnchant);
        else if (effectClothesStateDatas.TryGetValue(mCloth.id, out bool chosen)) isEnchant = chosen;
        else isEnchant = effectClothesStateDatas[mCloth.id] = mCloth.IsEnchant;
        ApplyState(mCloth.id, eftOpen, isCustom, clothOffset, isSuits);
    }

    /// <summary>A cloth's state inside the selected outfit: the outfit's stored state, else its enchanted mark.</summary>
    public bool SuitState(int clothId, bool enchanted)
    {
        if (iconModle is null || iconModle.kindId == IconManger.SuitMenu) return enchanted;
        if (iconModle.kindId is not (IconManger.SavedOutfits or IconManger.ChapterOutfits)) return false;
        int index = SuitIndex(iconModle);
        if (effectSuitsServerDatas.TryGetValue(index, out var clothes) && clothes.TryGetValue(clothId, out bool stored)) return stored;
        effectClothesStateDatas[clothId] = enchanted;
        return enchanted;
    }

    /// <summary>The key of an outfit's stored states: chapter outfits of the adventure are kept under id x 10.</summary>
    public static int SuitIndex(IconModle outfit) =>
        outfit.kindId == IconManger.ChapterOutfits && OldSuitsView.Instance.ThemeType == OldSuitsView.AdventureTheme ? outfit.id * 10 : outfit.id;

    private void OnSwitchPressed()
    {
        if (iconModle is not { } selected) return;
        if (!selected.IsEnchant)
        {
            ShowNotEnchantedPrompt();
            return;
        }
        isEnchant = !isEnchant;
        ApplyState(selected.id, selected.Cloth?.iEftOpen ?? 0, false, null, false);
        effectClothesStateDatas[selected.id] = isEnchant;
    }

    private void ShowNotEnchantedPrompt()
    {
        var prompt = HttpInitCreat.InitHttpInitCreat(NotEnchantedPrompt, introParent, System.Numerics.Vector3.Zero, 1);
        if (prompt is null) return;
        prompt.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        if (Main.SuitSpace.SuitBodyPromptLayout.NoticeClose.GetOrNull(prompt) is { } close) close.OnClick.AddListener(() => Destroy(prompt));
        if (Main.SuitSpace.SuitBodyPromptLayout.NoticeText.GetOrNull(prompt) is { } text)
        {
            text.Content = Language.Instance.Get(NotEnchantedText);
            text.Alignment = TextAnchor.MiddleCenter;
        }
    }

    /// <summary>Shows or takes away a cloth's enchant effect by <see cref="isEnchant"/>.</summary>
    private void ApplyState(int clothId, int eftOpen, bool isCustom, ClothOffset? offset, bool isSuits)
    {
        ShowFaces(isEnchant);
        if (isEnchant) pMPCeffect.OrNull()?.AddClothEffect(clothId, 1f, true, isCustom, offset, 0, isSuits);
        else pMPCeffect.OrNull()?.RemoveEffectCloth(clothId);
        // Such a cloth is drawn by its effect alone while the effect is on.
        if (eftOpen == 1 && IconModleMgr.Intante.FindIconId(clothId) is { } owned) PartManage.Instance?.ShowPart(owned, !isEnchant);
    }

    private void ShowFaces(bool on)
    {
        if (partEffectShow.IsAlive() && partEffectShow!.ActiveSelf != on) partEffectShow.SetActive(on);
        if (partEffectClose.IsAlive() && partEffectClose!.ActiveSelf == on) partEffectClose.SetActive(!on);
    }
}
