using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Activity;

/// <summary>
/// The hub with the activity centre open and the story-script event over it, as a player reaches them, with its
/// first party's panel open: a development entry, so the screen can be looked at.
/// </summary>
public class ScenarioDevScene : Behaviour
{
    public const string Scene = "DevScenario";

    public static void Build()
    {
        GameMainView.Build();
        new SceneObject(Scene).AddComponent<ScenarioDevScene>();
    }

    private ScenarioView? story;

    protected override void Update()
    {
        if (story is not null)
        {
            // The party panel once the event's state has come.
            if (!story.IsAlive() || story.isActiveTrue == 0) return;
            story.SetScenarioPartyPanel(story.Row!.scenario_party[0].id);
            Destroy(SceneObject);
            return;
        }
        if (ActiveCenterDevSteps.Card(ActiveCenterShow.StoryType) is not (var centre, _, var figures)) return;
        story = centre.OpenStory(figures);
        if (story is null) Destroy(SceneObject);
    }
}
