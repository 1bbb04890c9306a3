using Gala.Engine;

namespace Main.SuitSpace;

/// <summary>One cell of the suit list. A least form: the list remembers the cell clicked last; the cell draws nothing yet.</summary>
public class SuitItem : Behaviour
{
}
