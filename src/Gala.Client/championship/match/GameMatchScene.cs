/*
 * Registers the competition scene's builder, which instantiates the screen template the layout
 * names and throws when that template cannot be loaded.
 */
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Game.Match;

/// <summary>The competition's scene "GameMatch", made from its screen template.</summary>
public static class GameMatchScene
{
    public static void Register() => Scenes.Register(ScenceName.SNMatch, Build);

    public static void Build()
    {
        var template = Resources.Load<Template>(_MatchChangePairLayout.Template)
            ?? throw new InvalidOperationException($"The competition's template {_MatchChangePairLayout.Template} is missing.");
        // The development scenes look this root up by the same name each frame; under another name
        // they would wait forever.
        template.Instantiate().Name = ScenceName.SNMatch;
    }
}
