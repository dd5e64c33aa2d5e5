namespace Vellicor;

/// <summary>The player's answer on the consent screen, kept in the preferences store.</summary>
public sealed class Consent
{
    private readonly PlayerPrefsBool _isExists = new("Consent.IsExists", false);
    private readonly PlayerPrefsBool _result = new("Consent.Result", false);

    public bool IsExists => _isExists;

    public bool Result => _result;

    public void Process(bool result) => (_isExists.Value, _result.Value) = (true, result);
}
