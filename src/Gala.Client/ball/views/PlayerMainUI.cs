using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Ball.Views;

/// <summary>
/// The player menu of the ball. A least form: each button of its object reports its position through
/// "DancesMuen"; the themed look, the counters and the goals come with the player menu.
/// </summary>
public class PlayerMainUI : Behaviour
{
    public const string DancesMuenEvent = "DancesMuen";
    public const int WalkOption = 0, LookForOption = 1;

    protected override void Awake()
    {
        var buttons = SceneObject.GetComponentsInChildren<Button>(true);
        for (int i = 0; i < buttons.Length; i++)
        {
            int position = i;
            buttons[i].OnClick.AddListener(() =>
            {
                // A walk and the look-for table take the screen; leaving asks first, so the menu stays.
                if (position is WalkOption or LookForOption) SceneObject.Active = false;
                EventDispatch.Instance.TriggerEvent(DancesMuenEvent, position);
            });
        }
    }
}
