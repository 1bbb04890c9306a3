using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// The outfit-set panel, as far as a cloth cell needs it: the place a cell inside it shows its notices. The
/// outfit-set screens give it the rest.
/// </summary>
public partial class MenuLvSet : Behaviour;
