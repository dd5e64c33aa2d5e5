namespace Vellicor;

/// <summary>A flag in the preferences store, kept as 1 or 0.</summary>
public sealed class PlayerPrefsBool(string key, bool defaultValue)
{
    public bool Value
    {
        get => PlayerPrefs.GetInt(key, defaultValue ? 1 : 0) == 1;
        set => PlayerPrefs.SetInt(key, value ? 1 : 0);
    }

    public static implicit operator bool(PlayerPrefsBool flag) => flag.Value;
}
