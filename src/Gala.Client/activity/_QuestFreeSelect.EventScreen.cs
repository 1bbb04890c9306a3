namespace Gala.Client.Activity;

// A quest taken from the window while it sits on the timed event's screen turns that screen's quest panel too.
public partial class _QuestFreeSelect
{
    private void SetActiveQuestOnScreen() => GetComponent<MenuActiveUIForm>()?.SetAciveQuset();
}
