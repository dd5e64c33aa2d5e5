using System.Xml.Linq;

namespace Plumeline.Content.People;

/// <summary>One drawing that a slot can show, lying where it belongs on the canvas at rest.</summary>
internal sealed record Piece(string Slot, string Key, XElement Drawing)
{
    public const string DefaultKey = "default";

    public string Name => Key == DefaultKey ? Slot : $"{Slot}.{Key}";
}
