using System.Text.Json.Nodes;
using Gala.Engine;

namespace Gala.Client.Activity;

/// <summary>The seven-day gifts form. A least stub: it keeps the "login_seven_days" data it was opened with.</summary>
public class SevenUIForm : Behaviour
{
    public JsonNode? sevenDays;

    public void SevenRecieiveStateGet(JsonNode data) => sevenDays = data;
}
