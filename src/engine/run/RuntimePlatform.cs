namespace Plumeline.Engine;

/// <summary>The phone platform whose rules apply. The desktop counts as Android.</summary>
public enum RuntimePlatform
{
    Android,
    IOS,
}
