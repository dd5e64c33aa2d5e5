using System.Text;

namespace Vellicor;

public static class MemoryStreamExtension
{
    /// <summary>The rest of the stream as text. Only UTF-8 is read; any other encoding gives an empty text.</summary>
    public static string EncodeToString(this MemoryStream stream, Encoding encoding)
    {
        using var reader = new StreamReader(stream, encoding, leaveOpen: true);
        return encoding is UTF8Encoding ? reader.ReadToEnd() : "";
    }
}
