/*
 * Tests that preferences and logs survive damage, interrupted writes and full disks. SaveCoins
 * makes a store file with a known history, a test then spoils a file by hand, and a new
 * PreferenceStore on the same path shows what a restart would read. Beside the store lie .previous
 * with the copy before, .new with a write in progress and .damaged with a file set aside, and the
 * tests rely on these names.
 */
using System.Text;

namespace PortVarrow.Tests;

public sealed class StorageTests : EngineTest
{
    private string StorePath => Path.Combine(DataFolder, "preferences.json");

    [Fact]
    public void ValuesKeepTheirKindAndReachTheDiskSoonAfterAChange()
    {
        Start();
        Preferences.Store.SetInt("int", -3);
        Preferences.Store.SetFloat("float", 2);
        Preferences.Store.SetString("text", "\"7\"");
        // Nothing calls Flush here, so the store has to write itself within this second.
        Run(1);

        var reread = new PreferenceStore(StorePath);
        Assert.Equal((-3, 2f, "\"7\""), (reread.GetInt("int"), reread.GetFloat("float"), reread.GetString("text")));
        // The whole number 2 was stored as a float, so asking for it as an int must give the
        // fallback of 9 and not 2.
        Assert.Equal(9, reread.GetInt("float", 9));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"ints\": { \"Coins\": 2")]
    [InlineData("\0\u0001garbage")]
    [InlineData("[1]")]
    [InlineData("{ \"Coins\": 2 }")]
    [InlineData("{ \"ints\": { \"Coins\": \"many\" } }")]
    [InlineData("{ \"ints\": { \"Coins\": 2.5 } }")]
    [InlineData("{ \"strings\": { \"Name\": null } }")]
    public void ADamagedFileIsSetAsideAndThePreviousCopyUsed(string damage)
    {
        // Two saves leave 2 in the store and 1 in the previous copy, so reading 1 proves which of
        // them was used.
        SaveCoins(1, 2);
        File.WriteAllText(StorePath, damage);
        Assert.Equal(1, new PreferenceStore(StorePath).GetInt("Coins"));
        Assert.Contains("preferences.json is damaged", Assert.Single(LogLines));

        SaveCoins(3);
        File.WriteAllText(StorePath, "damaged again");
        SaveCoins(4);
        // The store was damaged a second time, yet the file set aside still holds the first
        // damage.
        Assert.Equal(damage, File.ReadAllText(StorePath + ".damaged"));
    }

    [Theory]
    [InlineData("99999999999", false)]
    [InlineData("99999999999", true)]
    [InlineData("\"many\"", false)]
    [InlineData("null", true)]
    public void AValueThatCannotBeReadIsTheOnlyOneLost(string coins, bool withPreviousCopy)
    {
        if (withPreviousCopy) SaveCoins(1, 2);
        // With two dollar signs the single braces are JSON and the double ones insert the value.
        string damage = $$"""{ "ints": { "Level": 4, "Coins": {{coins}} }, "floats": { "Volume": 0.5 }, "strings": { "Name": "Ada" } }""";
        File.WriteAllText(StorePath, damage);

        var store = new PreferenceStore(StorePath);
        Assert.Equal(
            (withPreviousCopy ? 1 : 0, 4, 0.5f, "Ada"),
            (store.GetInt("Coins"), store.GetInt("Level"), store.GetFloat("Volume"), store.GetString("Name")));
        Assert.Contains("preferences.json is damaged at Coins", Assert.Single(LogLines));
        Assert.Equal(damage, File.ReadAllText(StorePath + ".damaged"));

        store.Flush();
        Assert.Equal(4, new PreferenceStore(StorePath).GetInt("Level"));
    }

    [Fact]
    public void DyingInTheMiddleOfAWriteLeavesTheOldStore()
    {
        SaveCoins(1, 2);
        // Imitates a stop between two steps of a write: the new file is cut short and the old
        // store has already been moved aside, so nothing is at the main path. That must read as 2
        // and not be logged as damage.
        File.WriteAllText(StorePath + ".new", "{ \"ints\": { \"Coi");
        File.Move(StorePath, StorePath + ".previous", overwrite: true);
        Assert.Equal(2, new PreferenceStore(StorePath).GetInt("Coins"));
        Assert.Empty(LogLines);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenCostsOneLine()
    {
        File.WriteAllText(StorePath, "a file where the folder should be");
        var console = new StringWriter();
        // The data folder would lie beneath a plain file, so it cannot be created. The value must
        // still be held in memory.
        App.Start(new AppSettings { DataFolder = Path.Combine(StorePath, "data"), Console = console }, [new("Test", _ => { })]);
        Preferences.Store.SetInt("Coins", 5);
        Run(1);
        Assert.Equal(5, Preferences.Store.GetInt("Coins"));
        Assert.StartsWith("Cannot write to", Assert.Single(console.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    [Fact]
    public void AWriteToAFullDiskLeavesNothingAside()
    {
        SaveCoins(1);
        // On Linux, writing to /dev/full fails as on a full disk, and the link sends the store's
        // new file there. The failed flush must not throw, must remove the link and must leave the
        // old store in place.
        File.CreateSymbolicLink(StorePath + ".new", "/dev/full");
        SaveCoins(2);
        Assert.False(File.Exists(StorePath + ".new"));
        Assert.Equal(1, new PreferenceStore(StorePath).GetInt("Coins"));
    }

    [Fact]
    public void AConsoleThatCannotBeWrittenLeavesTheLogFileAndTheGameGoingOn()
    {
        // The cut-off store gives the engine an error to log while the console already fails.
        File.WriteAllText(StorePath, "{ \"ints\": { \"Coins\": ");
        App.Start(new AppSettings { DataFolder = DataFolder, Console = new FullDisk() }, [new("Test", _ => { })]);
        Log.Error("a second error");
        Run(1);
        // Stopping first keeps the check from depending on when the log reaches the disk.
        App.Stop();
        Assert.Contains("a second error", File.ReadAllText(Path.Combine(DataFolder, "game.log")));
    }

    [Fact]
    public void ALineFileStaysBounded()
    {
        string path = Path.Combine(DataFolder, "lines");
        using (var file = new LineFile(path, maxBytes: 100, append: false))
        {
            for (int i = 0; i <= 1000; i++) file.WriteLine($"line {i}");
        }

        // The longest line takes 10 bytes, so two files that each run one line over their 100 make
        // at most 220. The sum covers the whole folder, so nothing else may write there.
        Assert.InRange(Directory.GetFiles(DataFolder).Sum(file => new FileInfo(file).Length), 100, 220);
        Assert.EndsWith("line 1000\n", File.ReadAllText(path + ".1") + File.ReadAllText(path));
    }

    /// <summary>
    /// Flushes after each balance, so the last is in the store and the one before it in the
    /// previous copy.
    /// </summary>
    private void SaveCoins(params int[] balances)
    {
        var store = new PreferenceStore(StorePath);
        foreach (int coins in balances)
        {
            store.SetInt("Coins", coins);
            store.Flush();
        }
    }

    private sealed class FullDisk : TextWriter
    {
        public override Encoding Encoding => Encoding.UTF8;

        /// <summary>
        /// The other text methods of TextWriter end in this one unless overridden, so failing here
        /// makes them fail too.
        /// </summary>
        public override void Write(char value) => throw new IOException("No space left on device");
    }
}
