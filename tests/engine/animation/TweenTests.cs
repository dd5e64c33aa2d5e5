/*
 * Checks the timing of tweens, sequences and animators by stepping a Stage by hand. Move builds a
 * linear tween of one second that writes _value and counts its completions, and Samples records
 * _value after each half-second frame. Expected arrays can therefore be read as the values at 0.5
 * s, 1 s, 1.5 s and so on.
 */
namespace Plumeline.Tests.Animation;

public sealed class TweenTests : IDisposable
{
    private readonly Stage _stage = new();
    private float _value;
    private int _completions;

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// A frame that lands on the end of a pass already shows the start of the next: without yoyo
    /// the value at 1 s is 0, not 4. Only the last pass rests on its end.
    /// </summary>
    [Theory]
    [InlineData(false, new float[] { 2, 0, 2, 4, 4 })]
    [InlineData(true, new float[] { 2, 4, 2, 0, 0 })]
    public void Loops_restart_or_run_back_and_complete_once(bool yoyo, float[] expected)
    {
        Move(0, 4).Loops(2, yoyo).Play();

        Assert.Equal(expected, Samples(5));
        Assert.Equal(1, _completions);
    }

    [Fact]
    public void A_sequence_plays_its_parts_in_turn_and_a_long_frame_skips_none()
    {
        Tween.Sequence(Move(0, 4), Tween.Delay(0.5f), Move(10, 20)).Play();
        // The delay ends at 1.5 s, where the third part shows its starting value of 10.
        Assert.Equal([2, 4, 10, 15, 20], Samples(5));

        Tween.Sequence(Move(0, 4), Move(4, 8)).Play();
        _stage.Step(seconds: 60);
        // Four completions are two from the first sequence and two from this one, whose parts both
        // finish within the single frame.
        Assert.Equal((8, 4), (_value, _completions));
    }

    [Fact]
    public void A_looped_sequence_plays_every_part_on_every_pass()
    {
        Tween.Sequence(Move(0, 4), Move(10, 20)).Loops(2, yoyo: false).Play();

        Assert.Equal([2, 10, 15, 0, 2, 10, 15, 20], Samples(8));
    }

    [Fact]
    public void A_tween_that_is_killed_or_loses_its_owner_stays_where_it_is()
    {
        var owner = _stage.Show(new SceneObject());
        var killed = Move(0, 4).Play();
        Move(0, 4).Play(owner);
        _stage.Step(seconds: 0.5f);

        killed.Kill();
        owner.DestroyNow();

        Assert.Equal([2, 2], Samples(2));
        Assert.Equal(0, _completions);
    }

    [Fact]
    public void A_trigger_plays_its_state_once_and_the_animator_returns_to_its_loop()
    {
        var animator = _stage.Show(Layout.New(new Animator(
            new AnimatorState("Idle", 2, t => _value = t) { Loop = true },
            new AnimatorState("Jump", 1, t => _value = 10 * t) { Trigger = "Go" })));

        animator.SetTrigger("Go");

        // Jump lasts 1 s and gives 5 and 10. Idle then starts over, and half a second of its 2 s
        // is 0.25.
        Assert.Equal([5, 10, 0.25f], Samples(3));
    }

    private Tween Move(float from, float to) => Tween.To(from, to, 1, value => _value = value).Eased(Ease.Linear).OnComplete(() => _completions++);

    private float[] Samples(int count) =>
    [
        .. Enumerable.Range(0, count).Select(_ =>
        {
            _stage.Step(seconds: 0.5f);
            return MathF.Round(_value, 3);
        }),
    ];
}
