/*
 * Checks that preferences and settings outlast restarts, damaged files, failed writes and scene
 * changes. A test has a temporary folder of its own, and Start opens an engine and the preferences
 * on it. Calling Start again within a test plays the part of a restart, so values read afterwards
 * come from what was kept.
 */
using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Platform.Tests.Storage;

public sealed class StorageTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("storage").FullName;
    private Engine? engine;

    private string PreferencesPath => Path.Combine(folder, "preferences.json");

    public void Dispose()
    {
        // The engine goes first, so that it is done with the folder before the folder is deleted.
        // It is null when Start threw.
        engine?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void ValuesSurviveARestartAndOtherTypesReadAsAbsent()
    {
        Start();
        Preferences.SetInt("coins", -7);
        Preferences.SetFloat("volume", 0.1f);
        Preferences.SetBool("owned", true);
        Preferences.SetString("name", "\"Zoë\"\n");
        Preferences.SetFloat("broken", float.NaN);

        Start();
        Assert.Equal(-7, Preferences.GetInt("coins"));
        Assert.Equal(0.1f, Preferences.GetFloat("volume"));
        Assert.True(Preferences.GetBool("owned"));
        Assert.Equal("\"Zoë\"\n", Preferences.GetString("name"));
        // Reading a value as another type gives the fallback, with no conversion: 0.1 does not
        // become 0, nor true 1.
        Assert.All(["volume", "owned", "name", "broken"], key => Assert.Equal(9, Preferences.GetInt(key, 9)));
        Assert.Equal("none", Preferences.GetString("coins", "none"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 12")]
    [InlineData("[1, 2]")]
    [InlineData("\0\u00ff garbage")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyUsed(string damage)
    {
        Start();
        Preferences.SetInt("coins", 500);
        for (var round = 1; round <= 2; round++)
        {
            // The engine is closed before the file is spoiled, so that its own saving cannot
            // overwrite the damage.
            engine!.Dispose();
            File.WriteAllText(PreferencesPath, damage);
            Start();
            Assert.Equal(500, Preferences.GetInt("coins"));
            // The number rises with the rounds, so a second damaged file does not replace the
            // first. The second round also shows that the recovery left a good copy behind.
            Assert.Equal(damage, File.ReadAllText(Path.Combine(folder, $"preferences.damaged-{round}.json")));
        }

        engine!.Dispose();
        Assert.Contains("500", File.ReadAllText(PreferencesPath));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFailedWriteKeepsWhatWasSavedAndIsTriedAgain(bool isDiskFull)
    {
        Start();
        Preferences.SetInt("coins", 100);
        Start();
        var saved = File.ReadAllText(PreferencesPath);
        Assert.Contains("100", saved);

        using var failed = new ManualResetEventSlim();
        Log.Written += _ => failed.Set();
        // Saving goes through this draft file. A directory in its place makes opening it fail,
        // while a link to /dev/full lets it open and fails the writing.
        var draft = PreferencesPath + ".new";
        if (isDiskFull)
            File.CreateSymbolicLink(draft, "/dev/full");
        else
            Directory.CreateDirectory(draft);
        Preferences.SetInt("coins", 500);
        engine!.Step(0.1f);
        // The write may finish after Step returns, so the test waits for the log entry to know
        // that it failed.
        Assert.True(failed.Wait(TimeSpan.FromSeconds(30)));
        Assert.Equal(saved, File.ReadAllText(PreferencesPath));

        if (isDiskFull)
            File.Delete(draft);
        else
            Directory.Delete(draft);
        // Nothing is set or stepped after the obstacle is gone, so the new attempt must come by
        // itself.
        Assert.True(SpinWait.SpinUntil(
            () => File.ReadAllText(PreferencesPath).Contains("500"), TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void AFolderThatAnotherGameHoldsIsRefused()
    {
        using var otherGame = DataFolderLock.Acquire(folder);
        Assert.Throws<DataFolderInUseException>(Start);
    }

    [Fact]
    public void AFolderThatCannotBeMadeLeavesThePreferencesInMemory()
    {
        File.WriteAllText(PreferencesPath, "a file where a folder should be");
        // A folder cannot be created beneath a plain file, so the engine has nowhere to save. It
        // must still start and keep values in memory.
        engine = new Engine(new EngineOptions { DataFolder = Path.Combine(PreferencesPath, "data") });
        Preferences.SetInt("coins", 500);
        engine.Step(0.1f);
        Assert.Equal(500, Preferences.GetInt("coins"));
    }

    [Fact]
    public void ScratchWritesEndWithTheirScene()
    {
        Start();
        Stage.Register("Demo", _ => Preferences.UseScratchForThisScene());
        Stage.Register("Game", _ => { });
        Preferences.SetInt("coins", 500);
        Stage.Load("Demo");
        engine!.Step(0.1f);
        // Reads the saved 500 through the scratch layer and writes 501 to that layer only.
        // DeleteAll below must not reach the saved value either.
        Preferences.SetInt("coins", Preferences.GetInt("coins") + 1);
        Assert.Equal(501, Preferences.GetInt("coins"));
        Preferences.DeleteAll();

        Stage.Load("Game");
        engine.Step(0.1f);
        Assert.Equal(500, Preferences.GetInt("coins"));
        // Opens the preferences afresh to show that the file, too, still holds 500.
        Start();
        Assert.Equal(500, Preferences.GetInt("coins"));
    }

    [Theory]
    [InlineData("""{"server": {"host": "file", "port": 99}}""", 99)]
    [InlineData("""{"server": {"port": "many"}}""", 80)]
    [InlineData("""{"server": """, 80)]
    [InlineData("[]", 80)]
    public void TheEnvironmentOverridesTheSettingsFileAndABadFileIsIgnored(string json, int port)
    {
        File.WriteAllText(Path.Combine(folder, "settings.json"), json);
        // The prefix is the product name in capitals, and the double underscore stands for the
        // colon in the key. It has to be set before Start.
        Environment.SetEnvironmentVariable("STORAGETEST_server__host", "environment");
        Start();
        Assert.Equal("environment", Settings.GetString("server:host"));
        // The port is 99 only from the valid file. Text that is no number, broken JSON and a list
        // instead of an object all give the fallback, 80.
        Assert.Equal(port, Settings.GetInt("server:port", 80));
    }

    private void Start()
    {
        engine = new Engine(new EngineOptions { ProductName = "StorageTest", DataFolder = folder });
        Preferences.Open();
    }
}
