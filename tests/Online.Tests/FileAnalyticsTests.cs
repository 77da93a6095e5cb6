/*
 * Fills an in-memory folder with 300 events of 1,000 characters each, then checks that the file
 * keeps within its limit and still ends with the newest event.
 */
using System.Text.Json;

namespace Online.Tests;

public sealed class FileAnalyticsTests
{
    [Fact]
    public void EventsAreJsonLinesInAFileThatStaysSmall()
    {
        var folder = DataFolder.InMemory();
        var analytics = new FileAnalytics(folder);
        for (int i = 0; i < 300; i++)
            analytics.Record(new string('x', 1000));
        // The line feed must be stored escaped, or the split below would cut this event in two and
        // parsing would fail.
        analytics.Record("last", new Dictionary<string, string> { ["note"] = "two\nlines" });

        string text = folder.Read(FileAnalytics.FileName)!;
        Assert.InRange(text.Length, 1, FileAnalytics.SizeLimit);
        var last = JsonDocument.Parse(text.TrimEnd().Split('\n')[^1]).RootElement;
        Assert.Equal("last", last.GetProperty("name").GetString());
        Assert.Equal("two\nlines", last.GetProperty("parameters").GetProperty("note").GetString());
    }
}
