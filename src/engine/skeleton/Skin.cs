namespace Plumeline.Engine.Skeletal;

/// <summary>A named set of attachments.</summary>
public sealed class Skin(string name, IEnumerable<Attachment>? attachments = null)
{
    private readonly Dictionary<(string Slot, string Key), Attachment> _attachments =
        new((attachments ?? []).Select(a => KeyValuePair.Create((a.Slot, a.Key), a)));

    public string Name => name;

    public IReadOnlyCollection<Attachment> Attachments => _attachments.Values;

    /// <summary>Merges another skin in; its attachments replace those of the same slot and key.</summary>
    public void AddSkin(Skin other)
    {
        foreach (var (place, attachment) in other._attachments)
        {
            _attachments[place] = attachment;
        }
    }

    internal Attachment? Find(string slot, string key) => _attachments.GetValueOrDefault((slot, key));
}
