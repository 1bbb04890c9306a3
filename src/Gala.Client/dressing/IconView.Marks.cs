using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Dressing;

public partial class IconView
{
    /// <summary>The count label sits after the new mark; one further down when the new mark moved.</summary>
    private int CountIndex => indexClind == 6 ? 7 : 8;

    /// <summary>The new-cloth mark.</summary>
    public void SetClothNew(bool on)
    {
        if (indexClind < SceneObject.ChildCount) SceneObject.GetChild(indexClind).SetActive(on);
    }

    /// <summary>
    /// Count -2 hides the label; -1 shows the label text alone; else "label count" (the workshop's "Owned x 2": a colon
    /// ran the label into its count as "Owned x:2"), or "x" + count without a label.
    /// </summary>
    public void SetNum(int count, string? label = null)
    {
        if (CountIndex >= SceneObject.ChildCount) return;
        var labelObject = SceneObject.GetChild(CountIndex);
        labelObject.SetActive(count != -2);
        if (count == -2 || labelObject.GetComponent<Text>() is not { } text) return;
        text.Content = label is null ? "x" + count : count == -1 ? label : label + " " + count;
    }

    /// <summary>Body-type badges: only a body (kind 41) shows one, by the first entry of its body-type list.</summary>
    public void SetUsedField(int kind, List<string>? usedField)
    {
        bool isBody = kind == ClothIdiosomaMgr.BodyKind;
        bool isGeneral = usedField is { Count: > 0 } && usedField[0] == "general";
        Show(general, isBody && isGeneral);
        Show(special, isBody && !isGeneral);
    }

    /// <summary>The mask is shown exactly when the cloth does not fit the current body type.</summary>
    public void SetMaskButton(bool fits)
    {
        if (mask is not null) mask.SceneObject.SetActive(!fits);
    }

    public void SetStarBtnShow(bool on)
    {
        if (starBtn is not null) starBtn.SceneObject.SetActive(on);
    }

    public void ShowOrHideWear(bool on) => SetText(on);

    private static void Show(Image? badge, bool on)
    {
        if (badge is not null && badge.SceneObject.ActiveSelf != on) badge.SceneObject.SetActive(on);
    }
}
