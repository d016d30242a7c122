/*
 * Checks that asset paths do not clash, and runs the cache, index, batches and folder lock against
 * real files. xUnit makes a new instance for each test, so every test works in its own temporary
 * directory, which Dispose deletes with its contents afterwards.
 */
namespace Corvane.Assets.Tests;

/// <summary>What keeps the shared cache and the resource folders sound.</summary>
public sealed class PipelineTests : IDisposable
{
    readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory();

    public void Dispose() => _scratch.Delete(recursive: true);

    [Fact]
    public void EveryPathHasOneMaker()
    {
        // Upper-casing makes "UI/a" and "ui/A" count as one path, since they would collide on a
        // case-insensitive disk.
        var paths = Family.All().SelectMany(family => family.Jobs()).SelectMany(job => job.Paths).CountBy(path => path.ToUpperInvariant());
        Assert.DoesNotContain(paths, path => path.Value > 1);
    }

    [Fact]
    public void RemakingALinkedFileLeavesTheCachedOneAlone()
    {
        var (cache, output) = (Folder("cache"), Folder("output"));
        var entry = cache.Write("UI/a", new Product(".json", [1]));
        output.Adopt(cache, entry);
        // Were this written through the link that Adopt may leave, the cached file would read 2
        // instead of 1.
        output.Write("UI/a", new Product(".json", [2]));
        Assert.Equal([1], File.ReadAllBytes(cache.FileOf(entry)));
    }

    [Fact]
    public void ANewIndexDropsTheFilesOfTheOld()
    {
        var folder = Folder("output");
        var old = folder.Write("UI/a", new Product(".png", [1], 4, 2));
        folder.WriteIndex([old]);
        var current = folder.Write("UI/a", new Product(".jpg", [2], 4, 2, Opaque: true));
        folder.WriteIndex([current]);
        Assert.Equal([current], folder.ReadIndex());
        Assert.False(File.Exists(folder.FileOf(old)));
    }

    [Fact]
    public void AFailedJobLeavesOnlyItsOwnBatchUnfinished()
    {
        List<string> finished = [];
        Batch Of(string name, Func<byte[]> make) => new(name, [Job.Bytes(name, ".bin", make)], Folder(name), _ => finished.Add(name));
        // The failing batch comes first, so a run that stopped there would leave the list empty.
        var failure = Assert.Throws<AssetException>(() => Batch.Run([Of("bad", () => throw new IOException()), Of("good", () => [1])]));
        Assert.Contains("\"bad\"", failure.Message);
        Assert.Equal(["good"], finished);
    }

    [Fact]
    public void OneBuildAtATimeHoldsAFolder()
    {
        using (Cache.Lock(_scratch.FullName))
            Assert.Null(Cache.TryLock(_scratch.FullName));
        // Succeeds only because the block above has already disposed its lock.
        using var next = Cache.TryLock(_scratch.FullName);
        Assert.NotNull(next);
    }

    ResourceFolder Folder(string name) => new(Path.Combine(_scratch.FullName, name));
}
