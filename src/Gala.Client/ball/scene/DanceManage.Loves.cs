using Gala.Engine;

namespace Gala.Client.Ball.Scene;

// Favour rises, pictures and the text shake of ball dialogues. A least form: no rise waits, so the check
// returns to the player menu; the picture layer and the shake come later.
public partial class DanceManage
{
    public bool isShock;
    public SceneObject? dialog_CG;

    public void NpcLovesContiue()
    {
        isLoveNpcPlay = true;
        PlayerMenuView(false);
    }

    public void NpcCurrLoveCheck() => PlayerMenuView(false);

    private void StopShock() { }

    private void StartShock() => isShock = true;
}
