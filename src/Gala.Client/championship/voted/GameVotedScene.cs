/*
 * Registers Build under the judging scene's name, so that loading that name instantiates the
 * template.
 */
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Championship.Voted;

/// <summary>The judging scene "GameVoted", made from its screen template.</summary>
public static class GameVotedScene
{
    public static void Register() => Scenes.Register(ScenceName.SNVoted, Build);

    public static void Build()
    {
        var template = Resources.Load<Template>(MatchChangePushLayout.Template)
            ?? throw new InvalidOperationException($"The judging scene's template {MatchChangePushLayout.Template} is missing.");
        // JudgedSampler finds the scene's root by this name, so the instance must carry it.
        template.Instantiate().Name = ScenceName.SNVoted;
    }
}
