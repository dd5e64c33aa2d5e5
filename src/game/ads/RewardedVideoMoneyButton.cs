namespace Vellicor;

/// <summary>A video for money, sized by the best salary that the character has ever had.</summary>
public sealed class RewardedVideoMoneyButton(string placement, Text? cooldownLabel, Text label, Image icon, AttractableParticleSystemController coins)
    : RewardedVideoButton(placement, cooldownLabel)
{
    private const int MinReward = 1500;
    private const float SalaryShare = 0.65f;
    private const int RewardStep = 100;

    private readonly Character _character = Player.Character;
    private readonly ImageMaterial _defaultMaterial = icon.Material;
    private int _shownReward;
    private Tween? _payout;

    /// <summary>Real seconds from the end of the video to the payment, in which the coins fly.</summary>
    public float RewardDelay { get; init; } = 1.4f;

    public ImageMaterial DisabledMaterial { get; init; } = ImageMaterial.Greyscale;

    private int Reward => RewardFor(_character.Properties.MaxSalaryEver);

    public static int RewardFor(int maxSalaryEver) =>
        Math.Max(MinReward, RewardStep * (int)MathF.Round(MathF.Round(maxSalaryEver * SalaryShare) / RewardStep));

    protected override void Awake()
    {
        base.Awake();
        OnBecameActive += Refresh;
        OnBecameInactive += Refresh;
        _character.Properties.OnJobChanged += HandleJobChanged;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Refresh();
    }

    protected override void OnDestroy()
    {
        _character.Properties.OnJobChanged -= HandleJobChanged;

        // Leaving the scene or quitting does not forfeit a reward that is on its way.
        _payout?.Complete();
    }

    protected override void GiveReward()
    {
        AudioController.PlaySound("CoinsAndClock");
        coins.PlayOnce();
        _payout = Tween.Delay(RewardDelay).InRealTime().OnComplete(Pay).Play();
    }

    private void Pay()
    {
        _character.Wallet.Add(Reward);
        Player.Save();
    }

    private void HandleJobChanged(Job job) => Refresh();

    private void Refresh()
    {
        if (_shownReward != Reward)
        {
            _shownReward = Reward;
            label.Value = $"+${_shownReward}";
        }

        icon.Material = IsAvailable ? _defaultMaterial : DisabledMaterial;
        label.SetActive(IsAvailable);
    }
}
