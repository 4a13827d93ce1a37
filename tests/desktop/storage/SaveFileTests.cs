/*
 * Tests the save file through SaveFile and, beside it, through raw SQL and raw bytes from Scratch.
 * Changes are held in memory and reach the disk on Commit or Dispose, so tests close a save before
 * they look at the result. Covered are value types, failed writes, foreign values, damaged files
 * and a path that cannot be opened.
 */
namespace Kelvrano.Desktop.Tests;

public sealed class SaveFileTests : IDisposable
{
    private readonly Scratch data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void Values_come_back_with_their_types_and_deletions_last()
    {
        using (var save = SaveFile.Open(data.SavePath))
        {
            save.SetInt("wiped", 1);
            save.Commit();
            // No Commit follows, so closing the save must write both the deletion and the new
            // values. NaN is missing from the expected values: it is not kept.
            save.DeleteAll();
            save.SetInt("coins", int.MinValue);
            save.SetFloat("volume", 1);
            save.SetFloat("nonsense", float.NaN);
            save.SetString("name'; --", "Zoë 007");
            save.SetString("ticks", "638000000000000000");
        }

        using var reopened = SaveFile.Open(data.SavePath);
        var expected = new Dictionary<string, object>
        {
            ["coins"] = int.MinValue,
            ["volume"] = 1f,
            ["name'; --"] = "Zoë 007",
            ["ticks"] = "638000000000000000",
        };
        Assert.Equal(expected, reopened.Values);
    }

    [Fact]
    public void A_purchase_reaches_the_disk_whole_or_not_at_all_and_outlives_a_failed_write()
    {
        using (var save = SaveFile.Open(data.SavePath))
        {
            save.SetInt("coins", 100);
            save.Commit();
            // SQLite's FAIL stops the statement but keeps earlier changes of the transaction.
            // Coins still being 100 on disk therefore shows that the save rolled back by itself.
            data.Sql("CREATE TRIGGER full BEFORE INSERT ON prefs WHEN NEW.key = 'cards' BEGIN SELECT RAISE(FAIL, 'full'); END");

            save.SetInt("coins", 40);
            save.SetInt("cards", 1);
            save.Commit();
            Assert.Equal(100L, data.Stored("coins"));
            Assert.Equal(40, save.GetInt("coins"));
            Assert.True(Assert.Single(data.Logged).IsError);
            // With the trigger gone, closing the save writes the values that the failed commit
            // left in memory.
            data.Sql("DROP TRIGGER full");
        }

        Assert.Equal((40L, 1L), (data.Stored("coins"), data.Stored("cards")));
    }

    [Theory]
    [InlineData("'garbage'")]
    [InlineData("x'00ff'")]
    [InlineData("NULL")]
    [InlineData("9223372036854775807")]
    [InlineData("1e300")]
    public void A_value_that_is_no_number_of_ours_reads_as_the_fallback(string literal)
    {
        SaveFile.Open(data.SavePath).Dispose();
        // The literals are text, a blob, NULL, an integer beyond int and a real beyond float. The
        // large integer must give the fallback even for GetFloat. The second row, with a NULL key,
        // must not stop the save from opening.
        data.Sql($"INSERT INTO prefs VALUES ('coins', {literal}), (NULL, 1)");

        using var save = SaveFile.Open(data.SavePath);
        Assert.Equal((7, 0.5f), (save.GetInt("coins", 7), save.GetFloat("coins", 0.5f)));
    }

    [Theory]
    [InlineData("overwritten")]
    [InlineData("cut short")]
    [InlineData("bad page")]
    public void A_damaged_save_is_kept_aside_and_a_new_one_works(string damage)
    {
        // Number 1 is taken, so the damaged save must become number 2 and leave this file alone.
        File.WriteAllText(data.PathOf("save.damaged-1.db"), "an earlier one");
        var bytes = FilledSave();
        if (damage == "cut short")
            bytes = bytes[..(bytes.Length / 2)];
        else
            Array.Fill(bytes, (byte)0xAB, damage == "bad page" ? 4096 : 0, 4096);
        File.WriteAllBytes(data.SavePath, bytes);

        var notices = new Queue<Notice>();
        using (var save = SaveFile.Open(data.SavePath, notices))
        {
            Assert.Empty(save.Values);
            save.SetInt("coins", 5);
        }

        Assert.Equal(5L, data.Stored("coins"));
        Assert.Equal(bytes, File.ReadAllBytes(data.PathOf("save.damaged-2.db")));
        Assert.Equal("an earlier one", File.ReadAllText(data.PathOf("save.damaged-1.db")));
        Assert.Contains("save.damaged-2.db", Assert.Single(data.Logged).Message);
        Assert.Contains("save.damaged-2.db", Assert.Single(notices).Text);
    }

    [Fact]
    public void A_save_that_is_only_out_of_reach_stops_the_start_and_is_not_replaced()
    {
        // A directory in the save's place cannot be opened as a database, yet is no damaged save,
        // so it must stay the folder's only entry.
        Directory.CreateDirectory(data.SavePath);
        Assert.Contains("save.db", Assert.Throws<StartupException>(() => SaveFile.Open(data.SavePath)).Message);
        Assert.Equal([data.SavePath], Directory.GetFileSystemEntries(data.Root));
    }

    private byte[] FilledSave()
    {
        using (var save = SaveFile.Open(data.SavePath))
        {
            for (var i = 0; i < 1000; i++)
                save.SetString($"key {i}", "some progress worth keeping");
        }
        // Read only after the using block, because closing the save is what writes the thousand
        // values.
        return File.ReadAllBytes(data.SavePath);
    }
}
