using Gala.Engine;

namespace Gala.Client.Battle.Rival;

/// <summary>The sender of "fight_with_player", whose verdict reads as a fight with an NPC does.</summary>
public class HttpEnemyRival : NetRivalNature
{
    public override void ReceiveMessage(string smg, int type)
    {
        Log.Info("fight_with_player: " + smg);
        base.ReceiveMessage(smg, type);
    }
}
