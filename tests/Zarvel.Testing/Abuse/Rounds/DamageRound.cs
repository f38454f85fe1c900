namespace Zarvel.Testing;

/// <summary>
/// Damages each entry of the store, the store's file, the cloud save and the file of open orders, fills the disk, and
/// takes away or spoils the game's bundles. The game must start and play on every one, losing nothing but what was
/// damaged, or say clearly that it cannot.
/// </summary>
public sealed class DamageRound : Round
{
    public override string Name => "damage";

    public override IEnumerable<Trial> Trials(AbuseRun run)
    {
        var save = new Lazy<SaveFolder>(() => SaveFolder.Played(run.Seed));
        var random = new Random(run.Seed);
        var again = !run.IsShort;
        var keys = CommittedStore.Read(save.Value.Folder.Path).Keys.Order().ToList();
        foreach (var (index, key) in keys.Index())
        foreach (var isGarbled in new[] { false, true })
        {
            var seed = random.Next(1000);
            // A short round spoils each entry in one way, taking turns.
            if (!run.IsShort || isGarbled == (index % 2 == 1))
                yield return new Trial($"{key} {Way(isGarbled)}", () => Entry(save.Value, key, seed, isGarbled, again));
        }
        foreach (var isGarbled in new[] { false, true })
        {
            var seed = random.Next(1000);
            yield return new Trial(
                $"the store's file {Way(isGarbled)}",
                () => StoreFile(save.Value, seed, isGarbled, again)
            );
            yield return new Trial(
                $"the cloud save {Way(isGarbled)}",
                () => CloudSave(save.Value, seed, isGarbled, again, isNewInstall: false)
            );
            yield return new Trial(
                $"the cloud save {Way(isGarbled)} on a new install",
                () => CloudSave(save.Value, seed, isGarbled, again, isNewInstall: true)
            );
        }
        foreach (var trial in Bundles(run, random))
            yield return trial;
        foreach (var key in ChangedInPlace)
        {
            var seed = random.Next(1000);
            yield return new Trial($"{key} changed inside its page", () => InPage(save.Value, key, seed, again));
        }
        var lockSeed = random.Next(1000);
        yield return new Trial("a read-only store", () => ReadOnlyStore.Play(save.Value, lockSeed));
        var diskSeed = random.Next(1000);
        if (FileSizeLimit.IsAvailable)
            yield return new Trial("a full disk", () => FullDisk.Play(save.Value, diskSeed));
        else
            Console.WriteLine("This system cannot limit the size of files, so the game is not tried on a full disk.");
        var cloudSeed = random.Next(1000);
        yield return new Trial(
            "the cloud save unreadable but claiming more stars",
            () => UnreadableCloud.Check(save.Value, cloudSeed)
        );
        var ordersSeed = random.Next(1000);
        yield return new Trial(
            "the file of open orders cut through an order",
            () => DamagedOrders.Check(save.Value, ordersSeed)
        );
        var levelSeed = random.Next(1000);
        yield return new Trial(
            "CompanyData10001 truncated beside an older cloud save",
            () => BesideAnOlderCloud(save.Value, "CompanyData10001", levelSeed, again)
        );
    }

    // The records that a disk's fault could most quietly turn into a poorer building.
    private static readonly string[] ChangedInPlace = ["FloorData10001", "CompanyData10001", "BaseData10001"];

    private static IEnumerable<Trial> Bundles(AbuseRun run, Random random)
    {
        var bundles = BrokenInstall.Bundles;
        var picked = run.IsShort ? [bundles[random.Next(bundles.Count)], bundles[random.Next(bundles.Count)]] : bundles;
        foreach (var (index, bundle) in picked.Index())
        foreach (var isGarbled in new[] { false, true })
        {
            var seed = random.Next(1000);
            if (!run.IsShort || isGarbled == (index == 1))
                yield return new Trial(
                    $"the bundle {bundle} {(isGarbled ? "garbled" : "missing")}",
                    () => BrokenInstall.Play(bundle, isGarbled, seed)
                );
        }
    }

    private static string Way(bool isGarbled) => isGarbled ? "garbled" : "truncated";

