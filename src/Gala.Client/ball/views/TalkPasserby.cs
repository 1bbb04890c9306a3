using Gala.Engine;

namespace Gala.Client.Ball.Views;

/// <summary>The passer-by widget of the hall. A least form: an object the director hides while a node is shown.</summary>
public class TalkPasserby : Behaviour
{
}
