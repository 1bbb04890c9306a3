using Gala.Client.Data.Npcs;
using Gala.Engine;

namespace Gala.Client.Ball.Views;

// The options the ordinary and the themed menus lay out alike: the special or task dialogue, and the challenge.
public abstract partial class DanceMuenNpc
{
    public static readonly IReadOnlyList<string> NoChallengeParties = ["3000128", "3000129"];

    /// <summary>One of the first options (special, task, intelligence, favour) is shown.</summary>
    public bool isChange;

    /// <summary>The special dialogue under the party's name, else the task dialogue under its group's; button 1 either way.</summary>
    protected int SpecialOrTask(DanceNPC? npc, string name, int pos)
    {
        if (npc is not null && (npc.specialTrees?.Count > 0 || npc.mNpcDailog is not null))
        {
            Place(SpecialButton, pos--);
            if (tDialogNameTex.IsAlive()) tDialogNameTex!.Content = name;
            isChange = true;
            return pos;
        }
        if (!isChange && npc?.questDialog is { } task)
        {
            Place(SpecialButton, pos--);
            if (tDialogNameTex.IsAlive()) tDialogNameTex!.Content = task.Name;
            isChange = true;
            return pos;
        }
        Hide(SpecialButton);
        return pos;
    }

    /// <summary>The challenge, unless the party offers none or the NPC has no rival dialogue left.</summary>
    protected int Challenge(DanceNPC? npc, int pos, string party)
    {
        if (NoChallengeParties.Contains(party) || npc?.NpcRival is not { } rival || rival.IsRival)
        {
            Hide(ChallengeButton);
            return pos;
        }
        Place(ChallengeButton, pos);
        return pos - 1;
    }
}