    private static void Entry(SaveFolder save, string key, int seed, bool isGarbled, bool again)
    {
        using var copy = save.Copy();
        var text = CommittedStore.Read(copy.Path)[key];
        CommittedStore.Write(
            copy.Path,
            key,
            isGarbled ? Damage.Garbled(text, new Random(seed)) : Damage.Truncated(text)
        );
        DamagedStart.Check(
            copy.Path,
            seed,
            again,
            save.Figures,
            [.. DamagedStart.RecordsOf([key])],
            mustTell: Saves.RecordKeys.Contains(key)
        );
    }

    /// <summary>Changes a few characters of a record in the file itself, where the store's own checks cannot see it.</summary>
    private static void InPage(SaveFolder save, string key, int seed, bool again)
    {
        using var copy = save.Copy();
        var text = CommittedStore.Read(copy.Path)[key];
        CommittedStore.ChangeInPlace(copy.Path, key, new Random(seed));
        if (CommittedStore.Read(copy.Path)[key] == text || !CommittedStore.IsSound(copy.Path))
            throw new InvalidOperationException("The record could not be changed inside a sound page.");
        DamagedStart.Check(copy.Path, seed, again, save.Figures, [.. DamagedStart.RecordsOf([key])], mustTell: true);
    }

    /// <summary>
    /// Damages a record that pays while the cloud holds an older copy of the whole save, as the game's own uploads leave
    /// it, after a tenant's level-up was collected since. Whatever the start takes from that copy, it must not sit
    /// beside newer records that hold what it paid, which would offer the level and its star again.
    /// </summary>
    private static void BesideAnOlderCloud(SaveFolder save, string key, int seed, bool again)
    {
        using var copy = save.Copy();
        var local = new Dictionary<string, long>();
        Fresh.Run(() =>
        {
            using var game = Saves.Enter(SaveFolder.Options(copy.Path, seed));
            var companies = GamePlayer.MainPlayer.GetModel<CompanyModel>();
            var tenant = GamePlayer.MainPlayer.PlayerData.CompanyData.DicCompanyData.Values.First(company =>
                company.ContractTime != 0
            );
            GamePlayer.MainPlayer.PlayerData.CompanyData.AddCompanyLvlUpAward(tenant.Id);
            companies.GetCompanyLvlAward(tenant.Id);
            game.Run(1);
            local = Progress.Now();
        });
        File.WriteAllText(SaveFolder.CloudFile(copy), save.OwnCloud);
        CommittedStore.Write(copy.Path, key, Damage.Truncated(CommittedStore.Read(copy.Path)[key]));
        DamagedStart.Check(copy.Path, seed, again, save.CloudFigures, [], mustTell: true, orKept: local);
    }

    private static void StoreFile(SaveFolder save, int seed, bool isGarbled, bool again)
    {
        const int Header = 100;
        using var copy = save.Copy();
        // The cloud holds what the game itself last uploaded, and a store that cannot be read must give way to it.
        File.WriteAllText(SaveFolder.CloudFile(copy), save.OwnCloud);
        var path = copy.PathOf(CommittedStore.FileName);
        if (isGarbled)
            Damage.Garble(path, new Random(seed), Header);
        else
            Damage.Truncate(path);
        // The cloud copy, as old as the game's own uploads leave it, must be what a store that cannot be read gives way
        // to, record by record where the store still reads in part.
        DamagedStart.Check(copy.Path, seed, again, save.CloudFigures, [], orKept: save.Figures);
    }

    private static void CloudSave(SaveFolder save, int seed, bool isGarbled, bool again, bool isNewInstall)
    {
        using var copy = save.Copy();
        var cloud = SaveFolder.CloudFile(copy);
        if (isGarbled)
            Damage.GarbleText(cloud, new Random(seed));
        else
            Damage.Truncate(cloud);
        if (isNewInstall)
            foreach (var file in Directory.GetFiles(copy.Path, CommittedStore.FileName + "*"))
                File.Delete(file);
        DamagedStart.Check(copy.Path, seed, again, save.Figures, isNewInstall ? null : []);
    }
}
