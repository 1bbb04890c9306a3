using System.Globalization;
using Gala.Client.Foundation.Config;

namespace Gala.Client.Hub;

/// <summary>The reward handler of experience: its pop-up names the level reached.</summary>
public class AwardExp() : AwardGift(LevelText)
{
    public const string LevelText = "21903";

    public int Level { get; private set; }
    public int UpExp { get; private set; }

    /// <summary>The level and the experience to the next level that the pop-up shows.</summary>
    public void SetLevel(int level, int upexp) => (Level, UpExp) = (level, upexp);

    protected override string Caption(int id, int num) =>
        Language.Instance.Get(LevelText) + " " + Level.ToString(CultureInfo.InvariantCulture);
}
