/*
 * Feeds TableReader one bad record at a time and checks that the exception names the file, the
 * line and the cause.
 */
namespace Kelvrano.Game.Tests;

public class TableReaderTests
{
    [Theory]
    [InlineData("""{ "levelId": "a" }""", "levelId")]
    [InlineData("""{ "tilesetIdx": "two" }""", "paths[1].tilesetIdx")]
    [InlineData("""{ "levelTag": "FAST" }""", "LevelTag")]
    [InlineData("""{ "levelTag": 9 }""", "LevelTag")]
    [InlineData("""{ "level": "r0", "level": "r1" }""", "Duplicate")]
    [InlineData("""{ "level": "r0" "levelID": "a" }""", "invalid after a value")]
    [InlineData("null", "null")]
    public void A_malformed_table_is_refused_with_file_line_and_reason(string record, string mentioned)
    {
        var json = $"{{ \"paths\": [\n{{ }},\n{record}\n] }}";

        var fault = Assert.Throws<InvalidDataException>(() => TableReader.Parse<LevelsIF>("tables/levels.json", json));

        Assert.StartsWith("tables/levels.json, line 3", fault.Message);
        Assert.Contains(mentioned, fault.Message);
        Assert.DoesNotContain("LineNumber", fault.Message);
    }
}
