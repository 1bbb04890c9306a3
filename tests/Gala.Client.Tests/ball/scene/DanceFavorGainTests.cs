using Gala.Client.Ball.Scene;
using Gala.Client.Data.Npcs;

namespace Gala.Client.Tests.Ball.Scene;

/// <summary>The experience a dance's favour pop-up shows its partner gained.</summary>
public sealed class DanceFavorGainTests
{
    [Theory]
    [InlineData(40, 100, 2, 10, 3, 30)] // a level up: the rest of level 2, then 10 into level 3
    [InlineData(40, 100, 2, 70, 2, 30)] // the same level
    [InlineData(40, 100, 2, 20, 2, -20)] // a loss, which the pop-up shows without its sign
    public void The_gain_counts_the_rest_of_the_old_level_only_when_the_level_rose(int exp, int up, int level, int newExp, int newLevel, int gain)
    {
        var before = new NpcModle { curr_exp = exp, upexp = up };
        before.Npc_Favor = level;
        Assert.Equal(gain, DanceManage.DanceFavorGain(newExp, newLevel, before));
    }
}
