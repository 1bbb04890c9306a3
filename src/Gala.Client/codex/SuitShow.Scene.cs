namespace Main.SuitSpace;

// What a doll derived from the suit doll tells it: the screen it serves, and when to start a drawing.
public partial class SuitShow
{
    /// <summary>The scene code of the screen the doll serves; the suit screens' own doll has none.</summary>
    public virtual int NAddrScene { get => 0; set { } }

    /// <summary>Starts a drawing of <see cref="ArraySuit"/> as it stands, stopping one under way.</summary>
    protected void StartDrawing(Action? done) => Begin(done);
}
