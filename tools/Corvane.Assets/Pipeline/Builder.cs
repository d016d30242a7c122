namespace Corvane.Assets;

/// <summary>Brings a resource folder up to date.</summary>
public static class Builder
{
    /// <summary>Makes every family that the cache lacks, and links them all into the folder.</summary>
    public static IReadOnlyList<IndexEntry> MakeAll(ResourceFolder folder)
    {
        var families = Family.All();
        string stamp = string.Join('\n', families.Select(family => $"{family.Name} {family.Fingerprint}"));
        if (folder.HasIndex && folder.Stamp == stamp)
            return folder.ReadIndex();

        foreach (var family in families)
            Cache.Touch(Cached(family).Root);
        // First whatever no other build is making; then wait for the rest, holding one lock at a time so that none waits in a circle.
        Fill(families, Cache.TryLock);
        foreach (var family in families)
            Fill([family], Cache.Lock);

        folder.Stamp = "";
        var entries = Assemble(folder, families);
        folder.Stamp = stamp;
        Cache.Prune();
        return entries;
    }

    /// <summary>Makes the named families and path prefixes afresh, past the cache, and leaves the rest of the folder as it is.</summary>
    public static IReadOnlyList<IndexEntry> MakeOnly(ResourceFolder folder, string[] filters)
    {
        var jobs = Family.All().SelectMany(family => family.Jobs().Where(job => filters.Any(
            filter => filter == family.Name || job.Paths.Any(path => path.StartsWith(filter, StringComparison.Ordinal))))).ToList();
        if (jobs.Count == 0)
            throw new AssetException($"No family or resource path matches {string.Join(" or ", filters)}.");

        folder.Stamp = "";
        IReadOnlyList<IndexEntry> made = [];
        Batch.Run([new Batch(string.Join(' ', filters), jobs, folder, entries => made = entries)]);
        folder.WriteIndex([.. made.UnionBy(folder.ReadIndex(), entry => entry.Path)]);
        return made;
    }

    static ResourceFolder Cached(Family family) => new(Cache.FolderOf(family.Name, family.Fingerprint));

    static void Fill(IEnumerable<Family> families, Func<string, IDisposable?> acquire)
    {
        List<IDisposable> locks = [];
        List<Batch> batches = [];
        try
        {
            foreach (var family in families.OrderByDescending(family => family.IsSlow))
            {
                var cached = Cached(family);
                if (cached.HasIndex || acquire(cached.Root) is not { } held)
                    continue;
                locks.Add(held);
                if (cached.HasIndex)
                    continue;
                batches.Add(new Batch(family.Name, [.. family.Jobs()], cached, entries =>
                {
                    cached.WriteIndex(entries);
                    held.Dispose();
                }));
            }
            Batch.Run(batches);
        }
        finally
        {
            locks.ForEach(held => held.Dispose());
        }
    }

    static List<IndexEntry> Assemble(ResourceFolder folder, IEnumerable<Family> families)
    {
        var owners = new Dictionary<string, string>();
        List<IndexEntry> entries = [];
        foreach (var family in families)
        {
            var cached = Cached(family);
            foreach (var entry in cached.ReadIndex())
            {
                if (!owners.TryAdd(entry.Path, family.Name))
                    throw new AssetException($"\"{entry.Path}\" is made by both {owners[entry.Path]} and {family.Name}.");
                folder.Adopt(cached, entry);
                entries.Add(entry);
            }
        }
        folder.WriteIndex(entries);
        return entries;
    }
}
