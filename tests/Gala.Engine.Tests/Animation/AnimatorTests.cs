using Gala.Engine.Tests.Tweens;

namespace Gala.Engine.Tests.Animation;

public sealed class AnimatorTests : StageTest
{
    private readonly SceneObject _obj = new("Coin");
    private readonly Animator _animator;

    public AnimatorTests()
    {
        Time.TargetFrameRate = 40;
        Stage.Step();
        _obj.SetActive(false);
        _animator = _obj.AddComponent<Animator>();
        _animator.AddState("Idle", Clip("idle", 0, 10, WrapMode.Loop))
                 .AddState("Pop", Clip("pop", 100, 200, WrapMode.Once), next: "Idle");
        _obj.SetActive(true);
    }

    private float X => _obj.Transform.LocalPosition.X;

    private static AnimationClip Clip(string name, float from, float to, WrapMode wrap) =>
        new AnimationClip(name) { WrapMode = wrap }.AddCurve("", AnimatedProperty.PositionX, new Keyframe(0, from), new Keyframe(1, to));

    [Fact]
    public void The_default_state_plays_and_a_finished_state_moves_to_its_next()
    {
        var ended = new List<string>();
        _animator.StateEnded += ended.Add;
        Assert.Equal("Idle", _animator.CurrentState);

        _animator.Play("Pop");
        Stage.StepSeconds(0.5);
        Assert.Equal(150f, X, 3);
        Stage.StepSeconds(0.5);

        Assert.Equal(["Pop"], ended);
        Assert.True(_animator.IsInState("Idle"));
    }

    [Fact]
    public void Switching_the_component_off_pauses_and_on_again_resumes()
    {
        _animator.Play("Pop");
        Stage.StepSeconds(0.25);
        _animator.Enabled = false;
        Stage.StepSeconds(1);
        Assert.Equal(125f, X, 3);

        _animator.Enabled = true;
        Stage.StepSeconds(0.25);
        Assert.Equal("Pop", _animator.CurrentState);
        Assert.Equal(150f, X, 3);
    }

    [Fact]
    public void Hiding_and_showing_the_object_restarts_the_default_state()
    {
        _animator.DefaultState = "Pop";
        _animator.Play("Idle");
        Stage.StepSeconds(0.5);
        _obj.SetActive(false);
        _obj.SetActive(true);
        Assert.Equal("Pop", _animator.CurrentState);
        Assert.Equal(100f, X, 3);
    }

    [Fact]
    public void A_trigger_takes_its_transition_once()
    {
        _animator.Transitions.Add(new AnimatorTransition { From = "Idle", To = "Pop", Parameter = "hit" });
        _animator.SetTrigger("hit");
        Stage.Step();
        Assert.Equal("Pop", _animator.CurrentState);

        Stage.StepSeconds(1.5);
        Assert.Equal("Idle", _animator.CurrentState);
    }

    [Fact]
    public void A_bool_keeps_taking_its_transition_while_it_holds()
    {
        int pops = 0;
        _animator.StateEnded += s => pops += s == "Pop" ? 1 : 0;
        _animator.Transitions.Add(new AnimatorTransition { From = "Idle", To = "Pop", Parameter = "angry" });
        _animator.SetBool("angry", true);
        Stage.StepSeconds(2.1);
        Assert.Equal(2, pops);

        _animator.SetBool("angry", false);
        Stage.StepSeconds(1);
        Assert.Equal("Idle", _animator.CurrentState);
    }

    [Fact]
    public void A_transition_at_the_end_wins_over_the_next_state()
    {
        _animator.AddState("Rest", Clip("rest", -5, -5, WrapMode.Loop));
        _animator.Transitions.Add(new AnimatorTransition { From = "Pop", To = "Rest", AtEnd = true });
        _animator.Play("Pop");
        Stage.StepSeconds(1.1);
        Assert.Equal("Rest", _animator.CurrentState);
    }

    [Fact]
    public void Animator_states_come_from_a_template()
    {
        Directory.CreateDirectory(Path.Combine(Resources.Root, "Anim"));
        File.WriteAllText(Path.Combine(Resources.Root, "Anim", "pop.anim.json"),
            """{"curves": [{"property": "ScaleX", "keys": [[0, 1], [1, 3]]}]}""");
        var template = Template.Parse("Icon", """
            {"components": [{"type": "Animator", "DefaultState": "Pop",
              "States": [{"name": "Pop", "clip": {"res": "Anim/pop"}, "speed": 2}]}]}
            """);

        var copy = template.Instantiate();
        Stage.StepSeconds(0.25);

        Assert.Equal("Pop", copy.GetComponent<Animator>()!.CurrentState);
        Assert.Equal(2f, copy.Transform.LocalScale.X, 3);
    }
}
