using System.Globalization;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Main.SuitSpace;

/// <summary>A suit's completion award: its name, description and a button that follows the suit's award state.</summary>
public class SuitAwardes : Behaviour
{
    public const int ClaimText = 21155, TakenText = 21384, NotCollectedText = 21385;

    public Button Award => SuitAwardesLayout.Award.Get(SceneObject);

    protected override void Awake()
    {
        SuitAwardesLayout.Close.Get(SceneObject).OnClick.AddListener(Exit);
        Award.OnClick.AddListener(SetAwardFont);
    }

    /// <summary><paramref name="value"/>: 0 collected and waiting, 1 taken, anything else not collected.</summary>
    public void SetInfo(string nam, string inf, int value)
    {
        SuitAwardesLayout.Name.Get(SceneObject).Content = nam;
        SuitAwardesLayout.Description.Get(SceneObject).Content = inf.Replace('^', ',');
        SetButton(value switch { 0 => ClaimText, 1 => TakenText, _ => NotCollectedText }, value == 0);
    }

    public void SetAwardFont() => SetButton(TakenText, false);

    /// <summary>A refused claim offers the award again: the tap had already shown it as taken.</summary>
    public void AwardRefused() => SetButton(ClaimText, true);

    public void Exit()
    {
        Award.OnClick.RemoveAllListeners();
        Destroy(SceneObject);
    }

    private void SetButton(int textId, bool clickable)
    {
        SuitAwardesLayout.AwardText.Get(SceneObject).Content = Language.Instance.Get(textId.ToString(CultureInfo.InvariantCulture));
        Award.Interactable = clickable;
    }
}
