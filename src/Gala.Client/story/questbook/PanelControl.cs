using Gala.Engine;

namespace Gala.Client.Story.Questbook;

/// <summary>
/// A tab of the quest book, on a button inside the tab button: pressing it shows its group list and title, hides
/// the other tabs' lists and titles, and leaves only the other tab buttons pressable.
/// </summary>
public class PanelControl : Behaviour
{
    public SceneObject? activeTrue, activeTrue2;
    public SceneObject? activeFalse, activeFalse2, activeFalse3, activeFalse4;
    public Button? anotherBtn, anotherBtn2;

    protected override void Awake() => GetComponent<Button>()?.OnClick.AddListener(OnClickChangePanel);

    public void OnClickChangePanel()
    {
        if (Transform.Parent?.GetComponent<Button>() is { } own) own.Interactable = false;
        if (anotherBtn is not null) anotherBtn.Interactable = true;
        if (anotherBtn2 is not null) anotherBtn2.Interactable = true;
        foreach (var hidden in new[] { activeFalse, activeFalse2, activeFalse3, activeFalse4 }) hidden?.SetActive(false);
        activeTrue?.SetActive(true);
        activeTrue2?.SetActive(true);
    }
}
