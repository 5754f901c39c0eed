/*
 * Checks that saved preferences survive a reload and that trouble with the file never costs what
 * it held. Each test works on a path in its own temporary folder, which is deleted afterwards. A
 * second store opened on the same path stands for the next start of the program, as it sees just
 * what reached the disk. Beside the file, the tests look at two neighbours, one ending in .damaged
 * and one in .new.
 */
using Driftport.Engine.Services;

namespace Driftport.Engine.Tests.Services;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("driftport-");

    private string FilePath => Path.Combine(_folder.FullName, "preferences.json");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void WhatWasSavedComesBackWithItsType()
    {
        var store = new PreferenceStore(FilePath);
        store.Set("name", "船长 \"7\"");
        store.Set("count", -7);
        store.Set("gone", 1);
        store.Save();
        store.Delete("gone");
        store.Save();
        store.Set("unsaved", 1);

        var again = new PreferenceStore(FilePath);
        Assert.Equal(("船长 \"7\"", -7), (again.GetString("name"), again.GetInt("count")));
        // A value of the other type counts as missing, so the caller's default comes back instead
        // of a conversion.
        Assert.Equal(("none", 3), (again.GetString("count", "none"), again.GetInt("name", 3)));
        Assert.False(again.Contains("gone") || again.Contains("unsaved"));
    }

    /// <summary>
    /// One unusable value, such as null or 1.5, condemns the whole file, so the sound "a" beside it
    /// is not loaded either.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"a\": 1, \"b")]
    [InlineData("[1]")]
    [InlineData("{\"a\": 1, \"b\": null}")]
    [InlineData("{\"a\": 1, \"b\": 1.5}")]
    public void ADamagedFileIsSetAside(string content)
    {
        File.WriteAllText(FilePath, content);

        Assert.False(new PreferenceStore(FilePath).Contains("a"));
        Assert.Equal(content, File.ReadAllText(FilePath + ".damaged"));
    }

    [Fact]
    public void AFileThatCannotBeReadLeavesTheDefaultsAndStaysWhereItIs()
    {
        File.WriteAllText(FilePath, "{\"a\": 1}");
        // The exclusive handle makes reading fail while the store is constructed. That says
        // nothing about the content, so the file must not be set aside.
        using (new FileStream(FilePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.False(new PreferenceStore(FilePath).Contains("a"));

        Assert.False(File.Exists(FilePath + ".damaged"));
        Assert.Equal(1, new PreferenceStore(FilePath).GetInt("a"));
    }

    [Fact]
    public void AFailedSaveLeavesTheOldFileAndIsMadeUpFor()
    {
        var store = new PreferenceStore(FilePath);
        store.Set("a", 1);
        store.Save();

        // A folder under this name blocks the new file that Save writes before replacing the old
        // one.
        var obstacle = Directory.CreateDirectory(FilePath + ".new");
        store.Set("a", 2);
        store.Save();
        Assert.Equal(1, new PreferenceStore(FilePath).GetInt("a"));

        obstacle.Delete();
        // Nothing was set since the failed save, so the store must still know that its changes are
        // unsaved.
        store.Save();
        Assert.Equal(2, new PreferenceStore(FilePath).GetInt("a"));
    }
}
