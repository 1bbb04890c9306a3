using Gala.Client.Foundation.Text;

namespace Game.Sockets;

/// <summary>Setting or changing a flag counter from a dialogue's parameters, which arrive as texts.</summary>
public class FlagCounterMode : SerializeMode
{
    public int counter_id;
    public int num;

    public FlagCounterMode() { }

    /// <summary>A text that is not a number gives 0, as every table number does.</summary>
    public FlagCounterMode(string valueId, string valueX)
    {
        Set();
        counter_id = FontTool.tryParse(valueId);
        num = FontTool.tryParse(valueX);
    }
}
