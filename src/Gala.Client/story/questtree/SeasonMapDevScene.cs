using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Story.Questtree;

/// <summary>The season quest map drawn from the shipped quest-tree table: a development scene, as no screen of the game opens it.</summary>
public static class SeasonMapDevScene
{
    public const string Name = "DevSeasonMap";

    public static void Build()
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        Resources.Load<Template>(TaskSeasonTwoUILayout.Template)?.Instantiate();
    }
}
