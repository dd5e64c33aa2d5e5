/*
 * Takes a named event with any number of key and value pairs.
 */
namespace Vellicor.Platform;

public interface IMobileAnalytics
{
    void LogEvent(string name, params (string Key, object Value)[] parameters);
}
