using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// The guard on the body-change prompt: before a face or skin that belongs to one body type is put on or
/// bought, it asks the player to confirm, and remembers the cloth confirmed last.
/// </summary>
public class ClothIdiosomaBtnSet : Behaviour
{
    public const string QuestionTextId = "103017", ConfirmTextId = "20027", CancelTextId = "20028";
    public const int FaceKind = 2, SkinKind = 28;

    /// <summary>The cloth whose body change the player confirmed; 0 none.</summary>
    public int wearID;
    public string general = ClothIdiosomaMgr.General;
    public Button? button_1;
    public Button? button_2;
    public Text? showContent;

    /// <summary>Runs <paramref name="action"/> for a chosen cloth, asking first when it belongs to one body type only.</summary>
    public void SetClothIdiosomaBtnFeature(ClothModle? cloth, bool isEnchant, Action? action, ClickStateType isSet)
    {
        _ = isEnchant;
        if (cloth is null)
        {
            action?.Invoke();
            return;
        }
        if (isSet == ClickStateType.Click_Display_On_BtnState_OnAndOff && wearID == cloth.cCDid)
        {
            action?.Invoke();
            return;
        }
        if (isSet == ClickStateType.Click_Display_OnAndOff_BtnState_OnAndOff && wearID != 0)
        {
            action?.Invoke();
            wearID = 0;
            return;
        }
        if (cloth.cCDType is FaceKind or SkinKind && !(cloth.UsedField?.Contains(general) ?? false))
        {
            ShowInformationToSure(cloth, action);
            return;
        }
        action?.Invoke();
        wearID = 0;
    }

    /// <summary>Shows the prompt naming the cloth's body type; confirming runs the action and remembers the cloth.</summary>
    public virtual void ShowInformationToSure(ClothModle cloth, Action? action)
    {
        if (wearID == cloth.cCDid) return;
        FindWidgets();
        if (button_1 is null || button_2 is null || showContent is null) return;
        button_1.OnClick.RemoveAllListeners();
        button_2.OnClick.RemoveAllListeners();
        button_1.OnClick.AddListener(() => SceneObject.SetActive(false));
        button_2.OnClick.AddListener(() =>
        {
            action?.Invoke();
            wearID = cloth.cCDid;
            SceneObject.SetActive(false);
        });
        string? bodyName = cloth.UsedField is { Count: > 0 } names ? names[0] : null;
        string posture = ClothIdiosomaMgr.Instance.GetBodyClothModel(bodyName)?.CCDname ?? "";
        showContent.Content = Language.Instance.Get(QuestionTextId).Replace("#", posture);
        Label(button_2, ConfirmTextId);
        Label(button_1, CancelTextId);
        SceneObject.SetActive(true);
    }

    private void FindWidgets()
    {
        button_1 ??= SceneObject.FindChild(BodyChangeLayout.Cancel)?.GetComponent<Button>();
        button_2 ??= SceneObject.FindChild(BodyChangeLayout.Confirm)?.GetComponent<Button>();
        showContent ??= SceneObject.FindChild(BodyChangeLayout.Message)?.GetComponent<Text>();
    }

    private static void Label(Button button, string textId)
    {
        if (button.SceneObject.GetComponentsInChildren<Text>(true).FirstOrDefault() is { } label) label.Content = Language.Instance.Get(textId);
    }
}
