/*
 * Checks that saved preferences outlive crashes, damaged files and refused writes. The store keeps
 * a main file and a backup of the save before it, and moves a file it cannot use aside instead of
 * deleting it. The tests damage or block these files by hand, then open them again through a new
 * run and compare the values with what Recovery, Refusal and IsBehind report. Most start from
 * SaveTwice, so a "save" of 2 comes from the main file, 1 from the backup and 0 from neither.
 */
using System.Net.Sockets;
using System.Text.Json.Nodes;

namespace Nebulynx.Engine.Tests.Storage;

public sealed class PreferenceStoreTests : EngineTest
{
    private string Main => Path.Combine(Host.DataFolder, PreferenceStore.FileName);
    private string Backup => Path.Combine(Host.DataFolder, PreferenceStore.BackupName);

    /// <summary>
    /// Sorted by path, so that tests can compare the contents in a fixed order.
    /// </summary>
    private IEnumerable<string> SetAside =>
        Directory.GetFiles(Host.DataFolder, "*damaged*").Order().Select(File.ReadAllText);

    [Fact]
    public void Flushed_values_survive_a_crash_and_a_key_has_one_kind()
    {
        var store = Reopen();
        store.SetInt("cats", 3);
        store.SetFloat("far", float.PositiveInfinity);
        store.SetInt("name", 1);
        store.SetString("name", "Мурка \"I\"");
        Assert.True(store.Flush());
        // Set after the flush and never written, so the next run must not know it.
        store.SetInt("unflushed", 1);

        store = Reopen();
        Assert.Equal(
            (3, float.PositiveInfinity, "Мурка \"I\"", -1, false),
            (
                store.GetInt("cats"),
                store.GetFloat("far"),
                store.GetString("name"),
                store.GetInt("name", -1),
                store.Has("unflushed")
            )
        );
        Assert.Equal(
            ["ints", "floats", "strings"],
            JsonNode.Parse(File.ReadAllText(Main))!.AsObject().Select(member => member.Key)
        );
    }

