using Gala.Engine;

namespace Gala.Client.Battle.Rival;

/// <summary>One side's row of four nature slots, in child order.</summary>
public class RivalPlayerNpc : Behaviour
{
    public RivalNature[] RPNplayer = [];

    protected override void Awake() => RPNplayer = GetComponentsInChildren<RivalNature>(true).ToArray();

    private RivalNature? Slot(int slot)
    {
        if (RPNplayer.Length == 0) Awake();
        return slot >= 0 && slot < RPNplayer.Length ? RPNplayer[slot] : null;
    }

    /// <summary>Flower <paramref name="f"/> + 1 of the slot takes the sprite.</summary>
    public void RPNsetPlayerNpc(int slot, int f, Sprite? sprite) => Slot(slot)?.RNsetFlower(f + 1, sprite);

    public void RPNsetNature(int slot, Sprite? sprite, string? name) => Slot(slot)?.RNsetNature(sprite, name);
}
