namespace Vellicor.Platform;

public interface IAdvertisingIdentifier
{
    /// <param name="answer">Later receives the identifier, whether tracking is allowed, and an error text.</param>
    void Request(Action<string, bool, string> answer);
}
