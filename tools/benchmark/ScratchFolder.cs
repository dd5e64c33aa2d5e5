/*
 * Gives a run a new temporary directory and deletes it with its contents on disposal.
 */
namespace Plumeline.Benchmark;

internal sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("plumeline-benchmark-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
