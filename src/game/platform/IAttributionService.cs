/*
 * Takes named events with text values for an attribution service.
 */
namespace Vellicor.Platform;

public interface IAttributionService
{
    void SendEvent(string name, IReadOnlyDictionary<string, string> values);
}
