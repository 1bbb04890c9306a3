using Game.Sockets;

namespace Gala.Client.Activity;

/// <summary>"get_scenario_box": claims the box at position <see cref="num"/> (0 to 4) of the event.</summary>
public class GetScenarioBox : SerializeMode
{
    public int scenario_id;
    public int num;

    public GetScenarioBox() { }

    public GetScenarioBox(int scenario_id, int num)
    {
        Set();
        this.scenario_id = scenario_id;
        this.num = num;
    }
}
