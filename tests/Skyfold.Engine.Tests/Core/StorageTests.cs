/*
 * Tests that preferences and saved records, which share one JSON file, survive restarts, damage
 * and failed writes. SaveLevel forces a write at once, and RestartEngine can run an action that
 * changes the file before the engine reads it again. The tests then compare the loaded values, the
 * file itself and the copies beside it. Each test has its own host, whose data folder gives
 * SavePath.
 */
using System.Text.Json.Serialization;

namespace Skyfold.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Start();

    private string SavePath => Path.Combine(host.DataFolder, Storage.FileName);

    public void Dispose() => host.Dispose();

    [Fact]
    public void PreferencesAndRecordsSurviveARestart()
    {
        // The 7 ticks are less than a microsecond, so a date stored more coarsely would fail the
        // comparison.
        var date = new DateTime(2031, 2, 3, 4, 5, 6, DateTimeKind.Local).AddTicks(7);
        Preferences.SetInt("count", 3);
        Preferences.SetFloat("share", 0.1f);
        Preferences.SetString("name", "Zoë \"quoted\"");
        SaveFile.Save<Record>("record", new Special(41) { Date = date, Places = { [7] = new(1, 2, float.NaN) }, Seen = { 5 } });
        host.RestartEngine();

        Assert.Equal((3, 0.1f, "Zoë \"quoted\""), (Preferences.GetInt("count"), Preferences.GetFloat("share"), Preferences.GetString("name")));
        // The share was stored as a float, so asking for it as an int gives the default 9.
        Assert.Equal(9, Preferences.GetInt("share", 9));
        var record = Assert.IsType<Special>(SaveFile.Load("record", new Record()));
        Assert.Equal((41, date, DateTimeKind.Local), (record.Secret, record.Date, record.Date.Kind));
        // NaN is unequal to itself under ==, so Equals is used.
        Assert.True(record.Places[7].Equals(new Vector3(1, 2, float.NaN)));
        Assert.Equal([5], record.Seen);
    }

    [Theory]
    [InlineData("""{"$type":"System.IO.FileInfo"}""")]
    [InlineData("""{"Date":"yesterday"}""")]
    [InlineData("[1]")]
    public void AnUnreadableRecordGivesItsDefaultSparesTheOthersAndKeepsTheFileAsItWas(string json)
    {
        var saved = $$$"""{"version":1,"integers":{},"floats":{},"texts":{},"records":{"bad":{{{json}}},"good":5}}""";
        host.RestartEngine(() => File.WriteAllText(SavePath, saved));
        SaveLevel(1);
        var fallback = new Record();
        Assert.Same(fallback, SaveFile.Load("bad", fallback));
        Assert.Equal(5, SaveFile.Load("good", 0));
        Assert.Single(host.TakeErrors("\"bad\""));

        SaveLevel(2);
        SaveLevel(3);
        // The copy holds the text from before the restart, without the levels saved since, and the
        // later saves make no second copy.
        Assert.Equal(saved, File.ReadAllText(SavePath + ".damaged-1"));
        Assert.False(File.Exists(SavePath + ".damaged-2"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"version":1,"integers":{"lev""")]
    [InlineData("\0\u0001garbage")]
    [InlineData("[]")]
    public void ADamagedFileIsSetAsideAndTheBackupUsed(string damage)
    {
        SaveLevel(1);
        SaveLevel(2);
        host.RestartEngine(() => File.WriteAllText(SavePath, damage));
        // Each save keeps the one before it as the backup. After levels 1 and 2 the damage hits
        // the file with 2, so 1 comes back.
        Assert.Equal(1, Preferences.GetInt("level"));
        SaveLevel(3);
        Assert.Equal(damage, File.ReadAllText(SavePath + ".damaged-1"));
        Assert.Contains(host.LogLines, line => line.Text.Contains("the backup is used"));
    }

    [Fact]
    public void AFileFromANewerVersionIsLeftAlone()
    {
        const string newer = """{"version":2}""";
        var refusal = Assert.Throws<StorageException>(() => host.RestartEngine(() => File.WriteAllText(SavePath, newer)));
        Assert.Contains("newer version", refusal.Message);
        SaveLevel(1);
        Assert.Equal(newer, File.ReadAllText(SavePath));
    }

    [Fact]
    public void AFailedWriteIsToldOnceKeepsTheOldFileAndIsTriedAgain()
    {
        SaveLevel(1);
        var (before, told) = (File.ReadAllText(SavePath), 0);
        Storage.WriteFailed += _ => told++;
        // A folder with the name of the new file makes both of the next writes fail, but
        // WriteFailed is raised just once.
        var obstacle = Directory.CreateDirectory(SavePath + ".new");
        SaveLevel(2);
        SaveLevel(3);
        Assert.Equal((1, before), (told, File.ReadAllText(SavePath)));
        Assert.Single(host.TakeErrors("cannot be saved"));

        obstacle.Delete();
        // No save follows the removal of the folder, so the restart itself has to write the
        // pending level 3.
        host.RestartEngine();
        Assert.Equal(3, Preferences.GetInt("level"));
    }

    [Fact]
    public void AMalformedTableNamesItsFileAndField()
    {
        // The element at index 1 has a vector of two numbers instead of three, hence the path
        // $[1].places.
        var failure = Assert.Throws<DataTableException>(() => DataTable.Parse<Record[]>("""[{}, { "places": { "1": [1, 2] } }]""", "Hills.json"));
        Assert.Contains("Hills.json", failure.Message);
        Assert.Contains("$[1].places", failure.Message);
    }

    private static void SaveLevel(int level)
    {
        Preferences.SetInt("level", level);
        Storage.Flush();
    }

    /// <summary>
    /// Special is the one derived type registered here, so a $type naming FileInfo is refused and
    /// the default returned.
    /// </summary>
    [JsonDerivedType(typeof(Special), "special")]
    private class Record
    {
        public DateTime Date { get; init; }
        public Dictionary<int, Vector3> Places { get; init; } = [];
        public HashSet<int> Seen { get; } = [];
    }

    private sealed class Special(int secret) : Record
    {
        /// <summary>
        /// The initializer reads the constructor's parameter, while Secret reads the field, which
        /// hides the parameter inside members.
        /// </summary>
        private readonly int secret = secret;

        public int Secret => secret;
    }
}
