namespace Plumeline.Services;

/// <summary>A desktop has none, so it answers as a phone does whose owner has switched tracking off.</summary>
public sealed class NoAdvertisingIdentifier : IAdvertisingIdentifier
{
    public void Request(Action<string, bool, string> answer) => NextFrame.Do(() => answer(Guid.Empty.ToString(), false, ""));
}
