using System.Text.Json.Nodes;
using Gala.Engine;

namespace Gala.Client.Activity;

/// <summary>The daily sign-in form. A least stub: it keeps the "enter_checkin" data it was opened with.</summary>
public class SignUIForm : Behaviour
{
    public JsonObject? checkin;

    public void SignRecieiveStateGet(JsonObject data) => checkin = data;
}
