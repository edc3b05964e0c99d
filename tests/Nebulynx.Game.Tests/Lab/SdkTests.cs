/*
 * Tests the check of the plugins' files, once on the real checkout and otherwise on a temporary
 * folder that is filled by Write and deleted after each test.
 */
namespace Nebulynx.Game.Tests.Lab;

public sealed class SdkTests : IDisposable
{
    private readonly string checkout = Directory.CreateTempSubdirectory("nebulynx-").FullName;

    public void Dispose() => Directory.Delete(checkout, recursive: true);

    [Fact]
    public void This_checkout_has_all_of_the_plugins_files() =>
        Assert.Equal(0, LabCommand.Execute(new SdkCommand(), [], TextWriter.Null));

    [Fact]
    public void A_changed_byte_is_no_version_and_a_missing_file_is_named()
    {
        // The listed files must all exist before Record, since the version is recognised by their
        // content.
        foreach (var path in SDKTools.filesSdkPluginList)
            Write(path, "one");
        var versions = new VersionHandler(checkout);
        versions.Record("1.1 RC");
        Assert.Equal("1.1 RC", versions.Version);

        var last = VersionHandler.pathToCheckVersion[^1];
        // Differs from the recorded content only in the case of one letter, which is enough for
        // the version to be unknown.
        Write(last, "One");
        Assert.Null(versions.Version);

        File.Delete(Path.Combine(checkout, last));
        Assert.Equal(
            new() { ["isPassed"] = false, ["error"] = $"Missing files: {last}" },
            SDKTools.CheckSdkStructure(checkout)
        );
        // With a file missing, asking for the current version throws, whereas the structure check
        // above returns the error.
        Assert.Throws<FileNotFoundException>(versions.GetCurrentVersion);
    }

    [Fact]
    public void A_digest_covers_each_path_in_lower_case_and_then_its_content()
    {
        Write("Kit/B/C.txt", "two");
        Write("Kit/A.txt", "one");
        var versions = new VersionHandler(checkout);
        Assert.Equal("87b5321a98061f1a691b9bed4f645dc8", versions.CreateMd5ForFile("Kit/A.txt"));
        Assert.Equal("f066aac6f209b15434dea98004a2b4e6", versions.CreateMd5ForFolder("Kit"));
    }

    private void Write(string path, string text)
    {
        var file = new FileInfo(Path.Combine(checkout, path));
        // WriteAllText does not create folders, so the parent has to be there first.
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }
}
