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

    protected override void Awake()
    {
        var buttons = SceneObject.GetComponentsInChildren<Button>(true);
        for (int i = 0; i < buttons.Length; i++)
        {
            int position = i;
            buttons[i].OnClick.AddListener(() => EventDispatch.Instance.TriggerEvent(DancesMuenEvent, position));
        }
    }
}