    /// <summary>
    /// Ranges from no content at all to sound JSON with a wrong part: a missing or null section, a
    /// number too large for an int, a null text and half a surrogate pair. One bad value condemns
    /// the whole file.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"ints":{"save":2""")]
    [InlineData("""{"ints":null,"floats":{},"strings":{}}""")]
    [InlineData("""{"ints":{"save":1e40},"floats":{},"strings":{}}""")]
    [InlineData("""{"ints":{},"floats":{},"strings":{"a":null}}""")]
    [InlineData("""{"ints":{},"floats":{},"strings":{"a":"\ud800"}}""")]
    public void A_damaged_file_is_set_aside_and_the_backup_takes_its_place(string damage)
    {
        SaveTwice();
        File.WriteAllText(Main, damage);

        var store = Reopen();
        Assert.Equal((1, Recovery.RestoredBackup), (store.GetInt("save"), store.Recovery));
        Assert.True(store.Flush());
        // The flush after the recovery has to leave a sound main file, so this second opening
        // finds nothing to recover.
        store = Reopen();
        Assert.Equal((1, Recovery.None), (store.GetInt("save"), store.Recovery));
        Assert.Equal([damage], SetAside);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_file_that_the_disk_will_not_give_is_set_aside_but_not_taken_for_damaged(bool hasBackup)
    {
        SaveTwice();
        if (!hasBackup)
            File.Delete(Backup);
        // Binding creates the socket's own entry at this path and fails if something is already
        // there.
        File.Delete(Main);
        // Listed like a file, but never opened as one, even with every right: it stands for any file that the
        // disk will not give.
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        socket.Bind(new UnixDomainSocketEndPoint(Main));

        var store = Reopen();
        Assert.Equal(
            (hasBackup ? 1 : 0, hasBackup ? Recovery.RestoredBackup : Recovery.StartedEmpty, false),
            (store.GetInt("save"), store.Recovery, store.FoundDamage)
        );
        Assert.True(store.Flush());
        // Counts names only, because SetAside would try to read the socket.
        Assert.Single(Directory.GetFiles(Host.DataFolder, "*damaged*"));
    }

    [Fact]
    public void With_both_files_damaged_it_starts_empty_and_keeps_them_both()
    {
        File.WriteAllText(Main, "one");
        File.WriteAllText(Backup, "two");
        Assert.Equal(Recovery.StartedEmpty, Reopen().Recovery);
        // Two more saves must not overwrite the files put aside.
        SaveTwice();
        Assert.Equal(["one", "two"], SetAside);
    }

    /// <summary>
    /// The caller can refuse values that were read without trouble. The first refusal goes from 2
    /// in the main file to 1 in the backup, the second to an empty store, and both files are kept
    /// aside.
    /// </summary>
    [Fact]
    public void Rejected_values_give_way_to_the_backup_and_then_to_nothing()
    {
        var store = SaveTwice();
        store.RejectLoadedFile();
        Assert.Equal((1, Recovery.RestoredBackup), (store.GetInt("save"), store.Recovery));
        store.RejectLoadedFile();
        Assert.Equal((0, Recovery.StartedEmpty), (store.GetInt("save"), store.Recovery));
        Assert.Equal(2, SetAside.Count());
    }

    [Fact]
    public void A_refused_write_is_reported_harms_nothing_and_is_made_up_for_later()
    {
        var store = SaveTwice();
        var backup = File.ReadAllText(Backup);
        var obstacle = PutFolderInPlaceOfTheFile();
        store.SetInt("save", 3);
        Assert.False(store.Flush());
        // A refused write must leave the backup as it was, since with the main file gone it is the
        // only good copy on the disk.
        Assert.Equal(
            (backup, new WriteRefusal(WriteRefusal.Reason.FileRefused, Main)),
            (File.ReadAllText(Backup), store.Refusal)
        );
        Assert.Equal(LogLevel.Error, Assert.Single(Host.Log).Level);

        obstacle.Delete();
        Assert.True(store.Flush());
        // The same store still holds the 3, so a later flush writes it with no need to set it
        // again.
        Assert.Equal((3, null), (Reopen().GetInt("save"), store.Refusal));
    }

    [Fact]
    public void A_failed_write_marks_the_files_behind_until_a_write_works()
    {
        var store = SaveTwice();
        var obstacle = PutFolderInPlaceOfTheFile();
        store.SetString("name", "Мурка");
        Assert.False(store.Flush());
        obstacle.Delete();
        // Opens the files twice, which also shows that looking at the mark does not remove it.
        Assert.Equal((true, Main), (Reopen().IsBehind, Reopen().BehindFile));

        // The first store kept the name in memory all along. Its successful flush must also clear
        // the mark, so that only the main file and the backup are left in the folder.
        Assert.True(store.Flush());
        Assert.Equal(("Мурка", false), (Reopen().GetString("name"), Reopen().IsBehind));
        Assert.Equal(
            [PreferenceStore.BackupName, PreferenceStore.FileName],
            Directory.GetFiles(Host.DataFolder).Select(Path.GetFileName).Order()
        );
    }

    /// <summary>
    /// The age of the mark is compared with that of the main file. A mark 60 seconds older was
    /// overtaken by a later save and counts for nothing; one 60 seconds newer counts. This mark is
    /// empty, so it names no file.
    /// </summary>
    [Theory]
    [InlineData(-60, false)]
    [InlineData(60, true)]
    public void Only_a_mark_left_after_the_last_write_says_the_files_are_behind(
        int secondsAfter,
        bool isBehind
    )
    {
        SaveTwice();
        var marker = Path.Combine(Host.DataFolder, PreferenceStore.UnsavedName);
        File.Create(marker).Dispose();
        File.SetLastWriteTimeUtc(marker, File.GetLastWriteTimeUtc(Main).AddSeconds(secondsAfter));
        Assert.Equal((isBehind, null), (Reopen().IsBehind, Reopen().BehindFile));
    }

    /// <summary>
    /// Starts a new run without quitting the old one, as after a crash: only what was flushed comes
    /// back.
    /// </summary>
    private PreferenceStore Reopen() => Host.Launch().Preferences;

    /// <summary>Gives the file's place to a folder while the game runs on the file's values.</summary>
    private DirectoryInfo PutFolderInPlaceOfTheFile()
    {
        // A folder cannot be written as a file, so the next flush is refused until the folder is
        // deleted.
        File.Delete(Main);
        return Directory.CreateDirectory(Main);
    }

    /// <summary>
    /// The first flush writes 1; the second moves it to the backup and writes 2. Returns a freshly
    /// opened store, whose values come from the main file.
    /// </summary>
    private PreferenceStore SaveTwice()
    {
        var store = Reopen();
        for (var save = 1; save <= 2; save++)
        {
            store.SetInt("save", save);
            store.Flush();
        }
        return Reopen();
    }
}
