using System.Numerics;
using Gala.Client.Ball;
using Gala.Engine;

namespace Gala.Client.Tests.Ball;

/// <summary>A stand view's hearts, name and face, on a view built as the ball screen builds it.</summary>
public sealed class NpcStandDialogTests : ClientTest
{
    private readonly Sprite _empty = new("empty", new Texture2D(1, 1), new RectF(0, 0, 1, 1));
    private readonly Sprite _full = new("full", new Texture2D(1, 1), new RectF(0, 0, 1, 1));

    private NpcStandDialog Make(int loveMax)
    {
        NpcStandDialog.nLoveMax = loveMax;
        var view = new SceneObject("Stand") { Active = false };
        var stand = view.AddComponent<NpcStandDialog>();
        var hearts = new SceneObject("Hearts");
        hearts.SetParent(view);
        stand.m_Mood_Game = hearts;
        for (int i = 0; i < NpcStandDialog.HeartSlots; i++)
        {
            var slot = new SceneObject("Slot" + i);
            slot.SetParent(hearts);
            stand.m_Mood[i] = slot.AddComponent<Image>();
            for (int style = 0; style < 2; style++)
            {
                var effect = new SceneObject($"Effect{i}_{style}") { Active = false };
                effect.SetParent(slot);
                stand.m_Mood_Effect[i + style * NpcStandDialog.HeartSlots] = effect;
            }
        }
        var name = new SceneObject("Name");
        name.SetParent(view);
        stand.m_Mood_Name = name.AddComponent<Text>();
        var face = new SceneObject("Face");
        face.SetParent(view);
        stand.mNpcFacial = face.AddComponent<Image>();
        face.Transform.AnchoredPosition3D = new Vector3(10, 5, 0);
        stand.Mood_Spr = [_empty, _full];
        view.Active = true;
        return stand;
    }

    private static bool[] Effects(NpcStandDialog stand) => stand.m_Mood_Effect.Take(4).Select(e => e?.Active ?? false).ToArray();

    [Fact]
    public void Slots_above_the_maximum_are_hidden_and_only_the_hearts_gained_flash()
    {
        var stand = Make(2);
        Assert.Equal([true, true, false, false], stand.m_Mood.Select(m => m!.SceneObject.Active).ToArray());

        stand.SetLovesEft(1, 2);
        Assert.Equal([false, true, false, false], Effects(stand));
        Assert.Equal([_full, _full], stand.m_Mood.Take(2).Select(m => m!.Sprite).ToArray());

        stand.SetLovesEft(2, 2);
        Assert.Equal([false, false, false, false], Effects(stand));
    }

    [Fact]
    public void A_hidden_view_ignores_its_hearts()
    {
        var stand = Make(3);
        stand.SceneObject.Active = false;
        stand.SetLovesEft(0, 3);
        Assert.Equal([false, false, false, false], Effects(stand));
    }

    [Fact]
    public void The_opponent_without_a_rival_doll_falls_through_to_the_stand_picture()
    {
        var stand = Make(3);
        stand.SetStandFacial("", "Opponent", "", true);
        Assert.Equal("Opponent", stand.m_Mood_Name!.Content);
        Assert.True(stand.SceneObject.Active);

        var doll = new SceneObject("Rival") { Active = false };
        stand.PvpEnemyInit(doll, "rita");
        stand.SetStandFacial("", "Opponent", "", true);
        Assert.Equal(("rita", true), (stand.m_Mood_Name.Content, doll.Active));
    }

    [Fact]
    public void Nothing_to_show_hides_the_view()
    {
        var stand = Make(3);
        stand.SetStandFacial("", "", "", true);
        Assert.False(stand.SceneObject.Active);
    }

    [Theory]
    [InlineData("R;35", -35)]
    [InlineData("L;20", 20)]
    [InlineData("R;x", 0)]
    [InlineData("R35", 0)]
    [InlineData("", 0)]
    public void The_face_offset_reads_its_side_and_units_leniently(string value, int offset) =>
        Assert.Equal(offset, NpcStandDialog.FaceOffset(value));
}
