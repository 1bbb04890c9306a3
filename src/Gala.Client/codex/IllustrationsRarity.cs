using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Codex;

/// <summary>
/// A row of filter toggles: by rarity (a group whose <see cref="begin"/> is 9) or by source (any other). Each
/// button under the group flips one flag, shown by the mark at the group's child <see cref="begin"/> + its
/// number, and hands the whole array to the codex (or the design house) to list again.
/// </summary>
public class IllustrationsRarity : Behaviour
{
    public const int RarityBegin = 9, Flags = 20, RarityCode = 1, SourceCode = 2;
    public const string KaufhausEvent = "KafausSearou", KaufhausClearEvent = "KafausSearouClear";

    public Sprite? rarity1, rarity2;
    public int begin = 10;
    public int[] INDEXARR = new int[Flags + 1];
    public IllKaufhausEnum illEnum;
    private Button[] buttons = [];

    private string ClearEvent => illEnum == IllKaufhausEnum.IllNone ? IllustrationsLogic.ClearEvent : KaufhausClearEvent;

    protected override void Awake()
    {
        INDEXARR[0] = begin == RarityBegin ? RarityCode : SourceCode;
        buttons = GetComponentsInChildren<Button>(true);
        for (int i = 0; i < buttons.Length; i++)
        {
            int index = i;
            buttons[i].OnClick.AddListener(() => OnClickChange(index));
        }
        EventDispatch.Instance.AddEvent(ClearEvent, IllustrationsSearouClear);
    }

    protected override void OnDestroy()
    {
        EventDispatch.Instance.RemoveEvent(ClearEvent, IllustrationsSearouClear);
        foreach (var button in buttons) button.OnClick.RemoveAllListeners();
    }

    /// <summary>Flips flag <paramref name="i"/> + 1, shows it on its mark and hands the array on.</summary>
    public void OnClickChange(int i)
    {
        if (i + 1 > Flags || Mark(i + 1) is not { } mark) return;
        INDEXARR[i + 1] = INDEXARR[i + 1] == 0 ? 1 : 0;
        mark.Sprite = INDEXARR[i + 1] != 0 ? rarity2 : rarity1;
        EventDispatch.Instance.TriggerEvent(illEnum == IllKaufhausEnum.IllNone ? IllustrationsLogic.SearouEvent : KaufhausEvent, INDEXARR);
    }

    /// <summary>Every flag off and every mark back to its off sprite.</summary>
    public void IllustrationsSearouClear()
    {
        Array.Clear(INDEXARR, 1, Flags);
        for (int flag = 1; flag <= Flags; flag++)
        {
            if (Mark(flag) is not { } mark) break;
            mark.Sprite = rarity1;
        }
    }

    private Image? Mark(int flag)
    {
        int child = begin + flag;
        return child < SceneObject.ChildCount ? SceneObject.GetChild(child).GetComponent<Image>() : null;
    }
}
