using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Net;

/// <summary>
/// The client's picture of the logged-in player. The server is the authority: replies write into it and
/// screens read from it, hearing of changes through <see cref="DelChange"/>. Currency amounts live in
/// <see cref="MonetaryMgr"/>; the currency properties here read and write it. Main thread only.
/// </summary>
public partial class UserPlayer : Singleton<UserPlayer>
{
    static UserPlayer() => ProcessState.Register(() => PartyPower = DefaultPower());

    /// <summary>Element 0 is 1; elements 1 to 5 are the power a party of that level costs.</summary>
    public static int[] PartyPower = DefaultPower();

    private static int[] DefaultPower() => [1, 0, 0, 0, 0, 0];

    /// <summary>Rebuilds the party power costs from the variables "party_power1" to "party_power5".</summary>
    public static void SetPower()
    {
        var power = DefaultPower();
        for (int level = 1; level <= 5; level++)
            power[level] = FontTool.tryParse(ZhLanguage.GetVariable("party_power" + level));
        PartyPower = power;
    }

    /// <summary>The power a party of level 1 to 5 costs; 999 for any other level.</summary>
    public static int ArrPower(int index) => index is >= 1 and <= 5 ? PartyPower[index] : 999;

    /// <summary>The cloth-menu option, kept in the setting "bPart"; closed unless the setting holds 0.</summary>
    public ClothChildLevelMenuEnum bPart
    {
        get => Settings.HasKey("bPart") && Settings.GetInt("bPart", 1) == 0
            ? ClothChildLevelMenuEnum.ClothMenuOpen : ClothChildLevelMenuEnum.ClothMenuClose;
        set => Settings.SetInt("bPart", (int)value);
    }
}
