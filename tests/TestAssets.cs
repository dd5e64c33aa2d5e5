using Plumeline.Desktop;

namespace Plumeline.Tests;

/// <summary>A copy of the game's assets in which a test may put stories and events of its own.</summary>
public sealed class TestAssets : IDisposable
{
    public static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "assets");

    private readonly TempFolder _folder = new();

    public TestAssets()
    {
        foreach (var file in Directory.EnumerateFiles(Shipped, "*", SearchOption.AllDirectories))
        {
            var copy = _folder.File(Path.GetRelativePath(Shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <param name="text">Null removes the asset.</param>
    public TestAssets With(string file, string? text)
    {
        File.Delete(_folder.File(file));
        if (text is not null)
        {
            File.WriteAllText(_folder.File(file), text);
        }

        return this;
    }

    public LaunchOptions Configure(LaunchOptions options) => options with { Run = options.Run with { AssetsDirectory = _folder.Path } };

    public void Dispose() => _folder.Dispose();
}
