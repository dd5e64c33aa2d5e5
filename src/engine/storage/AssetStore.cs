using System.Text.Json;

namespace Plumeline.Engine;

/// <summary>
/// The packed, read-only assets. A path has no extension and is matched ignoring case against an index
/// of the folder, so no path can lead out of it.
/// </summary>
public sealed class AssetStore : IDisposable
{
    private static readonly JsonSerializerOptions JsonOptions = new(JsonSerializerDefaults.Web);

    private readonly Dictionary<string, string> _files = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, Sprite?> _sprites = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, AudioClip> _clips = [];
    private readonly Dictionary<string, ITemplate<Component>> _templates = [];

    public AssetStore(string directory)
    {
        foreach (var file in Directory.EnumerateFiles(directory, "*", SearchOption.AllDirectories))
        {
            _files[Path.ChangeExtension(Path.GetRelativePath(directory, file), null).Replace('\\', '/')] = file;
        }
    }

    /// <summary>The pictures that have been loaded and not released.</summary>
    public IEnumerable<Sprite> LoadedSprites => _sprites.Values.OfType<Sprite>();

    /// <summary>The file behind a path, or null when there is no such asset.</summary>
    public string? FindFile(string path) => _files.GetValueOrDefault(path);

    public string? LoadText(string path) => FindFile(path) is { } file ? File.ReadAllText(file) : null;

    /// <exception cref="JsonException">The asset is not JSON of that shape.</exception>
    public T? LoadJson<T>(string path) where T : class =>
        LoadText(path) is { } text ? JsonSerializer.Deserialize<T>(text, JsonOptions) : null;

    /// <summary>The picture, shared by all who ask; null when it is missing or unreadable.</summary>
    public Sprite? LoadSprite(string path)
    {
        if (!_sprites.TryGetValue(path, out var sprite))
        {
            _sprites[path] = sprite = FindFile(path) is { } file ? Sprite.FromFile(path, file) : null;
        }

        return sprite;
    }

    /// <summary>Releases a picture's memory; the next load reads it again.</summary>
    public void Unload(Sprite sprite)
    {
        _sprites.Remove(sprite.Name);
        sprite.Dispose();
    }

    public AudioClip? LoadClip(string path) =>
        FindFile(path) is not { } file ? null : _clips.GetValueOrDefault(file) ?? (_clips[file] = new AudioClip(file));

    public ITemplate<T> LoadTemplate<T>(string name) where T : Component => (ITemplate<T>)_templates[name];

    public void Dispose()
    {
        foreach (var sprite in _sprites.Values)
        {
            sprite?.Dispose();
        }

        _sprites.Clear();
    }

    internal void Register(IEnumerable<ITemplate<Component>> templates)
    {
        foreach (var template in templates)
        {
            _templates[template.Name] = template;
        }
    }
}
