/*
 * Hands a title and a text to the device's share sheet.
 */
namespace Vellicor.Platform;

public interface IShareSheet
{
    void Share(string title, string text);
}
