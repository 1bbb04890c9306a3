using Game.Sockets;

namespace Gala.Client.Activity;

/// <summary>"get_scenario": the player's state in one story-script event.</summary>
public class GetScenario : SerializeMode
{
    public int scenario_id;

    public GetScenario() { }

    public GetScenario(int scenario_id)
    {
        Set();
        this.scenario_id = scenario_id;
    }
}
