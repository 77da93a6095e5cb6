/*
 * Checks preferences and appended files against a real temporary folder, which each test gets
 * afresh and deletes afterwards. Start opens an App on that folder, and disposing the App writes
 * its preferences, so running several apps in turn stands for playing several times. The log
 * gathers the lines of all the apps a test starts.
 */
using System.Globalization;

namespace Engine.Tests;

public sealed class StorageTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    readonly List<string> log = [];

    string PreferencesPath => Path.Join(folder.FullName, Preferences.FileName);

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void AChangeReachesTheDiskWithinASecondWhateverTheLocale()
    {
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        using var app = Start();
        app.Preferences.SetFloat("Volume", 0.25f);
        // With game time standing still, the save has to go by real time. The file is read while
        // the app is still open, so it is not the save at closing that is seen.
        Clock.Scale = 0;
        app.Play(1);
        CultureInfo.CurrentCulture = usual;

        Assert.Contains("0.25", File.ReadAllText(PreferencesPath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"integers\": {\"coin\": 2")]
    [InlineData("{\"integers\": null}")]
    public void DamagedPreferencesAreSetAsideAndTheLastGoodCopyIsUsed(string damage)
    {
        // The second save keeps the first as the previous version: the file holds 2 and the copy
        // 1, which is what is read once the file is damaged.
        SaveCoins(1);
        SaveCoins(2);
        File.WriteAllText(PreferencesPath, damage);

        using (var app = Start())
            Assert.Equal(1, app.Preferences.GetInt("coin"));
        SaveCoins(3);

        // One line for the damage; the later start finds a good file and has nothing to report.
        Assert.Single(log);
        Assert.Equal(damage, File.ReadAllText(PreferencesPath + ".damaged-1"));
    }

    /// <summary>
    /// The copy steps in for a damaged file only. With the file gone altogether, the player starts
    /// from nothing.
    /// </summary>
    [Fact]
    public void AMissingFileDoesNotBringBackItsPreviousVersion()
    {
        SaveCoins(1);
        SaveCoins(2);
        File.Delete(PreferencesPath);

        using var app = Start();
        Assert.Equal(0, app.Preferences.GetInt("coin"));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsReportedOnceAndTheGamePlaysOn()
    {
        // A plain file stands where a folder would be needed, so nothing can be written below it.
        File.WriteAllText(Path.Join(folder.FullName, "file"), "");
        using var app = Start("file/below");
        app.Preferences.SetInt("coin", 7);
        app.Play(3);

        Assert.Single(log);
        Assert.Equal(7, app.Preferences.GetInt("coin"));
    }

    [Fact]
    public void AppendedLinesStayWithinTheirLimit()
    {
        var files = DataFolder.OnDisk(folder.FullName);
        for (int line = 0; line < 100; line++)
            files.AppendLine("lines", "123456789", sizeLimit: 100);

        // A hundred lines come to 1000 bytes or more. The sum takes in every file in the folder,
        // so lines moved aside count too.
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), 100, 220);
    }

    App Start(string subfolder = "") =>
        new(
            new AppOptions
            {
                DataFolder = DataFolder.OnDisk(Path.Join(folder.FullName, subfolder)),
                LogWriter = (_, line) => log.Add(line),
            }
        );

    void SaveCoins(int coins)
    {
        // Disposal at the end of the method does the writing, as no frame is run.
        using var app = Start();
        app.Preferences.SetInt("coin", coins);
    }
}
