using Gala.Engine;

namespace Gala.Client.Ball.Views;

public delegate void ChatOrGrilNameDelegate(int option, string id);

/// <summary>
/// The option box of chat topics and the name question. A least form: the event its answers are reported
/// through; the box itself comes with the ball widgets.
/// </summary>
public class TalkOption : Behaviour
{
    static TalkOption() => ProcessState.Register(() => EventChatOrGrilNameOption = null);

    public static event ChatOrGrilNameDelegate? EventChatOrGrilNameOption;

    public static void Choose(int option, string id) => EventChatOrGrilNameOption?.Invoke(option, id);
}
