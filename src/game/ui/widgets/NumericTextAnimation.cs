/*
 * Counts from the number on display to a new one. AnimateToValue picks a duration and tweens Show
 * over it, together with Pulses when Scale is on. Show writes both the text and _currentValue, so
 * a call that cuts a count short goes on from the number reached.
 */
namespace Vellicor;

/// <summary>Counts the text of its object to a new number, pulsing as it goes.</summary>
public sealed class NumericTextAnimation : Component
{
    private int _currentValue;
    private Tween? _animateTween;
    private bool _firstTimePlayed;

    public Easing ValueEase { get; init; } = Ease.InOutCirc;

    public bool ToMoneyString { get; init; }

    public bool SkipFirstTime { get; init; } = true;

    public Vector2 MinMaxDuration { get; init; } = new(0.5f, 5);

    public float DurationPerPercent { get; init; } = 0.05f;

    public bool Scale { get; init; } = true;

    public float ScaleSize { get; init; } = 0.15f;

    public float ScalePunchDuration { get; init; } = 0.15f;

    public int ScalePunchVibrato { get; init; } = 10;

    public float ScalePunchElasticity { get; init; } = 1;

    public void AnimateToValue(int value, Action? onComplete = null)
    {
        // The first value appears at once, and onComplete is not called for it.
        if (SkipFirstTime && !_firstTimePlayed)
        {
            _firstTimePlayed = true;
            Show(value);
            return;
        }

        // The change in percent sets the time: 100 to 150 is about 50 percent, so 2.5 seconds at
        // 0.05 each. A fall from a positive number comes out negative and takes the minimum; a
        // rise from 0 comes out infinite and takes the maximum.
        var percent = value == _currentValue ? 0 : ((float)value / _currentValue - 1) / 0.01f;
        var duration = Math.Clamp(DurationPerPercent * percent, MinMaxDuration.X, MinMaxDuration.Y);
        var from = _currentValue;
        var count = Tween.Over(duration, t => Show(double.Lerp(from, value, t))).Eased(ValueEase).OnComplete(onComplete);
        _animateTween?.Kill();
        _animateTween = (Scale ? Tween.Together(count, Pulses(duration)) : count).Play(this);
    }

    private Tween Pulses(float duration)
    {
        // The tween just killed may have left the scale in mid-pulse.
        Rect.Scale = Vector2.One;
        return Tween.Sequence([.. Enumerable.Range(0, (int)MathF.Ceiling(duration * 0.9f / ScalePunchDuration)).Select(_ =>
            Tween.Punch(ScaleSize, ScalePunchDuration, ScalePunchVibrato, ScalePunchElasticity, offset => Rect.Scale = new Vector2(1 + offset)))]);
    }

    private void Show(double value)
    {
        _currentValue = int.CreateSaturating(Math.Round(value));
        Owner.Get<Text>().Value = ToMoneyString ? _currentValue.ToMoneyString() : $"{_currentValue}";
    }
}
